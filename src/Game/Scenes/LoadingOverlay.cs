/*
 * Builds the loading screen once on its own canvas and returns the component that runs it. Two
 * sibling views are made beneath the canvas, the launch view with its progress bar and the shutter
 * view with its logo, and both are handed to LoadingScreen. Control then comes through events: a
 * loading request calls Load, and the loading-done event calls OnLoadingFinished.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Kestrune.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

/// <summary>The loading screen with its two faces: the launch view (title and progress bar) and the scene-change shutters.</summary>
internal static class LoadingOverlay
{
    /// <summary>
    /// Above the store sheet at 600 and the mock ads at 500, so loading covers both.
    /// </summary>
    public const int SortingOrder = 1000;

    public static LoadingScreen Build(EngineHost host, GameServices services, UiKit kit)
    {
        var overlay = ScreenCanvas.Create(host, "Loading Screen", SortingOrder);
        // Relies on ScreenCanvas.Create having put a Canvas on the object it returns.
        var canvas = overlay.SceneObject.GetComponent<Canvas>()!;
        var group = overlay.SceneObject.AddComponent<CanvasGroup>();

        var launching = overlay.CreateChild("Launching");
        launching.Stretch();
        ScreenCanvas.Backdrop(launching);
        var title = UiKit.Rect(launching, "Title", new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(800f, 110f));
        kit.Text(title, "GRIMHAVEN", 84f, Gold, Alignment.MiddleCenter, bold: true).EffectDistance = new Vector2(0f, -3f);
        var tagline = UiKit.Rect(launching, "Tagline", new Vector2(0.5f), new Vector2(0f, -10f), new Vector2(800f, 30f));
        kit.Text(tagline, "Hold the line until dawn", 22f, Muted, Alignment.MiddleCenter);
        var bar = ProgressBar(launching);

        var loading = overlay.CreateChild("Loading");
        loading.Stretch();
        var logo = loading.SceneObject.AddComponent<LoadingLogo>();
        // The halves meet at mid-height: Top spans 0.5 to 1 and Bottom 0 to 0.5, so together they
        // close over the full screen.
        logo.Top = Shutter(loading, "Top", 0.5f, 1f);
        logo.Bottom = Shutter(loading, "Bottom", 0f, 0.5f);

        var screen = overlay.SceneObject.AddComponent(new LoadingScreen
        {
            Pools = services.Pools,
            Canvas = canvas,
            CanvasGroup = group,
            LaunchingView = launching.SceneObject,
            Progress = bar,
            LoadingView = loading.SceneObject,
            Logo = logo,
        });
        Wiring.Listen(overlay.SceneObject, services.LoadingScreenEvent, screen.Load);
        Wiring.Listen(overlay.SceneObject, services.LoadingDone, screen.OnLoadingFinished);
        // Both views start hidden, so the overlay shows neither until LoadingScreen turns one on.
        launching.SceneObject.SetActive(false);
        loading.SceneObject.SetActive(false);
        return screen;
    }

    private static Slider ProgressBar(RectTransform parent)
    {
        var track = UiKit.Rect(parent, "Progress", new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(560f, 16f));
        UiKit.Panel(track, Inset, InsetEdge, 8f, 1.5f);
        var fill = track.CreateChild("Fill");
        // With no extra size the fill is exactly as large as its anchors make it, leaving its
        // length to the slider.
        fill.SizeDelta = Vector2.Zero;
        UiKit.Panel(fill, Gold, Gold, 8f, 0f);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The bar only displays progress, so the player cannot drag it.
        slider.Interactable = false;
        slider.FillRect = fill;
        slider.SetWithoutNotify(0f);
        return slider;
    }

    /// <summary>
    /// Low and high are fractions of the parent's height; the width is always the full parent, at
    /// any resolution.
    /// </summary>
    private static RectTransform Shutter(RectTransform parent, string name, float low, float high)
    {
        var rect = parent.CreateChild(name);
        rect.SetAnchors(new Vector2(0f, low), new Vector2(1f, high));
        rect.SizeDelta = Vector2.Zero;
        UiKit.Panel(rect, Panel, GoldDeep, 0f, 2f);
        return rect;
    }
}
