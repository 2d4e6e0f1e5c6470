using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// A band drawn through a list of world points, facing the camera, with width and colour running from the
/// start values at the first point to the end values at the last.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    private protected RibbonRenderer(bool simulated) : base(simulated) { }

    /// <summary>Width at the start, world units.</summary>
    public float StartWidth { get; set; } = 0.2f;

    /// <summary>Width at the end, world units.</summary>
    public float EndWidth { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Number of points the band runs through.</summary>
    public abstract int PointCount { get; }

    /// <summary>World position of point <paramref name="index"/> (0 is the start).</summary>
    public abstract Vector3 GetPoint(int index);

    /// <summary>Where point <paramref name="index"/> lies between the start (0) and the end (1).</summary>
    public abstract float GetFraction(int index);

    /// <summary>Whether the last point joins back to the first.</summary>
    public virtual bool Closed => false;

    /// <summary>Band width at a fraction along it, world units.</summary>
    public float WidthAt(float fraction) => MathUtil.Lerp(StartWidth, EndWidth, fraction);

    /// <summary>Band colour at a fraction along it, times <see cref="Renderer.Color"/>.</summary>
    public Color ColorAt(float fraction) => Color.Lerp(StartColor, EndColor, fraction) * Color;

    /// <summary>Copies the points in order into <paramref name="destination"/>; returns how many were written.</summary>
    public int GetPoints(Span<Vector3> destination)
    {
        var n = Math.Min(PointCount, destination.Length);
        for (var i = 0; i < n; i++) destination[i] = GetPoint(i);
        return n;
    }

    /// <summary>
    /// Copies each point with its fraction, as <see cref="GetPoint"/> and <see cref="GetFraction"/> give them, into
    /// the spans (as many as both hold); returns how many were written. A ribbon may work out what all its points
    /// share once, rather than once a point.
    /// </summary>
    public virtual int GetPointsAndFractions(Span<Vector3> points, Span<float> fractions)
    {
        var n = Math.Min(PointCount, Math.Min(points.Length, fractions.Length));
        for (var i = 0; i < n; i++)
        {
            points[i] = GetPoint(i);
            fractions[i] = GetFraction(i);
        }
        return n;
    }

    public override Bounds WorldBounds
    {
        get
        {
            var n = PointCount;
            if (n == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var min = GetPoint(0);
            var max = min;
            for (var i = 1; i < n; i++)
            {
                var p = GetPoint(i);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            var pad = new Vector3(MathF.Max(StartWidth, EndWidth) * 0.5f);
            return Bounds.FromMinMax(min - pad, max + pad);
        }
    }
}
