using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>A reusable buffer holding one convex outline, counter-clockwise in a y-up space, and the shapes and cuts the renderer needs.</summary>
internal sealed class ConvexPolygon
{
    private Vector2[] _points = new Vector2[128];

    public int Count { get; private set; }

    public Span<Vector2> Points => _points.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(Vector2 point)
    {
        if (Count == _points.Length) Array.Resize(ref _points, _points.Length * 2);
        _points[Count++] = point;
    }

    public void SetRectangle(Rect rect)
    {
        Clear();
        Add(rect.Min);
        Add(new Vector2(rect.X + rect.Width, rect.Y));
        Add(rect.Max);
        Add(new Vector2(rect.X, rect.Y + rect.Height));
    }

    /// <summary>A rounded rectangle with <paramref name="segments"/> steps per corner (the same count for any radius, so outlines can pair points).</summary>
    public void SetRoundedRectangle(Rect rect, float radius, int segments)
    {
        Clear();
        radius = Math.Clamp(radius, 0f, Math.Min(rect.Width, rect.Height) * 0.5f);
        var min = rect.Min;
        var max = rect.Max;
        AddCorner(new Vector2(max.X - radius, min.Y + radius), radius, -MathF.PI / 2f, segments);
        AddCorner(new Vector2(max.X - radius, max.Y - radius), radius, 0f, segments);
        AddCorner(new Vector2(min.X + radius, max.Y - radius), radius, MathF.PI / 2f, segments);
        AddCorner(new Vector2(min.X + radius, min.Y + radius), radius, MathF.PI, segments);
    }

    public void SetEllipse(Rect rect, int segments)
    {
        Clear();
        var centre = rect.Center;
        var radii = rect.Size * 0.5f;
        for (var i = 0; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            Add(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii);
        }
    }

    /// <summary>Replaces this outline with <paramref name="source"/> cut to the side of the line through <paramref name="point"/> that <paramref name="inward"/> points to.</summary>
    public void SetClipped(ConvexPolygon source, Vector2 point, Vector2 inward)
    {
        Clear();
        var points = source.Points;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var da = Vector2.Dot(a - point, inward);
            var db = Vector2.Dot(b - point, inward);
            if (da >= 0f) Add(a);
            if ((da >= 0f) != (db >= 0f)) Add(a + (b - a) * (da / (da - db)));
        }
    }

    public void CopyFrom(ConvexPolygon source)
    {
        Clear();
        foreach (var point in source.Points) Add(point);
    }

    private void AddCorner(Vector2 centre, float radius, float startAngle, int segments)
    {
        for (var i = 0; i <= segments; i++)
        {
            var angle = startAngle + MathF.PI / 2f * i / segments;
            Add(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
    }
}
