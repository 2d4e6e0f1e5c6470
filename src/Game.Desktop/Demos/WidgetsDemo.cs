/*
 * Assembles the widgets demo screen from separately built sections. Build first creates the shared
 * ticker and pools and wraps them, with the host and kit, in a WidgetsDemoContext that the
 * sections use to add behaviours. It then lays the backdrop, the safe area and the central panel,
 * and fills the panel with three columns. Order matters in two ways: the context must be complete
 * before a section is built, and the console, popups, fade and coins must exist before the header
 * and the actions column that receive them.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Desktop.Demos.Widgets;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Raylib.Ui;
using Grimhaven.Engine.Scenes;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.ObjectPooling;
using Kestrune.UI.Layout;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos;

/// <summary>
/// The framework's widgets on one screen: tabs, swipe pages, a collapsing column, the press and
/// repeated-tap buttons, a fade to black, the coin corner with its coin burst, the popup stack, the
/// floating joystick, and the log console behind the hidden ten-tap gesture on the title.
/// </summary>
internal static class WidgetsDemo
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static void Build(DesktopHost desktop, Scene _)
    {
        var host = desktop.Host;
        var ui = RaylibUi.Attach(desktop);
        var ticker = host.Assets.Add(new Ticker { Id = "Widgets.Ticker" });
        // The ticker is validated and the pools are initialised before the context is made,
        // because WidgetsDemoContext.Add hands these same instances to each behaviour before it is
        // attached.
        ticker.Validate();
        var pools = host.Assets.Add(new Pools { Id = "Widgets.Pools" });
        pools.Initialize();
        var demo = new WidgetsDemoContext(host, new UiKit(ui.BoldFont), ticker, pools);

        var screen = demo.Canvas("Screen", 0);
        Backdrop(screen);
        var safe = screen.CreateChild("Safe Area");
        safe.Stretch();
        WidgetsDemoContext.Initialize(safe.SceneObject.AddComponent(new SafeArea()));

        var panel = UiKit.Rect(safe, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(1200f, 640f));
        UiKit.Panel(panel, Panel, PanelEdge, 22f, 2f);
        // Built ahead of the header because Header wires this console to the tap gesture on the
        // title.
        var console = LogConsolePanel.Build(demo);
        Header(demo, panel, console);

        // These three are built before the columns since ActionsSection takes their results as
        // arguments. The coin corner hangs from the safe area, not the panel, so its place does
        // not depend on the panel's size.
        var coins = CoinCornerSection.Build(demo, safe);
        var popups = PopupsSection.Build(demo);
        var fade = FadeSection.Build(demo);

        // The columns start at 32, 420 and 808, each 360 wide with gaps of 28. The last ends at
        // 1168, which leaves the same margin of 32 at the right of the 1200 wide panel.
        var left = UiKit.Rect(panel, "Left", TopLeft, new Vector2(32f, -130f), new Vector2(360f, 480f));
        TabsSection.Build(demo, left);
        // The tab area starts 30 below the column's top and is 210 high, so it ends at 240; an
        // offset of 256 leaves 16 between the sections.
        SwipeSection.Build(demo, left, top: 256f);
        var middle = UiKit.Rect(panel, "Middle", TopLeft, new Vector2(420f, -130f), new Vector2(360f, 480f));
        ColumnSection.Build(demo, middle);
        var right = UiKit.Rect(panel, "Right", TopLeft, new Vector2(808f, -130f), new Vector2(360f, 480f));
        ActionsSection.Build(demo, right, popups, fade, coins);
        JoystickSection.Build(demo, right, top: 160f);

        var hint = UiKit.Rect(panel, "Hint", new Vector2(0f, 0f), new Vector2(32f, 12f), new Vector2(1136f, 22f));
        demo.Kit.Text(hint, "Tap the title ten times quickly for the log console.  Steer with the mouse or WASD.", 14f, Faint).Effect = TextEffect.None;
        Kestrix.Log("Widgets demo ready.");
    }

    private static void Backdrop(RectTransform screen)
    {
        var night = screen.CreateChild("Night");
        night.Stretch();
        night.SceneObject.AddComponent<Image>().Color = Night;
        // Sized to the screen with a 16:9 aspect, overflowing the other way on other windows.
        var sky = UiKit.Rect(screen, "Sky", new Vector2(0.5f), Vector2.Zero, new Vector2(100f));
        var haze = sky.SceneObject.AddComponent<Image>();
        haze.Color = Color.Clear;
        // The sky only carries the glows and covers the screen, so it is kept out of pointer hits.
        haze.RaycastTarget = false;
        WidgetsDemoContext.Initialize(sky.SceneObject.AddComponent(new FitScreenRect { RefSize = new Vector2(16f, 9f) }));
        Glow(sky, new Vector2(-0.33f, 0.36f), new Vector2(0.86f, 1.05f), UiPalette.Glow);
        Glow(sky, new Vector2(0.4f, -0.42f), new Vector2(0.78f, 0.97f), GlowCold);
    }

    /// <summary>A soft ellipse placed and sized in fractions of the sky.</summary>
    private static void Glow(RectTransform sky, Vector2 center, Vector2 size, Color color)
    {
        var rect = sky.CreateChild("Glow");
        // The center runs from -1 to 1 across the sky, with zero in the middle, while anchors run
        // from 0 to 1; hence the halving and the shift. For the first glow, x of -0.33 gives
        // 0.335, and a width of 0.86 gives anchors from -0.095 to 0.765. Going past the edge is
        // intended: the ellipse is then cut by the screen.
        var middle = new Vector2(0.5f) + center * 0.5f;
        rect.SetAnchors(middle - size * 0.5f, middle + size * 0.5f);
        // With no extra size the rectangle is exactly the span between its anchors, so the glow
        // scales with the sky.
        rect.SizeDelta = Vector2.Zero;
        var image = rect.SceneObject.AddComponent<Image>();
        image.Shape = UiShape.Ellipse;
        image.Color = color;
        image.RaycastTarget = false;
    }

    private static void Header(WidgetsDemoContext demo, RectTransform panel, LogConsole console)
    {
        var title = UiKit.Rect(panel, "Title", TopLeft, new Vector2(32f, -22f), new Vector2(330f, 56f));
        var label = demo.Kit.Text(title, "GRIMHAVEN", 46f, Gold, bold: true);
        label.EffectDistance = new Vector2(0f, -2.5f);
        // The title has to take pointer hits, unlike the decorative images here, because the
        // caller added to this same object counts taps on it.
        label.RaycastTarget = true;
        title.SceneObject.AddComponent(new LogConsoleCaller { Console = console });
        var subtitle = UiKit.Rect(panel, "Subtitle", TopLeft, new Vector2(34f, -76f), new Vector2(760f, 26f));
        demo.Kit.Text(subtitle, "Framework widgets  \u2022  tabs, pages, a collapsing column, popups, buttons and the joystick", 17f, Muted);
        var rule = UiKit.Rect(panel, "Rule", TopLeft, new Vector2(32f, -112f), new Vector2(1136f, 2f));
        var line = rule.SceneObject.AddComponent<Image>();
        line.Color = GoldDeep.WithAlpha(0.55f);
        line.RaycastTarget = false;
    }
}
