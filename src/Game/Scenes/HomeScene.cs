/*
 * Draws a single canvas with the title, a tagline and the Play button, then creates the launcher
 * object and notifies the store. Nothing is loaded here: Play only raises the loading event, and
 * the listener that the loading overlay registers does the rest.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>The home screen until the home screens arrive: the game's title and Play, which starts the game scene.</summary>
internal static class HomeScene
{
    /// <summary>
    /// Passed as MinLoadTime with the request to load the game scene.
    /// </summary>
    public const float GameMinLoadTime = 1.5f;

    public static void Build(EngineHost host, GameServices services, UiKit kit)
    {
        var screen = ScreenCanvas.Create(host, "Home", 0);
        ScreenCanvas.Backdrop(screen);
        var panel = UiKit.Rect(screen, "Panel", new Vector2(0.5f), new Vector2(0f, 30f), new Vector2(640f, 400f));
        UiKit.Panel(panel, Panel, PanelEdge, 22f, 2f);
        var title = UiKit.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(600f, 100f));
        kit.Text(title, "GRIMHAVEN", 72f, Gold, Alignment.MiddleCenter, bold: true).EffectDistance = new Vector2(0f, -3f);
        var tagline = UiKit.Rect(panel, "Tagline", new Vector2(0.5f, 1f), new Vector2(0f, -180f), new Vector2(600f, 30f));
        kit.Text(tagline, "Hold the line until dawn", 22f, Muted, Alignment.MiddleCenter);
        var play = kit.Button(panel, "Play", "Play", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 64f), primary: true);
        play.Clicked += () => services.LoadingScreenEvent.Raise(new LoadingScreenData { Scene = GameScenes.Game, MinLoadTime = GameMinLoadTime });

        host.CreateObject("Launcher").AddComponent(new SceneLauncher
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            LoadingDone = services.LoadingDone,
            BootRealTime = services.BootRealTime,
        });
        // Comes last, once the screen and launcher exist. The store is optional, and without one
        // the call is skipped.
        services.Store?.OnGameFullyLoaded();
    }
}
