namespace Grimhaven.Platform.Ads;

/// <summary>A mediation event without arguments (loaded, shown, closed, clicked ...).</summary>
public sealed class MediationEvent : MediationCallbacks<Action>
{
    /// <summary>Calls every subscriber on the calling thread; nothing without subscribers.</summary>
    public void Raise() => Current?.Invoke();
}
