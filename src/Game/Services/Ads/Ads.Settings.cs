using Grimhaven.Platform.Ads;
using Kestrune.Events;
using Kestrune.RemoteConfig;

namespace Kestrune.Ads;

public sealed partial class Ads
{
    private readonly RetryDelay _bannerDelay = new(30f);
    private readonly RetryDelay _interstitialDelay = new(30f);
    private readonly RetryDelay _rewardedDelay = new(30f);
    private readonly RetryDelay _appOpenDelay = new(30f);

    public bool Rewarded { get; set; } = true;

    /// <summary>Ceiling of the rewarded reload delay, in seconds.</summary>
    public float MaxRewardedDelayTime { get => _rewardedDelay.Ceiling; set => _rewardedDelay.Ceiling = value; }

    public Event? RewardedShowedEvent { get; set; }

    public Event? RewardedClosedEvent { get; set; }

    /// <summary>Raised whenever rewarded availability may have changed.</summary>
    public Event? RewardedChangedEvent { get; set; }

    /// <summary>Analytics channel for a reward earned inside a run.</summary>
    public DictionaryEvent? RewardedComplete { get; set; }

    public bool Interstitial { get; set; } = true;

    public float MaxInterstitialDelayTime { get => _interstitialDelay.Ceiling; set => _interstitialDelay.Ceiling = value; }

    /// <summary>Minimum seconds of scaled game time between interstitials.</summary>
    public Config? ShowInterval { get; set; }

    /// <summary>Level ends that make an interstitial due regardless of time.</summary>
    public Config? ShowIntervalLevel { get; set; }

    /// <summary>Level ends needed since start-up before any interstitial.</summary>
    public Config? MinLevel { get; set; }

    public Event? InterstitialShowedEvent { get; set; }

    public Event? InterstitialClosedEvent { get; set; }

    public bool Banner { get; set; } = true;

    public float MaxBannerDelayTime { get => _bannerDelay.Ceiling; set => _bannerDelay.Ceiling = value; }

    public BannerPosition BannerPos { get; set; } = BannerPosition.Bottom;

    public Event? BannerShowedEvent { get; set; }

    public Event? BannerHidEvent { get; set; }

    public bool AppOpen { get; set; } = true;

    public float MaxAppOpenDelayTime { get => _appOpenDelay.Ceiling; set => _appOpenDelay.Ceiling = value; }

    public Event? AppOpenShowedEvent { get; set; }

    public Event? AppOpenHidEvent { get; set; }

    /// <summary>Real seconds after a full-screen ad or a purchase ends during which no app-open ad shows.</summary>
    public float AppOpenQuietTime { get; set; } = 2f;

    /// <summary>Level ends counted since <see cref="Initialize"/>.</summary>
    public int PlayedLevelCount { get; private set; }

    /// <summary>Level ends since the last interstitial closed or the last run started.</summary>
    public int InterstitialPlayedLevelCountReset { get; private set; }

    /// <summary>Scaled game time at which the last interstitial closed or the last run started.</summary>
    public float InterstitialLastTimeShow { get; private set; }

    public float BannerDelayTime => _bannerDelay.Seconds;

    public float InterstitialDelayTime => _interstitialDelay.Seconds;

    public float RewardedDelayTime => _rewardedDelay.Seconds;

    public float AppOpenDelayTime => _appOpenDelay.Seconds;
}
