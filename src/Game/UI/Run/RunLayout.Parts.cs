using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

/// <summary>
/// The run interface's layouts at the reference size (1280 × 720, scaled with the window): the HUD, the skill
/// choice, the pause popup and the damage statistics, built from shared parts.
/// </summary>
public static partial class RunLayout
{
    /// <summary>A popup's root: full screen, with its own canvas and group fader.</summary>
    public static RectTransform PopupRoot(RectTransform parent, string name)
    {
        var root = parent.CreateChild(name);
        root.Stretch();
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasGroup>();
        return root;
    }

    /// <summary>A dimmed screen behind a popup's sheet; it also keeps presses from the fight below.</summary>
    public static void Dim(RectTransform root)
    {
        var dim = root.CreateChild("Dim");
        dim.Stretch();
        dim.SceneObject.AddComponent<Image>().Color = Overlay.WithAlpha(0.72f);
    }

    /// <summary>A popup's sheet: the night panel edged in gold, with its heading.</summary>
    public static RectTransform Sheet(UiKit kit, RectTransform root, Vector2 size, string heading)
    {
        var sheet = UiKit.Rect(root, "Sheet", new Vector2(0.5f), Vector2.Zero, size);
        UiKit.Panel(sheet, Panel, Gold, 20f, 2f);
        var title = UiKit.Rect(sheet, "Heading", new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(size.X - 60f, 44f));
        kit.Text(title, heading, 32f, Gold, Alignment.MiddleCenter, bold: true);
        return sheet;
    }

    /// <summary>A bar: a dark groove with a fill of <paramref name="fill"/> growing from the left.</summary>
    public static HudBar Bar(RectTransform rect, Color fill, float radius)
    {
        UiKit.Panel(rect, Inset.WithAlpha(0.85f), InsetEdge, radius, 1.5f).RaycastTarget = false;
        var area = rect.CreateChild("Fill Area");
        area.Stretch(new UiPadding(3f, 3f, 3f, 3f));
        var bar = area.CreateChild("Fill");
        bar.SetAnchors(Vector2.Zero, new Vector2(0f, 1f));
        bar.SizeDelta = Vector2.Zero;
        UiKit.Panel(bar, fill, fill.Scaled(1.2f), Math.Max(radius - 3f, 0f), 0f).RaycastTarget = false;
        var hud = new HudBar(bar);
        hud.Set(0f);
        return hud;
    }

    public static Label Label(UiKit kit, RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        string text, float fontSize, Color colour, Alignment alignment = Alignment.MiddleCenter, bool bold = false)
    {
        var rect = UiKit.Rect(parent, name, anchor, position, size);
        return kit.Text(rect, text, fontSize, colour, alignment, bold);
    }

    /// <summary>A skill medallion of <paramref name="diameter"/>.</summary>
    public static SkillIcon Icon(UiKit kit, RectTransform parent, Vector2 anchor, Vector2 position, float diameter)
    {
        var rect = UiKit.Rect(parent, "Icon", anchor, position, new Vector2(diameter));
        var disc = rect.SceneObject.AddComponent<Image>();
        disc.Shape = UiShape.Ellipse;
        disc.RaycastTarget = false;
        var glyph = kit.Caption(rect, "", diameter * 0.5f, Parchment, bold: true);
        return new SkillIcon(disc, glyph);
    }

    /// <summary>A row of five level stars and, in its place, two evolved ones.</summary>
    public static StarRow Stars(UiKit kit, RectTransform parent, Vector2 position, float size)
    {
        var normal = UiKit.Rect(parent, "Stars", new Vector2(0.5f), position, new Vector2(size * StarRow.NormalLevels, size));
        var evolved = UiKit.Rect(parent, "Evolved Stars", new Vector2(0.5f), position, new Vector2(size * 2f, size));
        return new StarRow(normal.SceneObject, StarLabels(kit, normal, StarRow.NormalLevels, size),
            evolved.SceneObject, StarLabels(kit, evolved, 2, size));
    }

    private static Label[] StarLabels(UiKit kit, RectTransform row, int count, float size)
    {
        var stars = new Label[count];
        for (var i = 0; i < count; i++)
        {
            var star = UiKit.Rect(row, "Star", new Vector2(0f, 0.5f), new Vector2(i * size, 0f), new Vector2(size));
            stars[i] = kit.Text(star, "\u2605", size * 0.9f, StarRow.Unlit, Alignment.MiddleCenter);
        }
        return stars;
    }

    /// <summary>A cell of an owned skill: a framed medallion over its stars.</summary>
    public static SkillSlot Slot(UiKit kit, RectTransform parent, Vector2 position, float size)
    {
        var cell = UiKit.Rect(parent, "Slot", new Vector2(0f, 0.5f), position, new Vector2(size, size + size * 0.3f));
        var frame = UiKit.Panel(cell, Inset, InsetEdge, 10f, 2f);
        frame.RaycastTarget = false;
        var icon = Icon(kit, cell, new Vector2(0.5f, 1f), new Vector2(0f, -size * 0.1f), size * 0.78f);
        var stars = Stars(kit, cell, new Vector2(0f, -size * 0.48f), size * 0.18f);
        return new SkillSlot(frame, icon, stars);
    }

    /// <summary>A row of <paramref name="count"/> owned-skill cells with a caption on its left.</summary>
    public static SkillSlots Slots(UiKit kit, RectTransform parent, string caption, Vector2 position, int count, float size, float gap)
    {
        var row = UiKit.Rect(parent, caption, new Vector2(0f, 1f), position, new Vector2(110f + count * (size + gap), size * 1.3f));
        Label(kit, row, "Caption", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(104f, 30f), caption, 17f, Muted, Alignment.MiddleLeft);
        var slots = new SkillSlot[count];
        for (var i = 0; i < count; i++) slots[i] = Slot(kit, row, new Vector2(110f + i * (size + gap), 0f), size);
        return new SkillSlots(slots);
    }

    /// <summary>A button calling <paramref name="clicked"/>.</summary>
    public static SceneObject Button(UiKit kit, RectTransform parent, string caption, Vector2 anchor, Vector2 position, Vector2 size, bool primary, Action clicked)
    {
        var button = kit.Button(parent, caption, caption, anchor, position, size, primary);
        button.Clicked += clicked;
        return button.SceneObject;
    }
}
