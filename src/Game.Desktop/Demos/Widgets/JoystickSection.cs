/*
 * Builds the joystick field: ground lines, a hint, a round marker and the stick's ring and knob.
 * Joystick and marker never refer to each other; they share one input variable, which the
 * FloatingJoystick is given as Data and the JoystickToken reads in each Update to move the marker.
 * The decorative images refuse raycasts so that a press on them can reach the field beneath.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Inputs;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>The floating joystick: it appears where the pointer goes down in the field and steers the marker; the keys steer it too.</summary>
internal static class JoystickSection
{
    public static void Build(WidgetsDemoContext demo, RectTransform column, float top)
    {
        demo.Section(column, "Floating joystick", top);
        // Offsets are measured down from the column's top as negative values, with 30 units left
        // for the section heading.
        var field = UiKit.Rect(column, "Field", new Vector2(0f, 1f), new Vector2(0f, -top - 30f), new Vector2(360f, 270f));
        UiKit.Panel(field, Inset, InsetEdge, 14f, 1.5f);
        Grid(field);
        var hint = UiKit.Rect(field, "Hint", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(330f, 22f));
        demo.Kit.Text(hint, "Press and drag anywhere here, or use WASD", 14f, Faint, Alignment.MiddleCenter).Effect = TextEffect.None;

        var token = UiKit.Rect(field, "Marker", new Vector2(0.5f), new Vector2(0f, -12f), new Vector2(34f));
        var marker = UiKit.Panel(token, Ember, Gold, 17f, 3f);
        marker.Shape = UiShape.Ellipse;
        marker.RaycastTarget = false;

        var background = UiKit.Rect(field, "Base", new Vector2(0.5f), Vector2.Zero, new Vector2(120f));
        var ring = UiKit.Panel(background, Parchment.WithAlpha(0.06f), Gold.WithAlpha(0.55f), 60f, 2f);
        ring.Shape = UiShape.Ellipse;
        ring.RaycastTarget = false;
        var handle = UiKit.Rect(background, "Knob", new Vector2(0.5f), Vector2.Zero, new Vector2(52f));
        var knob = UiKit.Panel(handle, Parchment.WithAlpha(0.85f), GoldDeep, 26f, 3f);
        knob.Shape = UiShape.Ellipse;
        knob.RaycastTarget = false;

        // Both components must receive this same instance, or the marker would not follow the
        // stick.
        var input = demo.Host.Assets.Add(new InputHandlerDataVariable { Id = "Widgets.Input" });
        var joystick = demo.Add(field, new FloatingJoystick { Data = input, Background = background, Handle = handle });
        WidgetsDemoContext.Initialize(joystick);
        // Reach is measured from the field's centre to the marker's centre. With a 17-unit radius
        // the marker stops 7 units short of the sides (180 - 156 - 17) and 18 short of the top and
        // bottom (135 - 100 - 17), so resize it along with the field.
        field.SceneObject.AddComponent(new JoystickToken { Input = input, Token = token, Reach = new Vector2(156f, 100f) });
    }

    /// <summary>Faint ground lines, so the marker's walk reads as movement over ground.</summary>
    private static void Grid(RectTransform field)
    {
        var line = Parchment.WithAlpha(0.035f);
        // Starts at 1 and stops before 6, leaving out the borders: five lines, 60 units apart in
        // the 360-wide field.
        for (var i = 1; i < 6; i++) Line(field, new Vector2(i / 6f, 0.04f), new Vector2(i / 6f, 0.96f), new Vector2(1.5f, 0f), line);
        for (var i = 1; i < 4; i++) Line(field, new Vector2(0.03f, i / 4f), new Vector2(0.97f, i / 4f), new Vector2(0f, 1.5f), line);
    }

    /// <summary>
    /// The anchors give the line its length and the size delta its thickness. A vertical line has
    /// equal x anchors, so its width is the 1.5 alone, while its height is 92 percent of the field,
    /// about 248 units.
    /// </summary>
    private static void Line(RectTransform parent, Vector2 min, Vector2 max, Vector2 thickness, Color color)
    {
        var rect = parent.CreateChild("Line");
        rect.SetAnchors(min, max);
        rect.SizeDelta = thickness;
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
    }
}
