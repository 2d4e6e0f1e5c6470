namespace Kestrune.Ads;

/// <summary>An interstitial request's callbacks, each may be none.</summary>
public sealed class AdsShowInterData
{
    public Action? OnAvailable { get; init; }

    public Action? OnNotAvailable { get; init; }

    public Action? OnCompleted { get; init; }

    public Action? OnClosed { get; init; }
}
