using System.Numerics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// A figure as the interface shows it: the attachments of one pose, back to front, cut from one texture.
/// Figure units, y up, origin at the feet, facing right; <see cref="FigureImage"/> fits it into an element.
/// </summary>
public sealed class UiFigure
{
    private readonly UiFigurePart[] _parts;

    /// <param name="name">The figure's name in the figure library.</param>
    /// <param name="texture">The texture every part is cut from.</param>
    /// <param name="parts">The attachments, back to front; kept, not copied.</param>
    public UiFigure(string name, UiTexture texture, UiFigurePart[] parts)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(parts);
        Name = name;
        Texture = texture;
        _parts = parts;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in parts)
        {
            Widen(ref min, ref max, part.Place, part.Min);
            Widen(ref min, ref max, part.Place, part.Max);
            Widen(ref min, ref max, part.Place, new Vector2(part.Min.X, part.Max.Y));
            Widen(ref min, ref max, part.Place, new Vector2(part.Max.X, part.Min.Y));
        }
        (BoundsMin, BoundsMax) = parts.Length == 0 ? (Vector2.Zero, Vector2.Zero) : (min, max);
    }

    /// <summary>The figure's name in the figure library.</summary>
    public string Name { get; }

    /// <summary>The texture every part is cut from; the backend draws it once its pixels are provided.</summary>
    public UiTexture Texture { get; }

    /// <summary>The attachments of the pose, back to front.</summary>
    public ReadOnlySpan<UiFigurePart> Parts => _parts;

    /// <summary>Lower-left corner of the box every part covers, figure units.</summary>
    public Vector2 BoundsMin { get; }

    /// <summary>Upper-right corner of the box every part covers, figure units.</summary>
    public Vector2 BoundsMax { get; }

    private static void Widen(ref Vector2 min, ref Vector2 max, in Matrix3x2 place, Vector2 corner)
    {
        var point = Vector2.Transform(corner, place);
        min = Vector2.Min(min, point);
        max = Vector2.Max(max, point);
    }
}
