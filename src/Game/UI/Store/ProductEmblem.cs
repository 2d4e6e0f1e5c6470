/*
 * Turns an icon name into a small picture by adding panels and text as children of the caller's
 * rect. Draw picks one routine per name, and the routines build on Disc and Shape, with Disc
 * itself a Shape turned into an ellipse. Later children cover earlier ones, so the order of calls
 * within a routine is its layering. Sizes are fixed for a square about 96 across, so a caller
 * wanting another size scales the rect. Nothing is cleared first: a second Draw into the same rect
 * adds to the first.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

/// <summary>The pictures of the store's cards, drawn from shapes: coins, a chest, a struck-out ad, a calendar page, a hero's flame.</summary>
public static class ProductEmblem
{
    /// <summary>Draws the emblem named <paramref name="icon"/> into <paramref name="rect"/> (a square about 96 across); an unknown name draws a gem.</summary>
    public static void Draw(UiKit kit, RectTransform rect, string icon)
    {
        ArgumentNullException.ThrowIfNull(kit);
        switch (icon)
        {
            case "gold_small":
                Coins(rect, 3);
                break;
            case "gold_large":
                Chest(rect);
                break;
            case "no_ads":
                NoAds(kit, rect);
                break;
            case "calendar":
                Calendar(kit, rect);
                break;
            case "class":
                Flame(rect);
                break;
            default:
                // A null name lands here too.
                Disc(rect, Vector2.Zero, 60f, Violet, Parchment);
                break;
        }
    }

    private static void Coins(RectTransform rect, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row on x while each coin climbs 14: three coins sit at (-22, -18), (0,
            // -4) and (22, 10).
            var offset = new Vector2((i - (count - 1) * 0.5f) * 22f, -18f + i * 14f);
            Disc(rect, offset, 54f, Gold, GoldDeep);
            Disc(rect, offset, 30f, Gold.Scaled(1.12f), GoldDeep);
        }
    }

    private static void Chest(RectTransform rect)
    {
        Coins(rect, 2);
        // The body spans y -39 to 11 and the lid 5 to 27, so they overlap by 6 and leave no gap.
        Shape(rect, new Vector2(0f, -14f), new Vector2(84f, 50f), Color.FromRgba32(0x6B4328FF), GoldDeep, 8f);
        Shape(rect, new Vector2(0f, 16f), new Vector2(84f, 22f), Color.FromRgba32(0x8A5A34FF), GoldDeep, 8f);
        Shape(rect, new Vector2(0f, -2f), new Vector2(14f, 20f), Gold, GoldDeep, 3f);
    }

    private static void NoAds(UiKit kit, RectTransform rect)
    {
        var disc = Disc(rect, Vector2.Zero, 84f, Raised, EmberBright);
        // Replaces the outline width of 2 that Shape gives.
        disc.OutlineWidth = 6f;
        var label = UiKit.Rect(rect, "Ad", new Vector2(0.5f), Vector2.Zero, new Vector2(80f, 40f));
        kit.Text(label, "AD", 28f, Parchment, Alignment.MiddleCenter, bold: true);
        // Added after the text so it strikes across it; at 92 long it passes the 84-wide disc by 4
        // at each end.
        var bar = Shape(rect, Vector2.Zero, new Vector2(92f, 8f), EmberBright, EmberBright, 4f);
        bar.SceneObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
    }

    private static void Calendar(UiKit kit, RectTransform rect)
    {
        Shape(rect, new Vector2(0f, -6f), new Vector2(76f, 72f), Parchment, GoldDeep, 8f);
        Shape(rect, new Vector2(0f, 24f), new Vector2(76f, 20f), Ember, GoldDeep, 6f);
        // The number's box tops out at y 10, below the band's lower edge at 14.
        var day = UiKit.Rect(rect, "Day", new Vector2(0.5f), new Vector2(0f, -12f), new Vector2(60f, 44f));
        kit.Text(day, "1", 34f, Night, Alignment.MiddleCenter, bold: true).Effect = TextEffect.None;
    }

    private static void Flame(RectTransform rect)
    {
        Disc(rect, new Vector2(0f, -14f), 64f, Ember, EmberBright);
        Disc(rect, new Vector2(0f, 8f), 40f, EmberBright, Gold);
        Disc(rect, new Vector2(0f, -10f), 28f, Gold, Gold);
    }

    private static Image Disc(RectTransform parent, Vector2 position, float size, Color fill, Color edge)
    {
        var image = Shape(parent, position, new Vector2(size), fill, edge, 0f);
        image.Shape = UiShape.Ellipse;
        return image;
    }

    private static Image Shape(RectTransform parent, Vector2 position, Vector2 size, Color fill, Color edge, float radius)
    {
        // Anchored at the parent's centre, so positions are offsets from the middle with y upward.
        var rect = UiKit.Rect(parent, "Shape", new Vector2(0.5f), position, size);
        return UiKit.Panel(rect, fill, edge, radius, 2f);
    }
}
