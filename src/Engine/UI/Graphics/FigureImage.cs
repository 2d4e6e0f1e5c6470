using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Draws a <see cref="UiFigure"/> fitted into its rectangle: as large as fits, standing on the bottom edge,
/// centred across. Each part is one textured quad in the draw list, coloured by <see cref="Graphic.Color"/>
/// and the tint (a black tint gives the figure's silhouette).
/// </summary>
public sealed class FigureImage : Graphic
{
    /// <summary>The figure drawn; none draws nothing.</summary>
    public UiFigure? Figure { get; set; }

    protected internal override void Populate(UiDrawList list, Rect rect)
    {
        if (Figure is not { } figure || figure.Parts.IsEmpty) return;
        var size = figure.BoundsMax - figure.BoundsMin;
        if (!(size.X > 0f) || !(size.Y > 0f)) return;
        var scale = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var centre = (figure.BoundsMin.X + figure.BoundsMax.X) * 0.5f;
        var fit = Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(rect.X + rect.Width * 0.5f - centre * scale, rect.Y - figure.BoundsMin.Y * scale);
        var element = list.Transform;
        foreach (ref readonly var part in figure.Parts)
        {
            ref var command = ref AddCommand(list, UiDrawKind.Texture, new Rect(part.Min.X, part.Min.Y, part.Max.X - part.Min.X, part.Max.Y - part.Min.Y));
            command.Transform = part.Place * fit * element;
            command.Texture = figure.Texture;
            command.UvRect = part.Uv;
        }
    }
}
