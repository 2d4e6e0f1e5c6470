using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Navigation;

/// <summary>
/// The walkable ground as closed rectangles on the ground plane (x, z); none means the whole ground.
/// Rectangles that overlap or touch are joined: moves may pass from one to the other, never across a gap.
/// </summary>
internal sealed class WalkableArea
{
    private readonly List<Rect> _rects = [];
    private bool[] _joined = [];

    public IReadOnlyList<Rect> Rects => _rects;

    public void Set(ReadOnlySpan<Rect> rects)
    {
        foreach (var rect in rects)
        {
            if (!(rect.Width >= 0f && rect.Height >= 0f) || !float.IsFinite(rect.X + rect.Y + rect.Width + rect.Height))
                throw new ArgumentException($"A walkable area needs a finite, non-negative size: {rect}.", nameof(rects));
        }

        _rects.Clear();
        _rects.AddRange(rects);
        var count = _rects.Count;
        _joined = new bool[count * count];
        for (var a = 0; a < count; a++)
        {
            for (var b = 0; b < count; b++)
                _joined[a * count + b] = Touch(_rects[a], _rects[b]);
        }
    }

    public bool Contains(Vector2 point)
    {
        if (_rects.Count == 0) return true;
        for (var i = 0; i < _rects.Count; i++)
            if (Inside(i, point)) return true;
        return false;
    }

    /// <summary>The nearest walkable point to <paramref name="point"/>.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (_rects.Count == 0) return point;
        return Clamp(NearestRect(point), point);
    }

    /// <summary>
    /// Where a move from <paramref name="from"/> to <paramref name="to"/> ends without leaving the ground it
    /// started on: <paramref name="to"/> itself when it lies in a rectangle holding <paramref name="from"/> or
    /// joined to one, else the nearest point of the rectangles holding <paramref name="from"/> (sliding along
    /// their edges). A start off the ground counts as standing on the rectangle nearest to it.
    /// </summary>
    public Vector2 Keep(Vector2 from, Vector2 to)
    {
        var count = _rects.Count;
        if (count == 0) return to;
        if (count == 1) return Clamp(0, to); // one rectangle: every start is on it, every end slides onto it
        var startsInside = Contains(from);
        var nearestToStart = startsInside ? -1 : NearestRect(from);
        for (var end = 0; end < count; end++)
        {
            if (!Inside(end, to)) continue;
            for (var home = 0; home < count; home++)
                if (IsHome(home, from, nearestToStart) && _joined[home * count + end]) return to;
        }

        var best = to;
        var bestDistance = float.MaxValue;
        for (var home = 0; home < count; home++)
        {
            if (!IsHome(home, from, nearestToStart)) continue;
            var clamped = Clamp(home, to);
            var distance = Vector2.DistanceSquared(clamped, to);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = clamped;
            }
        }
        return best;
    }

    private bool IsHome(int rect, Vector2 from, int nearestToStart) =>
        nearestToStart >= 0 ? rect == nearestToStart : Inside(rect, from);

    private int NearestRect(Vector2 point)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _rects.Count; i++)
        {
            var distance = Vector2.DistanceSquared(Clamp(i, point), point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }
        return best;
    }

    private bool Inside(int rect, Vector2 point) => Clamp(rect, point) == point;

    private Vector2 Clamp(int rect, Vector2 point) => Vector2.Clamp(point, _rects[rect].Min, _rects[rect].Max);

    private static bool Touch(Rect a, Rect b) =>
        a.X <= b.X + b.Width && b.X <= a.X + a.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height;
}
