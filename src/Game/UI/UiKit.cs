/*
 * Assembles finished controls out of child rects, images and labels, then wires those parts into
 * the engine's button, toggle, slider and input components. The composite builders place their
 * root through Rect, draw surfaces with Panel and write text through Text, so a change to one of
 * these helpers reaches the controls built on it. Colours come from UiPalette by static import.
 * The kit's only state is the bold font; callers receive the finished component and attach their
 * own handlers.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

/// <summary>Builds the interface in the game's one look: rounded panels with thin edges, parchment text with soft shadows, gold and ember controls.</summary>
public sealed class UiKit
{
    public UiKit(IFontMetrics bold) => Bold = bold;

    public IFontMetrics Bold { get; }

    /// <summary>An element at a point of its parent: <paramref name="anchor"/> is also its pivot.</summary>
    public static RectTransform Rect(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = parent.CreateChild(name);
        // With anchor and pivot equal, position is the gap between matching points: anchor (1, 1)
        // with position (-20, -20) holds the element's corner 20 units inside the parent's on both
        // axes.
        rect.Place(anchor, anchor, position, size);
        return rect;
    }

    /// <summary>
    /// Adds the image to the rect's own object, not to a child. Within this class the simple name
    /// Panel means this method, so the palette colour of that name has to be written
    /// UiPalette.Panel.
    /// </summary>
    public static Image Panel(RectTransform rect, Color fill, Color edge, float radius, float edgeWidth = 1.5f)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Shape = UiShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.Color = fill;
        image.OutlineColor = edge;
        image.OutlineWidth = edgeWidth;
        return image;
    }

    public Label Text(RectTransform rect, string text, float size, Color color, Alignment alignment = Alignment.MiddleLeft, bool bold = false)
    {
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Effect = TextEffect.Shadow;
        label.EffectColor = Shade.WithAlpha(0.6f);
        label.EffectDistance = new Vector2(0f, -1.5f);
        // Without bold the label keeps the font it was created with.
        if (bold) label.Font = Bold;
        return label;
    }

    /// <summary>A label filling <paramref name="parent"/>.</summary>
    public Label Caption(RectTransform parent, string text, float size, Color color, Alignment alignment = Alignment.MiddleCenter, bool bold = false)
    {
        var rect = parent.CreateChild("Caption");
        rect.Stretch();
        return Text(rect, text, size, color, alignment, bold);
    }

    public Button Button(RectTransform parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, bool primary)
    {
        var rect = Rect(parent, name, anchor, position, size);
        Panel(rect, primary ? Ember : Raised, primary ? Gold : PanelEdge, 10f, primary ? 2f : 1.5f);
        Caption(rect, caption, 19f, primary ? Parchment : Parchment.Scaled(0.92f), bold: primary);
        var button = rect.SceneObject.AddComponent<Button>();
        button.PressedTint = Pressed;
        return button;
    }

    public Toggle Toggle(RectTransform parent, string name, string caption, Vector2 position, bool isOn)
    {
        // The row's 220 units are split between a 30-wide box, a 14-wide gap and a label that
        // starts at 44 and takes the remaining 176.
        var row = Rect(parent, name, new Vector2(0f, 1f), position, new Vector2(220f, 34f));
        // The clear image spans the whole row, giving the caption and the gap a graphic to hit as
        // well as the box.
        var hit = row.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var box = Rect(row, "Box", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(30f));
        Panel(box, Inset, GoldDeep, 7f, 2f);
        var check = Rect(box, "Check", new Vector2(0.5f), Vector2.Zero, new Vector2(16f));
        var mark = Panel(check, Gold, Gold, 4f, 0f);
        var label = Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(44f, 0f), new Vector2(176f, 34f));
        Text(label, caption, 19f, Parchment);
        var toggle = row.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box.SceneObject.GetComponent<Image>();
        toggle.Checkmark = mark;
        // Set once the checkmark is wired, and without raising the change event, so building a
        // screen does not look like a player's choice.
        toggle.SetWithoutNotify(isOn);
        return toggle;
    }

    public Slider Slider(RectTransform parent, Vector2 position, float width, float value)
    {
        var track = Rect(parent, "Slider", new Vector2(0f, 1f), position, new Vector2(width, 30f));
        track.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var groove = track.CreateChild("Groove");
        // Anchored to both ends of the track at mid height, so the zero width in SizeDelta means
        // exactly the track's width, while 10 is the real height.
        groove.SetAnchors(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        groove.SizeDelta = new Vector2(0f, 10f);
        Panel(groove, Inset, InsetEdge, 5f, 1.5f);
        var fill = groove.CreateChild("Fill");
        // No size of its own: the fill's extent comes from its anchors, which the slider moves
        // with the value.
        fill.SizeDelta = Vector2.Zero;
        Panel(fill, Gold, Gold, 5f, 0f);
        var handleArea = track.CreateChild("Handle Area");
        // Shortens the handle's travel by 10 at each end: a 200-wide track leaves 180.
        handleArea.Stretch(new UiPadding(10f, 10f, 0f, 0f));
        var handle = handleArea.CreateChild("Handle");
        // Anchored to the value across the area's height, 24 high and wide.
        handle.SizeDelta = new Vector2(24f, -6f);
        var knob = handle.SceneObject.AddComponent<Image>();
        knob.Shape = UiShape.Ellipse;
        knob.Color = Parchment;
        knob.OutlineColor = GoldDeep;
        knob.OutlineWidth = 3f;
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.TargetGraphic = knob;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.SetWithoutNotify(value);
        return slider;
    }

    public InputField Field(RectTransform parent, Vector2 position, Vector2 size, string placeholder)
    {
        var rect = Rect(parent, "Field", new Vector2(0f, 1f), position, size);
        var frame = Panel(rect, Inset, PanelEdge, 8f, 1.5f);
        var textRect = rect.CreateChild("Text");
        // The same padding as the placeholder's, so typed text begins where the hint stood.
        textRect.Stretch(new UiPadding(14f, 14f, 0f, 0f));
        var text = Text(textRect, "", 19f, Parchment);
        // Text gives each label a shadow; the field's two labels drop it again.
        text.Effect = TextEffect.None;
        var hintRect = rect.CreateChild("Placeholder");
        hintRect.Stretch(new UiPadding(14f, 14f, 0f, 0f));
        var hint = Text(hintRect, placeholder, 19f, Faint);
        hint.Effect = TextEffect.None;
        var field = rect.SceneObject.AddComponent<InputField>();
        field.TargetGraphic = frame;
        field.TextLabel = text;
        field.Placeholder = hint;
        field.CaretColor = Gold;
        field.SelectionColor = Gold.WithAlpha(0.3f);
        return field;
    }
}
