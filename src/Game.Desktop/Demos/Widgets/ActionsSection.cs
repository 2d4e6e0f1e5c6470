/*
 * Lays out four demo buttons in a two-by-two block and wires their events to the popup controller,
 * the fade and the coin counter passed in. Build does the wiring, while Ripple, TapTap and
 * TwoLayer make the buttons, the first two on a shared Plate. The gold total is a local variable
 * captured by the handlers, so it lives as long as they do and starts afresh if Build runs again.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.DataType;
using Kestrune.DebugUtils;
using Kestrune.Events;
using Kestrune.UI.Buttons;
using Kestrune.UI.Popups;
using Kestrune.UI.Widgets;
using Kestrune.Utils;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>The framework's buttons at work: press-and-shrink buttons open a popup and fade the screen, a two-layer button flies coins, five quick taps pay out.</summary>
internal static class ActionsSection
{
    private static readonly Vector2 Size = new(172f, 50f);

    public static void Build(WidgetsDemoContext demo, RectTransform column, BasePopupController popups, BlackScreen fade, CoinCorner coins)
    {
        demo.Section(column, "Buttons", 0f);
        // The coin and tap handlers change this one captured variable and then pass it to
        // OnChanged, because the counter is told the new total, not the increase. From 1250, one
        // landed coin gives 1500, and five quick taps after that give 2500.
        ShortDouble gold = 1250;
        coins.OnChanged(gold);
        coins.Show();

        var popup = Ripple(demo, column, "Open a popup", new Vector2(0f, -30f), primary: true);
        popup.OnClick.AddTarget(() => popups.Show<RelicPopup>(true));
        var dark = Ripple(demo, column, "Fade to black", new Vector2(188f, -30f), primary: false);
        dark.OnClick.AddTarget(() =>
        {
            Kestrix.Log("Fading to black.");
            // Nested callbacks keep the order: the wait starts from Show's callback and the fade
            // back out from Delay's.
            fade.Show(0.4f, () => fade.Delay(0.3f, true, () => fade.Hide(0.4f)));
        });

        var fly = TwoLayer(demo, column, "Fly coins", new Vector2(0f, -92f));
        fly.OnClick.AddTarget(() =>
        {
            // Read at the click rather than at build time, so the coin starts from where the front
            // layer is then.
            var from = fly.FrontRect!.LocalToScreen(Vector2.Zero);
            coins.FlyCoin(new FlyCoinData
            {
                Position = from,
                OnCompleted = () =>
                {
                    // Paid in the completion callback, so the total stays put while the coin is in
                    // flight.
                    gold += 250;
                    coins.OnChanged(gold);
                    Kestrix.Log("Coins landed: +250 gold.");
                },
            });
        });

        var taps = TapTap(demo, column, "Tap five times", new Vector2(188f, -92f));
        taps.OnTap.AddTarget(() =>
        {
            gold += 1000;
            coins.OnChanged(gold);
            Kestrix.Log("Five quick taps: +1000 gold.");
        });
    }

    /// <summary>
    /// Moves the given top-left corner by half the size to get the centre: (188, -30) becomes (274,
    /// -55), which must match the centre pivot set below.
    /// </summary>
    private static RectTransform Plate(WidgetsDemoContext demo, RectTransform column, string caption, Vector2 topLeft, bool primary)
    {
        // Centre-pivoted, so a press shrinks the button into its own middle.
        var rect = UiKit.Rect(column, caption, new Vector2(0f, 1f), topLeft + new Vector2(Size.X, -Size.Y) * 0.5f, Size);
        rect.Pivot = new Vector2(0.5f);
        UiKit.Panel(rect, primary ? Ember : Raised, primary ? Gold : PanelEdge, 10f, primary ? 2f : 1.5f);
        demo.Kit.Caption(rect, caption, 18f, Parchment, bold: primary);
        return rect;
    }

    private static RippleButton Ripple(WidgetsDemoContext demo, RectTransform column, string caption, Vector2 topLeft, bool primary) =>
        demo.Add(Plate(demo, column, caption, topLeft, primary), new RippleButton());

    private static TapTapButton TapTap(WidgetsDemoContext demo, RectTransform column, string caption, Vector2 topLeft) =>
        demo.Add(Plate(demo, column, caption, topLeft, primary: false), new TapTapButton { TapCount = 5 });

    private static TwoLayerButton TwoLayer(WidgetsDemoContext demo, RectTransform column, string caption, Vector2 topLeft)
    {
        // The back plate is lowered by the lift and the front raised by it, so the front face
        // lands on the requested corner: -92 - 6 + 6 = -92. The same vector goes to the button as
        // its Offset, so change them together.
        var lift = new Vector2(0f, 6f);
        var back = UiKit.Rect(column, caption, new Vector2(0f, 1f), topLeft - lift, Size);
        UiKit.Panel(back, Ember.Scaled(0.55f).WithAlpha(1f), GoldDeep, 10f, 1.5f);
        var front = UiKit.Rect(back, "Front", new Vector2(0.5f), lift, Size);
        var face = UiKit.Panel(front, Ember, Gold, 10f, 2f);
        demo.Kit.Caption(front, caption, 18f, Parchment, bold: true);
        var button = demo.Add(back, new TwoLayerButton { Front = face, Offset = lift, Type = TwoLayerButtonType.Vertical });
        return WidgetsDemoContext.Initialize(button);
    }
}
