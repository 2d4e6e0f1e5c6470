using Duskward.Content;
using Duskward.UI;
using Grimhaven.Engine.Hosting;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Variables;

namespace Duskward.Scenes;

/// <summary>
/// The first scene (the host's own log and save store already serve it): loads the content, puts up the loading
/// overlay, starts the remote-configuration fetch, and lets the launcher bring up ads, analytics and
/// the store and hand over to the home scene.
/// </summary>
internal static class BootScene
{
    public const string BlockAdsId = "block_ads";
    public const string StoreId = "store";

    public static void Build(EngineHost host, GameServices services, UiKit kit, string? contentFolder)
    {
        services.BootRealTime = host.Time.RealTime;
        services.Ticker.Validate();
        LoadContent(host, services, contentFolder);
        var overlay = LoadingOverlay.Build(host, services, kit);

        var launcherObject = host.CreateObject("Launcher");
        var launcher = launcherObject.AddComponent(new Launcher
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            LoadingScreenEvent = services.LoadingScreenEvent,
            FirstScene = services.DirectRun is null ? GameScenes.Home : GameScenes.Game,
            Prefabs = [AdsService.Template(services, kit), AnalyticsService.Template(services), StoreService.Template(services, kit)],
            Store = services.Store,
            AssetsReady = () => services.Sounds.TryRegister(host.Assets),
        });
        Wiring.Listen(launcherObject, services.AdsInitialized, launcher.OnAdsInitialize);
        Wiring.Listen(launcherObject, services.AnalyticsInitialized, launcher.OnAnalyticsInitialized);
        Wiring.Listen(launcherObject, services.RemoteConfigFetched, launcher.RemoteConfigFetched);

        var remoteConfig = host.CreateObject("Remote Config").AddComponent(new Kestrune.RemoteConfig.RemoteConfig
        {
            RemoteConfigFetchedEvent = services.RemoteConfigFetched,
            Configs = [services.MinLevel, services.ShowIntervalLevel, services.ShowInterval, services.AndroidVersion],
        });
        remoteConfig.Fetch();
        Kestrix.Log("Boot: services starting", overlay.SceneObject.Name);
    }

    // A content fault is logged and the start goes on: the services only miss the chapter tag, the ads-off flag and the store.
    private static void LoadContent(EngineHost host, GameServices services, string? contentFolder)
    {
        ContentLoad load;
        try
        {
            load = GameContent.LoadFolder(contentFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Kestrix.LogError($"Boot: the content could not be read: {e.Message}");
            return;
        }
        foreach (var error in load.Errors) Kestrix.LogError("Boot: content: " + error);
        if (!load.Succeeded) return;
        GameContent.Install(load.Content, host.Assets, services.Pools, services.Ticker);
        services.Chapters = load.Content.TryGet("chapters", out var chapters) ? chapters as Chapters : null;
        services.BlockAds = load.Content.TryGet(BlockAdsId, out var blockAds) ? blockAds as BooleanVariable : null;
        services.Store = load.Content.TryGet(StoreId, out var store) ? store as Store : null;
        services.Store?.Client = services.Purchasing;
        services.Store?.PurchaseBeginEvent = services.PurchaseBegin;
        services.Store?.PurchaseEndEvent = services.PurchaseEnd;
        services.Store?.PurchaseSuccessEvent = services.PurchaseSuccess;
        KeepSoundSettings(host, services);
    }

    // The player's sound settings reach the audio in every scene, from the boot on.
    private static void KeepSoundSettings(EngineHost host, GameServices services)
    {
        if (!host.Assets.TryGet<BooleanVariable>("setting_music", out var music) || !host.Assets.TryGet<BooleanVariable>("setting_sound", out var sound)) return;
        var holder = host.CreateObject("Sound Settings");
        var settings = holder.AddComponent(new Duskward.UI.SoundSettings { Pools = services.Pools, Ticker = services.Ticker, Music = music, Sound = sound });
        Wiring.Listen(holder, music, _ => settings.Apply());
        Wiring.Listen(holder, sound, _ => settings.Apply());
        host.Scenes.KeepAcrossScenes(holder);
        settings.Initialize();
    }
}
