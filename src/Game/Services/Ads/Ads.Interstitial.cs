using Kestrune.DebugUtils;

namespace Kestrune.Ads;

public sealed partial class Ads
{
    /// <summary>
    /// The pacing test: none before <see cref="MinLevel"/> level ends since start-up, none unless one
    /// is loaded; then due after <see cref="ShowIntervalLevel"/> level ends or <see cref="ShowInterval"/>
    /// seconds of scaled game time since the last interstitial or run start.
    /// </summary>
    public bool IsInterstitialAvailable()
    {
        if (PlayedLevelCount < (MinLevel?.Value.LongValue ?? 0L)) return false;
        if (!Mediation.IsInterstitialAvailable) return false;
        if (InterstitialPlayedLevelCountReset >= (ShowIntervalLevel?.Value.LongValue ?? 0L)) return true;
        return (double)(GameTimeNow - InterstitialLastTimeShow) >= (ShowInterval?.Value.DoubleValue ?? 0d);
    }

    /// <summary>Shows an interstitial when the pacing allows it and ads are on; otherwise nothing.</summary>
    public void ShowInterstitial()
    {
        if (!IsInterstitialAvailable()) return;
        if (AdsBlocked)
        {
            Kestrix.Log("ShowInterstitial", "refused: ads are off");
            return;
        }
        Kestrix.Log("ShowInterstitial");
        InterstitialShowedEvent?.Raise();
        BeginFullScreen();
        Mediation.ShowInterstitial();
    }

    /// <summary>One level end: counts towards <see cref="MinLevel"/> and <see cref="ShowIntervalLevel"/>.</summary>
    public void OnLevelEnded()
    {
        PlayedLevelCount++;
        InterstitialPlayedLevelCountReset++;
    }

    /// <summary>Restarts the interval timer at now (scaled game time) and, with the flag, the level count since the last interstitial.</summary>
    public void ResetInterstitialInterval(bool resetPlayedLevelCount)
    {
        InterstitialLastTimeShow = GameTimeNow;
        if (resetPlayedLevelCount) InterstitialPlayedLevelCountReset = 0;
    }
}
