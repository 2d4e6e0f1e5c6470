/*
 * Shows a plain screen with a title and a Home button in place of a playable run. Build lays out
 * the canvas and then adds a SceneLauncher, whose Initialize calls Started and only afterwards
 * raises LoadingDone, so the run speed and ad interval are set before the loading screen is told
 * to finish.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>
/// "GameScene" until the run arrives: it starts as a run starts (time running, the interstitial
/// interval restarted) and offers the way home.
/// </summary>
internal static class RunScene
{
    public const float HomeMinLoadTime = 1.5f;

    public static void Build(EngineHost host, GameServices services, UiKit kit)
    {
        var screen = ScreenCanvas.Create(host, "Run", 0);
        ScreenCanvas.Backdrop(screen);
        var title = UiKit.Rect(screen, "Title", new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(900f, 70f));
        kit.Text(title, "The run is not built yet", 44f, Parchment, Alignment.MiddleCenter, bold: true);
        var home = kit.Button(screen, "Home", "Home", new Vector2(0.5f), new Vector2(0f, -40f), new Vector2(220f, 56f), primary: false);
        // The click only raises a request on the loading channel; the scene change is left to
        // whatever listens there.
        home.Clicked += () => services.LoadingScreenEvent.Raise(new LoadingScreenData { Scene = GameScenes.Home, MinLoadTime = HomeMinLoadTime });

        host.CreateObject("Launcher").AddComponent(new SceneLauncher
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            LoadingDone = services.LoadingDone,
            BootRealTime = services.BootRealTime,
            Started = () =>
            {
                host.Time.RunSpeed = 1f;
                services.AdsVariable.Value?.ResetInterstitialInterval(true);
            },
        });
    }
}
