using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// One entry of the draw list. Fields are plain so the list can be filled and read without copies;
/// which of them matter depends on <see cref="Kind"/>.
/// </summary>
public struct UiDrawCommand
{
    public UiDrawKind Kind;

    /// <summary>The element's space to screen pixels (bottom-left origin, y up).</summary>
    public Matrix3x2 Transform;

    /// <summary>The area to cover, in the element's space.</summary>
    public Rect Rect;

    /// <summary>The final colour: the graphic's colour times its tint and the group alpha.</summary>
    public Color Color;

    /// <summary>Tint times group alpha, for colours a command carries itself (coloured runs of text).</summary>
    public Color Multiplier;

    public UiShape Shape;
    public float CornerRadius;
    public float OutlineWidth;
    public Color OutlineColor;
    public UiSprite? Sprite;
    public ImageType ImageType;
    public FillMethod FillMethod;
    public FillOrigin FillOrigin;
    public float FillAmount;
    public bool FillClockwise;

    public UiTexture? Texture;

    /// <summary>The part of <see cref="Texture"/> to show, in 0..1 texture coordinates from its top-left.</summary>
    public Rect UvRect;

    public Label? Label;

    public bool HasClip;

    /// <summary>Clipping rectangle in screen pixels (bottom-left origin, y up).</summary>
    public Rect Clip;
}
