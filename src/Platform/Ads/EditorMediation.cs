using System.Globalization;

namespace Grimhaven.Platform.Ads;

/// <summary>
/// The ad mediation service simulated on the desktop. Start-up completes after
/// <see cref="InitializeDelaySeconds"/>, on a worker thread when <see cref="InitializeOnWorkerThread"/>;
/// loads succeed with a probability per kind; a show marks the kind's ad as used and raises its show
/// event, and the mock ad screens end it through <see cref="CloseInterstitial"/>,
/// <see cref="CompleteRewarded"/>, <see cref="CloseRewarded"/> and <see cref="CloseAppOpen"/>.
/// Every other raise happens synchronously on the caller's thread. The availability flags are atomic.
/// </summary>
public sealed partial class EditorMediation : AbstractMediation
{
    public const string BannerLoadFailed = "editor banner load failed";
    public const string InterstitialLoadFailed = "editor interstitial load failed";
    public const string RewardedLoadFailed = "rewarded interstitial load failed";
    public const string AppOpenLoadFailed = "editor app-open load failed";
    public const string NothingLoaded = "editor ad not loaded";
    public const double SimulatedRevenue = 1234.0;
    public const string SimulatedNetwork = "editor";

    private readonly Random _random = new();
    private int _bannerLoaded;
    private int _bannerVisible;
    private int _interstitialAvailable;
    private int _rewardedAvailable;
    private int _appOpenAvailable;

    /// <summary>Seconds from <see cref="Initialize"/> until the service reports ready.</summary>
    public float InitializeDelaySeconds { get; set; } = 0.5f;

    /// <summary>Report ready from a worker thread, as the real service does; otherwise from the host's main-thread queue.</summary>
    public bool InitializeOnWorkerThread { get; set; } = true;

    public float BannerLoadSuccessProbability { get; set; } = 1f;

    public float InterstitialLoadSuccessProbability { get; set; } = 1f;

    public float RewardedLoadSuccessProbability { get; set; } = 1f;

    public float AppOpenLoadSuccessProbability { get; set; } = 1f;

    /// <summary>The uniform draw in [0, 1] a simulated load compares with its probability; tests replace it.</summary>
    public Func<double> Draw { get; set; }

    public EditorMediation() => Draw = _random.NextDouble;

    /// <summary>Where the last loaded banner goes.</summary>
    public BannerPosition BannerPosition { get; private set; } = BannerPosition.Bottom;

    public bool IsBannerVisible => Volatile.Read(ref _bannerVisible) != 0;

    public override bool IsInterstitialAvailable => Volatile.Read(ref _interstitialAvailable) != 0;

    public override bool IsRewardedAvailable => Volatile.Read(ref _rewardedAvailable) != 0;

    public override bool IsAppOpenAvailable => Volatile.Read(ref _appOpenAvailable) != 0;

    public override void Initialize(Action? onCompleted)
    {
        var delay = TimeSpan.FromSeconds(Math.Max(0f, InitializeDelaySeconds));
        if (InitializeOnWorkerThread)
        {
            _ = Task.Run(async () =>
            {
                await Task.Delay(delay).ConfigureAwait(false);
                onCompleted?.Invoke();
            });
            return;
        }
        // The timer only wakes the main thread, which reports ready from its queue.
        var mainThread = Host.MainThread;
        Timer? timer = null;
        timer = new Timer(_ =>
        {
            timer?.Dispose();
            mainThread.Post(() => onCompleted?.Invoke());
        }, null, delay, Timeout.InfiniteTimeSpan);
    }

    /// <summary>A return to the foreground shows a loaded app-open ad, as the device service does.</summary>
    public override void OnApplicationPaused(bool isPaused)
    {
        if (IsAppOpenAvailable) ShowAppOpen();
    }

    /// <summary>Where each impression's revenue goes after it is logged, as the device service reports it to analytics.</summary>
    public AdPaidCallback? RevenueReported { get; set; }

    public override void OnAdPaid(string id, double value, string network, string placement, string adFormat)
    {
        Host.Log.Info(string.Join(", ", id, value.ToString(CultureInfo.InvariantCulture), network, placement, adFormat));
        RevenueReported?.Invoke(id, value, network, placement, adFormat);
    }
}
