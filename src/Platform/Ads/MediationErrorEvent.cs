namespace Grimhaven.Platform.Ads;

/// <summary>A mediation event carrying the service's error text (failed to load, failed to show).</summary>
public sealed class MediationErrorEvent : MediationCallbacks<Action<string>>
{
    /// <summary>Calls every subscriber on the calling thread; nothing without subscribers.</summary>
    public void Raise(string error) => Current?.Invoke(error);
}
