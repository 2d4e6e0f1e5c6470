using System.Numerics;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private Candidate[] _candidates = new Candidate[64];

    /// <summary>
    /// Fills the candidate buffer with each registered collider whose synced bounds touch [min, max], once
    /// each, leaving out <paramref name="exclude"/>. Callers still drop those being destroyed, after their
    /// exact test (walking up the tree costs more than the test). Walks the grid cells of the box, or every
    /// entry when the box covers more cells than there are entries. Only colliders on the layers of
    /// <paramref name="layers"/> are taken: in a crowd whose members never touch one another, a member's box holds
    /// many neighbours, and they are dropped here on the entry alone.
    /// </summary>
    private int Gather(Vector3 min, Vector3 max, Collider? exclude, int layers)
    {
        var count = 0;
        if (EntriesOnLayers(layers) <= FewOnLayers)
        {
            GatherOnLayers(min, max, exclude, layers, ref count);
        }
        else if (TryGetCells(min, max, out var range))
        {
            if (range.CellCount > _entryCount)
            {
                GatherFrom(_entries.AsSpan(0, _entryCount), min, max, exclude, layers, ref count);
            }
            else
            {
                for (var z = range.MinZ; z <= range.MaxZ; z++)
                {
                    var (start, end) = _grid.Row(z, range.MinX, range.MaxX);
                    GatherFrom(_grid.Order[start..end], min, max, exclude, layers, ref count);
                }
            }
        }
        GatherFrom(_loose.AsSpan(0, _looseCount), min, max, exclude, layers, ref count);
        return count;
    }

    /// <summary>Gathers from the grid entries listed by <paramref name="indices"/> (one row's stretch of the grid's order).</summary>
    private void GatherFrom(ReadOnlySpan<int> indices, Vector3 min, Vector3 max, Collider? exclude, int layers, ref int count)
    {
        var excludedSlot = exclude is { Slot: >= 0 } ? exclude.Slot : int.MinValue;
        for (var i = 0; i < indices.Length; i++) GatherOne(_entries[indices[i]], min, max, excludedSlot, layers, ref count);
    }

    private void GatherFrom(ReadOnlySpan<GridEntry> entries, Vector3 min, Vector3 max, Collider? exclude, int layers, ref int count)
    {
        var excludedSlot = exclude is { Slot: >= 0 } ? exclude.Slot : int.MinValue;
        for (var i = 0; i < entries.Length; i++) GatherOne(entries[i], min, max, excludedSlot, layers, ref count);
    }

    private void GatherOne(in GridEntry entry, Vector3 min, Vector3 max, int excludedSlot, int layers, ref int count)
    {
        if (entry.Slot < 0 || (entry.LayerBit & layers) == 0 || !entry.BoundsOverlap(min, max) || entry.Slot == excludedSlot) return;
        if (count == _candidates.Length) Array.Resize(ref _candidates, count * 2);
        _candidates[count++] = new Candidate(entry.Id, _registered[entry.Slot]);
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
