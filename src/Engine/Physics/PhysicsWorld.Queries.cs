using System.Numerics;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Fills <paramref name="results"/> with the colliders on a layer of <paramref name="mask"/> (triggers
    /// included) that overlap or touch the sphere, ordered by <see cref="Collider.Id"/>, and returns how many
    /// it wrote. When more overlap than fit, the ones with the smallest ids are written. Allocates nothing.
    /// A negative or undefined radius finds nothing.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, LayerMask mask, Span<Collider> results)
    {
        if (!IsValidSphere(center, radius)) return 0;
        EnsureSynced();
        var sink = new CandidateSink(_candidates);
        CollectSphere(center, radius, mask, MayBeLeaving, ref sink);
        _candidates = sink.Buffer;
        return Deliver(sink.Count, sink.Count, results);
    }

    /// <summary>
    /// The colliders <see cref="OverlapSphere"/> finds, in no promised order, which spares it the sort: the
    /// choice for a caller that only counts or visits them. When more overlap than fit, which ones are written
    /// is not promised either. Returns how many it wrote; allocates nothing.
    /// </summary>
    public int OverlapSphereUnordered(Vector3 center, float radius, LayerMask mask, Span<Collider> results)
    {
        if (!IsValidSphere(center, radius)) return 0;
        EnsureSynced();
        var sink = new SpanSink(results);
        CollectSphere(center, radius, mask, MayBeLeaving, ref sink);
        return sink.Written;
    }

    /// <summary>Like <see cref="OverlapSphere"/> with radius 0: the colliders that contain <paramref name="point"/> or have it on their surface.</summary>
    public int OverlapPoint(Vector3 point, LayerMask mask, Span<Collider> results) => OverlapSphere(point, 0f, mask, results);

    private static bool IsValidSphere(Vector3 center, float radius) => radius >= 0f && float.IsFinite(radius) && IsFinite(center);

    /// <summary>Hands the matches of one sphere query to <paramref name="sink"/>, unordered.</summary>
    private void CollectSphere<TSink>(Vector3 center, float radius, LayerMask mask, bool checkLeaving, ref TSink sink)
        where TSink : IOverlapSink, allows ref struct
    {
        var reach = new Vector3(radius);
        Vector3 min = center - reach, max = center + reach;
        if (TryGetCells(min, max, out var range))
        {
            if (range.CellCount > _entryCount)
            {
                CollectSphere(0, _entryCount, _entries, _entryShapes, center, radius, min, max, mask, checkLeaving, ref sink);
            }
            else
            {
                for (var z = range.MinZ; z <= range.MaxZ; z++)
                {
                    var (start, end) = _grid.Row(z, range.MinX, range.MaxX);
                    CollectSphereInRow(start, end, center, radius, min, max, mask.Value, checkLeaving, ref sink);
                }
            }
        }
        if (_looseCount > 0) CollectSphere(0, _looseCount, _loose, _looseShapes, center, radius, min, max, mask, checkLeaving, ref sink);
    }

    private void CollectSphere<TSink>(
        int start, int end, GridEntry[] entries, WorldShape[] shapes, Vector3 center, float radius, Vector3 min, Vector3 max,
        LayerMask mask, bool checkLeaving, ref TSink sink)
        where TSink : IOverlapSink, allows ref struct
    {
        var bits = mask.Value;
        for (var i = start; i < end; i++)
        {
            ref readonly var entry = ref entries[i];
            if (entry.Slot < 0 || (entry.LayerBit & bits) == 0 || !entry.BoundsOverlap(min, max)) continue;
            var overlaps = entry.IsBall ? entry.BallOverlapsSphere(center, radius) : ShapeGeometry.OverlapsSphere(shapes[i], center, radius);
            if (!overlaps) continue;
            var collider = _registered[entry.Slot];
            if (checkLeaving && IsLeaving(collider)) continue;
            sink.Add(entry.Id, collider);
        }
    }

    /// <summary>
    /// The grid's own scan, over arrays in cell order: a ball is tested by its centre and radius alone, the
    /// same test as <see cref="ShapeGeometry.OverlapsSphere"/>, and only a match reads on into its collider and tag.
    /// </summary>
    private void CollectSphereInRow<TSink>(
        int start, int end, Vector3 center, float radius, Vector3 min, Vector3 max, int bits, bool checkLeaving, ref TSink sink)
        where TSink : IOverlapSink, allows ref struct
    {
        var balls = _balls.AsSpan(start, end - start);
        var tags = _tags.AsSpan(start, balls.Length);
        for (var i = 0; i < balls.Length; i++)
        {
            var ball = balls[i];
            if (ball.W >= 0f)
            {
                var reach = radius + ball.W;
                if (!(Vector3.DistanceSquared(ball.AsVector3(), center) <= reach * reach)) continue;
            }
            ref readonly var tag = ref tags[i];
            var collider = tag.Collider;
            if (collider is null || (tag.LayerBit & bits) == 0) continue;
            if (ball.W < 0f && !OtherShapeOverlapsSphere(_grid.Order[start + i], center, radius, min, max)) continue;
            if (checkLeaving && IsLeaving(collider)) continue;
            sink.Add(tag.Id, collider);
        }
    }

    private bool OtherShapeOverlapsSphere(int entry, Vector3 center, float radius, Vector3 min, Vector3 max) =>
        _entries[entry].BoundsOverlap(min, max) && ShapeGeometry.OverlapsSphere(_entryShapes[entry], center, radius);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
