using System.Numerics;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly CellGrid _queryOrder = new(2f);
    private Vector2[] _queryPoints = new Vector2[64];
    private int[] _queryIndex = new int[64];

    /// <summary>
    /// Runs <see cref="OverlapSphereUnordered"/> for every centre in <paramref name="centers"/> with one radius
    /// and mask, into one flat buffer: query i's colliders are the <c>counts[i]</c> entries of
    /// <paramref name="results"/> from <c>starts[i]</c>, in no promised order. The queries run in grid-cell
    /// order, so neighbouring queries read the same cells while they are warm, and write their results in that
    /// order (so starts do not grow with i). When the buffer fills, the queries after that get what still fits,
    /// then nothing. Returns how many overlaps there were in all: more than <c>results.Length</c> means some
    /// were left out. A centre that is not finite, or an undefined or negative radius, finds nothing.
    /// Allocates nothing once its buffers have grown to the batch.
    /// </summary>
    public int OverlapSphereMany(ReadOnlySpan<Vector3> centers, float radius, LayerMask mask, Span<Collider> results, Span<int> starts, Span<int> counts)
    {
        if (starts.Length < centers.Length || counts.Length < centers.Length)
            throw new ArgumentException("Needs a start and a count for every centre.", nameof(counts));
        starts[..centers.Length].Clear();
        counts[..centers.Length].Clear();
        if (!(radius >= 0f) || !float.IsFinite(radius) || centers.IsEmpty) return 0;
        EnsureSynced();

        StageQueries(centers);
        var checkLeaving = MayBeLeaving;
        var order = _queryOrder.Order;
        int written = 0, total = 0;
        for (var k = 0; k < order.Length; k++)
        {
            var query = _queryIndex[order[k]];
            var sink = new SpanSink(results[written..]);
            CollectSphere(centers[query], radius, mask, checkLeaving, ref sink);
            starts[query] = written;
            counts[query] = sink.Written;
            written += sink.Written;
            total += sink.Found;
        }
        return total;
    }

    /// <summary>Sorts the finite centres into cells.</summary>
    private void StageQueries(ReadOnlySpan<Vector3> centers)
    {
        if (_queryPoints.Length < centers.Length)
        {
            _queryPoints = new Vector2[Math.Max(centers.Length, _queryPoints.Length * 2)];
            _queryIndex = new int[_queryPoints.Length];
        }
        var staged = 0;
        for (var i = 0; i < centers.Length; i++)
        {
            if (!IsFinite(centers[i])) continue;
            _queryPoints[staged] = new Vector2(centers[i].X, centers[i].Z);
            _queryIndex[staged++] = i;
        }
        if (_queryOrder.CellSize != _grid.CellSize) _queryOrder.CellSize = _grid.CellSize;
        _queryOrder.Build(_queryPoints.AsSpan(0, staged));
    }
}
