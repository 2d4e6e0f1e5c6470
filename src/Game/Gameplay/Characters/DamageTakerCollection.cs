using System.Numerics;
using Grimhaven.Engine.Physics;
using Kestrune.Collections;

namespace Duskward;

/// <summary>The living damage takers of one side: each character joins its own side's list while enabled and looks for targets in the other.</summary>
public class DamageTakerCollection : BaseCollection<IDamageTaker>
{
    /// <summary>From this many members on, searches go through a grid of where they stood when the frame's first search began.</summary>
    public const int IndexedFrom = 64;

    private const float IndexCell = 2f;

    private readonly PointIndex _index = new(IndexCell);
    private IDamageTaker[] _indexed = [];
    private Vector2[] _points = [];
    private int _indexedFrame = -1;
    private int _indexedCount = -1;

    /// <summary>
    /// The living member nearest <paramref name="position"/> at least <paramref name="minDistance"/> and at most
    /// <paramref name="maxDistance"/> away, skipping <paramref name="except"/>; with <paramref name="side"/> 1 or -1 only those
    /// to the right or left of it (or straight above or below). On equal distances the one nearer the start of the list.
    /// Distances are measured on the ground plane for a crowd (see <see cref="IndexedFrom"/>), in space for a few.
    /// </summary>
    public IDamageTaker? Nearest(ISet<IDamageTaker>? except, Vector3 position, float minDistance, float maxDistance, int side = 0)
    {
        if (List.Count >= IndexedFrom) return NearestIndexed(except, position, minDistance, maxDistance, side);
        var best = maxDistance * maxDistance;
        var min = minDistance * minDistance;
        IDamageTaker? nearest = null;
        // From the end, taking ties, so that of equal distances the one nearest the start wins.
        for (var i = List.Count - 1; i >= 0; i--)
        {
            var candidate = List[i];
            if (candidate is null) continue;
            var offset = candidate.Position - position;
            if (!IsTarget(candidate, except, side, offset.X)) continue;
            var distance = offset.LengthSquared();
            if (distance < min || distance > best) continue;
            best = distance;
            nearest = candidate;
        }
        return nearest;
    }

    private IDamageTaker? NearestIndexed(ISet<IDamageTaker>? except, Vector3 position, float minDistance, float maxDistance, int side)
    {
        Reindex();
        var filter = new TargetFilter(_indexed, except, side);
        var item = _index.Nearest(new Vector2(position.X, position.Z), minDistance, maxDistance, ref filter);
        return item < 0 ? null : _indexed[item];
    }

    /// <summary>Sorts the members into the grid once a frame, or again when the count changed since.</summary>
    private void Reindex()
    {
        // An unloaded collection (a test's) has no frames to go by: it sorts again for every search.
        var frame = IsLoaded ? Host.Time.FrameCount : -1;
        var count = List.Count;
        if (frame >= 0 && frame == _indexedFrame && count == _indexedCount) return;
        if (_indexed.Length < count)
        {
            _indexed = new IDamageTaker[Math.Max(count, _indexed.Length * 2)];
            _points = new Vector2[_indexed.Length];
        }
        for (var i = 0; i < count; i++)
        {
            var member = List[i];
            _indexed[i] = member;
            var at = member?.Position ?? Vector3.Zero;
            // A point off the finite plane would stretch the grid over nothing; such a member is never returned anyway.
            _points[i] = float.IsFinite(at.X) && float.IsFinite(at.Z) ? new Vector2(at.X, at.Z) : Vector2.Zero;
        }
        Array.Clear(_indexed, count, _indexedCount > count ? _indexedCount - count : 0);
        _index.Build(_points.AsSpan(0, count));
        _indexedFrame = frame;
        _indexedCount = count;
    }

    /// <summary>A living member not in <paramref name="except"/>, on <paramref name="side"/> by its x offset <paramref name="offsetX"/> (or straight above or below).</summary>
    private static bool IsTarget(IDamageTaker? candidate, ISet<IDamageTaker>? except, int side, float offsetX) =>
        candidate is { Alive: true }
        && (except is null || !except.Contains(candidate))
        && (side == 0 || offsetX == 0f || MathF.Sign(offsetX) == side);

    private readonly struct TargetFilter(IDamageTaker[] members, ISet<IDamageTaker>? except, int side) : IPointFilter
    {
        public bool Accepts(int item, Vector2 offset) => IsTarget(members[item], except, side, offset.X);
    }
}
