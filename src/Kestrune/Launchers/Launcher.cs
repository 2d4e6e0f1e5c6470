using Kestrune.DataStorage;
using Kestrune.Events;
using Kestrune.Notifications;

namespace Kestrune.Core;

/// <summary>
/// The first scene's launcher: sets the frame rate to the display's, schedules the local
/// notifications, brings up the services, initialises the store, saves, and asks the loading screen
/// for the home scene, which enters once ads, analytics and remote configuration have reported
/// ready, or once <see cref="Readiness"/>'s time limit has passed.
/// </summary>
public sealed class Launcher : BaseLauncher
{
    public const string HomeSceneName = "HomeScene";
    public const float HomeMinLoadTime = 2f;

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    /// <summary>The scene entered once the services are ready.</summary>
    public string FirstScene { get; set; } = HomeSceneName;

    /// <summary>The store asset, initialised after the services.</summary>
    public BaseSO? Store { get; set; }

    public NotificationManager? Notification { get; set; }

    public ServiceReadiness Readiness { get; } = new();

    /// <summary>Also holds the first scene until it answers true, with no time limit: for what the scenes look up as they build.</summary>
    public Func<bool>? AssetsReady { get; set; }

    protected override void Start()
    {
        base.Start();
        Initialize();
    }

    public override void Initialize()
    {
        Host.Application.TargetFrameRate = Host.Application.RefreshRate;
        // A mouse is one pointer and a desktop does not sleep under a running game, so there is no touch or sleep setting to make.
        Notification?.Schedule();
        Readiness.Start(Time.RealTime);
        base.Initialize();
        Store?.Initialize();
        GameData.Save();
        LoadingScreenEvent?.Raise(new LoadingScreenData
        {
            IsLaunching = true,
            Scene = FirstScene,
            MinLoadTime = HomeMinLoadTime,
            LaunchCondition = () => Readiness.IsSatisfied(Time.RealTime) && (AssetsReady?.Invoke() ?? true),
        });
    }

    public void OnAdsInitialize() => Readiness.SetAds();

    public void OnAnalyticsInitialized() => Readiness.SetAnalytics();

    public void RemoteConfigFetched() => Readiness.SetRemoteConfig();
}
