namespace Kestrune.Events;

/// <summary>A rewarded-ad request; each callback may be none.</summary>
public sealed class AdsShowRewardedData
{
    public Action? OnAvailable { get; init; }

    public Action? OnNotAvailable { get; init; }

    /// <summary>The reward: the ad was watched to the end.</summary>
    public Action? OnCompleted { get; init; }

    public Action? OnClosed { get; init; }
}
