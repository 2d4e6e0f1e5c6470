using System.Numerics;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private Candidate[] _candidates = new Candidate[64];

    /// <summary>
    /// Fills the candidate buffer with each registered collider whose synced bounds touch [min, max], once
    /// each, leaving out <paramref name="exclude"/>. Callers still drop those being destroyed, after their
    /// exact test (walking up the tree costs more than the test). Walks the grid cells of the box, or every collider
    /// when the box covers more cells than there are colliders.
    /// </summary>
    private int Gather(Vector3 min, Vector3 max, Collider? exclude)
    {
        var stamp = NextStamp();
        if (exclude is not null) exclude.QueryStamp = stamp;
        var count = 0;
        if (!_grid.TryGetCellRange(min.X, min.Z, max.X, max.Z, out var range) || range.CellCount > _registeredCount)
        {
            for (var i = 0; i < _registeredCount; i++) Consider(_registered[i], stamp, min, max, ref count);
            return count;
        }
        for (var x = range.MinX; x <= range.MaxX; x++)
        for (var z = range.MinZ; z <= range.MaxZ; z++)
            for (var entry = _grid.First(x, z); entry >= 0; entry = _grid.Next(entry))
                Consider(_grid.Item(entry), stamp, min, max, ref count);
        for (var i = 0; i < _large.Count; i++) Consider(_large[i], stamp, min, max, ref count);
        return count;
    }

    private void Consider(Collider collider, int stamp, Vector3 min, Vector3 max, ref int count)
    {
        if (collider.QueryStamp == stamp) return;
        collider.QueryStamp = stamp;
        if (collider.Slot < 0 || !collider.Shape.BoundsOverlap(min, max)) return;
        if (count == _candidates.Length) Array.Resize(ref _candidates, count * 2);
        _candidates[count++] = new Candidate(collider);
    }

    /// <summary>
    /// Hands the first <paramref name="found"/> candidates (the matches) to the caller ordered by id, as many as
    /// fit, and forgets all <paramref name="gathered"/> candidates.
    /// </summary>
    private int Deliver(int found, int gathered, Span<Collider> results)
    {
        var matches = _candidates.AsSpan(0, found);
        matches.Sort();
        var delivered = Math.Min(found, results.Length);
        for (var i = 0; i < delivered; i++) results[i] = matches[i].Collider;
        ForgetCandidates(gathered);
        return delivered;
    }

    private void ForgetCandidates(int gathered) => Array.Clear(_candidates, 0, gathered);
}
