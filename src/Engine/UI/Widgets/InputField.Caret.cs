/*
 * Draws the field's caret and anchor indices as bars in each late update while focused, and turns
 * a screen point back into an index for presses and drags. Both directions measure with CaretX, so
 * the drawn caret and the hit position agree. The bars are created on the first focused update
 * with a label, then moved, recoloured and toggled.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

// The caret and the selection: thin images over the label, placed by the label's glyph advances.
public sealed partial class InputField
{
    private Image? _caretImage;
    private Image? _selectionImage;

    protected internal override void LateUpdate()
    {
        if (!IsFocused || _label is null)
        {
            ShowCaret(false);
            return;
        }
        EnsureCaretImages(_label);
        // Lit for the first half of each cycle: a rate of 0.5 shows 0.5 s, then hides 0.5 s. Zero
        // or less keeps it lit.
        var lit = CaretBlinkRate <= 0f || (Time.RealTime - _blinkStart) % (CaretBlinkRate * 2f) < CaretBlinkRate;
        PlaceBar(_caretImage!, CaretX(_caret) - CaretWidth * 0.5f, CaretWidth, CaretColor);
        _caretImage!.Enabled = lit && !HasSelection;
        var left = CaretX(SelectionStart);
        PlaceBar(_selectionImage!, left, CaretX(SelectionEnd) - left, SelectionColor);
        _selectionImage!.Enabled = HasSelection;
    }

    /// <summary>The caret index nearest a screen point, by the label's glyph advances.</summary>
    private int IndexAt(Vector2 screenPoint)
    {
        if (_label is null || !_label.RectTransform.ScreenToLocal(screenPoint, out var local)) return _text.Length;
        var x = local.X - _label.RectTransform.Rect.X;
        for (var i = 0; i < _text.Length; i = NextIndex(i))
        {
            var next = NextIndex(i);
            // The glyph's midpoint decides: for one spanning 10 to 20, x = 14 gives its own index
            // and 16 moves on.
            if (x < (CaretX(i) + CaretX(next)) * 0.5f) return i;
        }
        return _text.Length;
    }

    /// <summary>Distance of caret index <paramref name="index"/> from the label's left edge, in canvas units.</summary>
    private float CaretX(int index)
    {
        if (_label is null) return 0f;
        var font = _label.ResolvedFont;
        var size = _label.ResolvedFontSize > 0f ? _label.ResolvedFontSize : _label.FontSize;
        var before = 0f;
        var total = 0f;
        // Runs past the index because alignment needs the full width; NextIndex keeps surrogate
        // pairs whole for ConvertToUtf32.
        for (var i = 0; i < _text.Length; i = NextIndex(i))
        {
            var advance = font.Advance(char.ConvertToUtf32(_text, i), size);
            if (i < index) before += advance;
            total += advance;
        }
        var width = _label.RectTransform.Rect.Width;
        // A 200-wide label with 80 of text and a factor of 0.5 starts the text at 60.
        return (width - total) * _label.Alignment.HorizontalFactor() + before;
    }

    private void EnsureCaretImages(Label label)
    {
        if (_caretImage is not null && !_caretImage.IsDestroyed) return;
        _selectionImage = CreateBar(label, "Selection");
        _caretImage = CreateBar(label, "Caret");
    }

    private static Image CreateBar(Label label, string name)
    {
        var rect = label.RectTransform.CreateChild(name);
        var image = rect.SceneObject.AddComponent<Image>();
        // Keeps the bar from stopping the pointer over the text.
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    private void PlaceBar(Image bar, float left, float width, Color color)
    {
        var label = _label!;
        var size = label.ResolvedFontSize > 0f ? label.ResolvedFontSize : label.FontSize;
        var lineHeight = label.ResolvedFont.LineHeight(size);
        var rect = label.RectTransform.Rect;
        var top = (rect.Height - lineHeight) * label.Alignment.VerticalFactorFromTop();
        // The offset is measured down from the label's top-left corner, hence the negated top.
        bar.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(left, -top), new Vector2(Math.Max(0f, width), lineHeight));
        bar.Color = color;
    }

    /// <summary>
    /// Either image may still be null if the field was never focused.
    /// </summary>
    private void ShowCaret(bool shown)
    {
        if (_caretImage is not null) _caretImage.Enabled = shown;
        if (_selectionImage is not null) _selectionImage.Enabled = shown;
    }
}
