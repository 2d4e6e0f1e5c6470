/*
 * Builds the gold counter from a holder, a pill-shaped panel, a coin icon and an amount label,
 * then hands the pieces to a CoinCorner and returns it initialised. The label starts empty;
 * ActionsSection supplies the first total through OnChanged. The Coin painter is shared by the
 * icon, the flying coins and the quest rows.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.UI.Widgets;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>The gold counter in the screen's top-right corner; coins fly into its left edge.</summary>
internal static class CoinCornerSection
{
    public static CoinCorner Build(WidgetsDemoContext demo, RectTransform screen)
    {
        var holder = UiKit.Rect(screen, "Coin Corner", Vector2.One, new Vector2(-72f, -66f), new Vector2(172f, 46f));
        // Centred at zero offset in a holder of equal size, so its own position is relative to the
        // holder, which alone carries the screen-corner offset.
        var counter = UiKit.Rect(holder, "Counter", new Vector2(0.5f), Vector2.Zero, new Vector2(172f, 46f));
        UiKit.Panel(counter, Raised, GoldDeep, 23f, 2f);
        var icon = UiKit.Rect(counter, "Coin", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(32f));
        Coin(icon);
        var text = UiKit.Rect(counter, "Amount", new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(110f, 40f));
        var amount = demo.Kit.Text(text, "", 22f, Parchment, Alignment.MiddleRight, bold: true);
        var corner = demo.Add(counter, new CoinCorner
        {
            Rect = counter,
            Text = amount,
            FlyCoinPrefab = new Template("Flying Coin", root =>
            {
                // The RectTransform has to be added first, since Coin draws on the one fetched
                // from the root.
                root.AddComponent<RectTransform>().SizeDelta = new Vector2(26f);
                Coin(root.GetComponent<RectTransform>()!);
            }),
        });
        WidgetsDemoContext.Initialize(corner);
        return corner;
    }

    /// <summary>A gold disc with a darker rim and a bright mark.</summary>
    public static void Coin(RectTransform rect)
    {
        var disc = rect.SceneObject.AddComponent<Image>();
        disc.Shape = UiShape.Ellipse;
        disc.Color = Gold;
        disc.OutlineColor = GoldDeep;
        disc.OutlineWidth = 3f;
        disc.RaycastTarget = false;
        var shine = rect.CreateChild("Shine");
        // The anchors span 36 percent of the disc and the size delta is zero, so the mark scales
        // with the coin: about 11.5 units on the 32-unit icon, 6.5 on an 18-unit quest coin.
        shine.SetAnchors(new Vector2(0.32f, 0.32f), new Vector2(0.68f, 0.68f));
        shine.SizeDelta = Vector2.Zero;
        var mark = shine.SceneObject.AddComponent<Image>();
        mark.Shape = UiShape.Ellipse;
        mark.Color = Parchment.WithAlpha(0.55f);
        mark.RaycastTarget = false;
    }
}
