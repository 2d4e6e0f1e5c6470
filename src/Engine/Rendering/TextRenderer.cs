using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// A line of text at its object's world position, facing the camera, drawn after the whole world so that numbers
/// and labels are never hidden behind figures; sorted among other world text by <see cref="Renderer.SortingLayer"/>,
/// <see cref="Renderer.SortingOrder"/> and distance, tinted by <see cref="Renderer.Color"/>. Shown as plain text
/// (no markup). For text that changes often (damage numbers), set a cached string through <see cref="Text"/>, or
/// use <see cref="SetNumber"/> or <see cref="SetText"/>, which write into a buffer kept by the renderer and so
/// allocate nothing once it is large enough.
/// </summary>
public sealed class TextRenderer : Renderer
{
    private CharacterText _text;

    /// <summary>
    /// The text as a string. Reading it after <see cref="SetNumber"/> or <see cref="SetText"/> builds the string once
    /// (an allocation), so per-frame code reads <see cref="Characters"/> instead.
    /// </summary>
    public string Text
    {
        get => _text.AsString();
        set => _text.Set(value);
    }

    /// <summary>The characters drawn, without building a string; valid until the text next changes.</summary>
    public ReadOnlySpan<char> Characters => _text.Characters.Span;

    /// <summary>Shows <paramref name="value"/> in invariant digits (a minus sign when negative, no grouping).</summary>
    public void SetNumber(long value) => _text.SetNumber(value);

    /// <summary>Shows a copy of <paramref name="characters"/> (for text formatted by the caller into a span).</summary>
    public void SetText(ReadOnlySpan<char> characters) => _text.Set(characters);

    /// <summary>Height of a line in world units, before the object's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Draws with the bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Width of the outline around the letters as a fraction of <see cref="FontSize"/>; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 0.08f;

    public Color OutlineColor { get; set; } = Palette.Outline;

    internal override bool DrawsAfterWorld => true;

    public override Bounds WorldBounds => FacingBounds();

    private protected override bool TryGetFacingRect(out Vector3 anchor, out Vector2 min, out Vector2 max)
    {
        // The backend measures exactly; this only needs to be large enough for the visibility test.
        var scale = Transform.LossyScale;
        var size = FontSize * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var width = Characters.Length * size * 0.65f;
        var left = Alignment switch
        {
            TextAlignment.Left => 0f,
            TextAlignment.Right => -width,
            _ => -width * 0.5f,
        };
        anchor = Transform.Position;
        min = new Vector2(left, -size * 0.5f);
        max = new Vector2(left + width, size * 0.5f);
        return true;
    }
}
