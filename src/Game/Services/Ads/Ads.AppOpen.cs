using Kestrune.DebugUtils;

namespace Kestrune.Ads;

// A return to the foreground from another full-screen ad or a purchase is not a return from outside
// the game: no app-open ad then, nor for AppOpenQuietTime after it.
public sealed partial class Ads
{
    private int _fullScreenDepth;
    private double _fullScreenEndedAt = double.NegativeInfinity;

    /// <summary>Whether an app-open ad would be refused now: ads are off, or a full-screen ad or purchase is under way or just ended.</summary>
    public bool IsAppOpenSuppressed =>
        AdsBlocked || _fullScreenDepth > 0 || Time.RealTime - _fullScreenEndedAt < AppOpenQuietTime;

    public void ShowAppOpen()
    {
        if (IsAppOpenSuppressed)
        {
            Kestrix.Log("ShowAppOpen", "suppressed");
            return;
        }
        Kestrix.Log("ShowAppOpen");
        AppOpenShowedEvent?.Raise();
        Mediation.ShowAppOpen();
    }

    /// <summary>The application's state changed; on a return to the foreground the mediation may show an app-open ad.</summary>
    public void OnAppStateChanged(AppState state)
    {
        if (state != AppState.Foreground || !IsInitialized || IsAppOpenSuppressed) return;
        Mediation.OnApplicationPaused(true);
    }

    /// <summary>The store opened the platform's purchase flow; bound by the scene.</summary>
    public void OnPurchaseStarted() => BeginFullScreen();

    /// <summary>The purchase flow ended, however it ended.</summary>
    public void OnPurchaseFinished() => EndFullScreen();

    private void BeginFullScreen() => _fullScreenDepth++;

    private void EndFullScreen()
    {
        if (_fullScreenDepth == 0) return;
        _fullScreenDepth--;
        _fullScreenEndedAt = Time.RealTime;
    }
}
