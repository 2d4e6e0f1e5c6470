using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// A line of text in the world, facing the camera, drawn after the whole world so that numbers and labels
/// are never hidden behind figures. Shown as plain text (no markup).
/// </summary>
public sealed class TextRenderer : Renderer
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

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
        var width = _text.Length * size * 0.65f;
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
