namespace Grimhaven.Platform.Ads;

/// <summary>The revenue of one ad impression: unit id, revenue (in US dollars), network, placement and ad format.</summary>
public delegate void AdPaidCallback(string id, double value, string network, string placement, string adFormat);

/// <summary>A mediation event reporting the revenue of one impression.</summary>
public sealed class AdPaidEvent : MediationCallbacks<AdPaidCallback>
{
    /// <summary>Calls every subscriber on the calling thread; nothing without subscribers.</summary>
    public void Raise(string id, double value, string network, string placement, string adFormat) =>
        Current?.Invoke(id, value, network, placement, adFormat);
}
