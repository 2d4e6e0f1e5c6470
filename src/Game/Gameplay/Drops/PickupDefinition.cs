using System.Numerics;
using Duskward.Content;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// One kind of pickup: what it gives (its type and value) and how it is drawn, so that every kind reads apart by shape
/// and colour among the others.
/// </summary>
public class PickupDefinition : BaseSO
{
    [ContentField] private DropItemType type;
    [ContentField(Min = 0)] private float value;
    [ContentField] private PickupShape shape;
    [ContentField(Optional = true)] private string picture = "";
    [ContentField(Min = 0.01)] private Vector2 size;
    [ContentField] private Color fill;
    [ContentField(Optional = true)] private Color edge;
    [ContentField(Optional = true, Min = 0)] private float edgeWidth;

    public DropItemType Type => type;

    /// <summary>The amount the hero applies: experience, gold, health or diamonds.</summary>
    public float Value => value;

    public PickupShape Shape => shape;

    /// <summary>The atlas picture of a <see cref="PickupShape.Picture"/>.</summary>
    public string Picture => picture;

    /// <summary>The shape's extent (x, y) in units; a picture's scale is its x.</summary>
    public Vector2 Size => size;

    /// <summary>The shape's colour, or a picture's tint.</summary>
    public Color Fill => fill;

    public Color Edge => edge;

    /// <summary>The outline's width in units; 0 draws none.</summary>
    public float EdgeWidth => edgeWidth;
}
