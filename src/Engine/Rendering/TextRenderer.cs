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

    public override Bounds WorldBounds
    {
        get
        {
            // The backend measures exactly; this only needs to be large enough for the visibility test.
            var width = _text.Length * FontSize * 0.65f;
            var left = Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => -width,
                _ => -width * 0.5f,
            };
            return BillboardBounds(Transform.Position, new Vector2(left, -FontSize * 0.5f),
                new Vector2(left + width, FontSize * 0.5f), Transform.LossyScale);
        }
    }
}
