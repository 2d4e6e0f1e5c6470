using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Grimhaven.Platform.Ads;
using Grimhaven.Platform.Purchasing;
using Kestrune.Ads;
using Kestrune.Analytics;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.ObjectPooling;
using Kestrune.RemoteConfig;
using Kestrune.Variables;

namespace Duskward.Scenes;

/// <summary>
/// The assets every scene shares, made once per host: the tick hub, the pools, the channels that
/// tie the services to the launchers and screens, the mediation and analytics providers, and the
/// remote-configuration entries.
/// </summary>
public sealed class GameServices
{
    public GameServices(EngineHost host)
    {
        Host = host;
        Ticker = host.Assets.Add(new Ticker { Id = "ticker" });
        Pools = host.Assets.Add(new Pools { Id = "pools" });
        LoadingScreenEvent = host.Assets.Add(new LoadingScreenEvent { Id = "loading_screen" });
        LoadingDone = Channel("loading_done");
        AdsInitialized = Channel("ads_initialized");
        AnalyticsInitialized = Channel("analytics_initialized");
        RemoteConfigFetched = Channel("remote_config_fetched");
        AdsVariable = host.Assets.Add(new AdsVariable { Id = "ads" });
        AdsShowRewarded = host.Assets.Add(new AdsShowRewardedEvent { Id = "ads_show_rewarded" });
        AdsShowInterstitial = Channel("ads_show_interstitial");
        LevelEnded = Channel("level_ended");
        AdPaid = Report("analytics_ad_paid");
        RewardedComplete = Report("analytics_rewarded_complete");
        LevelStart = Report("analytics_level_start");
        LevelRestart = Report("analytics_level_restart");
        LevelRevived = Report("analytics_level_revived");
        LevelFailed = Report("analytics_level_failed");
        PurchaseProduct = Report("analytics_purchase_product");
        Mediation = host.Assets.Add(new EditorMediation { Id = "mediation" });
        // The desktop service reports each impression's revenue as the device adapter does.
        Mediation.RevenueReported = (id, value, network, placement, format) => AdPaid.Raise(AdRevenueReport.Of(id, value, network, placement, format));
        Providers =
        [
            host.Assets.Add(new EditorAnalytics { Id = "analytics_editor" }),
            host.Assets.Add(new GeneralAnalytics { Id = "analytics_general" }),
            host.Assets.Add(new AttributionAnalytics { Id = "analytics_attribution", AppToken = AttributionAppToken }),
        ];
        Purchasing = PurchasingClient.GetDefault(host, host.Application.DataFolder);
        PurchaseBegin = host.Assets.Add(new ProductDataEvent { Id = "purchase_begin" });
        PurchaseEnd = host.Assets.Add(new ProductDataEvent { Id = "purchase_end" });
        PurchaseSuccess = host.Assets.Add(new ProductDataEvent { Id = "purchase_success" });
        MinLevel = Entry("inter_min_level", "2");
        ShowIntervalLevel = Entry("inter_show_interval_level", "3");
        ShowInterval = Entry("inter_show_interval", "60");
        AndroidVersion = Entry("android_version", "0.0.0");
    }

    /// <summary>The attribution service's app token for the desktop build.</summary>
    public const string AttributionAppToken = "gh7desk2top0";

    public EngineHost Host { get; }
    public Ticker Ticker { get; }
    public Pools Pools { get; }
    public LoadingScreenEvent LoadingScreenEvent { get; }
    public Event LoadingDone { get; }
    public Event AdsInitialized { get; }
    public Event AnalyticsInitialized { get; }
    public Event RemoteConfigFetched { get; }
    public AdsVariable AdsVariable { get; }
    public AdsShowRewardedEvent AdsShowRewarded { get; }
    public Event AdsShowInterstitial { get; }
    public Event LevelEnded { get; }
    public DictionaryEvent AdPaid { get; }
    public DictionaryEvent RewardedComplete { get; }
    public DictionaryEvent LevelStart { get; }
    public DictionaryEvent LevelRestart { get; }
    public DictionaryEvent LevelRevived { get; }
    public DictionaryEvent LevelFailed { get; }
    public DictionaryEvent PurchaseProduct { get; }
    public EditorMediation Mediation { get; }
    public AbstractAnalyticsProvider[] Providers { get; }
    /// <summary>The platform's purchasing service; it keeps unconfirmed purchases in the data folder.</summary>
    public PurchasingClient Purchasing { get; }
    public ProductDataEvent PurchaseBegin { get; }
    public ProductDataEvent PurchaseEnd { get; }
    public ProductDataEvent PurchaseSuccess { get; }
    public Config MinLevel { get; }
    public Config ShowIntervalLevel { get; }
    public Config ShowInterval { get; }

    /// <summary>The newest published version of the game, offered by the settings' update link.</summary>
    public Config AndroidVersion { get; }

    /// <summary>The home screens' channels, made by the first home scene.</summary>
    public HomeChannels? HomeChannels { get; set; }

    /// <summary>The saved ads-removal flag, from the content; none when the content did not load.</summary>
    public BooleanVariable? BlockAds { get; set; }

    /// <summary>The in-app store, from the content; none when the content did not load.</summary>
    public Store? Store { get; set; }

    /// <summary>The chapter catalogue, from the content; none when the content did not load.</summary>
    public Chapters? Chapters { get; set; }

    /// <summary>Real time at which the boot began, for the scenes' start-up log lines.</summary>
    public double BootRealTime { get; set; }

    /// <summary>A run to start straight after the boot, for screenshots and benchmarks; none goes home.</summary>
    public DirectRun? DirectRun { get; set; }

    /// <summary>The game's clips, registered by the boot before the first scene.</summary>
    public SoundBank Sounds { get; init; } = new(null);

    /// <summary>The simulated ads' screens, made with the ad wrapper's object at the boot.</summary>
    internal MockAdScreens? AdScreens { get; set; }

    /// <summary>The run's figures, baked by the first run and kept for the next.</summary>
    public FigureKit? Figures { get; set; }

    /// <summary>The classes' hero figures for the interface, baked by the first home and kept for the next.</summary>
    public UiFigureAtlas? HeroFigures { get; set; }

    private Event Channel(string id) => Host.Assets.Add(new Event { Id = id });

    private DictionaryEvent Report(string id) => Host.Assets.Add(new DictionaryEvent { Id = id });

    private Config Entry(string key, string defaultValue) =>
        Host.Assets.Add(new Config { Id = "config_" + key, Key = key, DefaultValue = defaultValue });
}
