using System.Numerics;

namespace Grimhaven.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>At most this many entries on a seeker's layers are walked directly instead of through the grid's cells.</summary>
    private const int FewOnLayers = 32;

    // The grid entries by layer (counting sort at each rebuild): layer l's entries are _byLayer[_layerStart[l]..
    // _layerStart[l + 1]]. A seeker that touches only thin layers (a crowd member's strike looking for the one hero)
    // walks those few entries, not the crowded cells around it.
    private readonly int[] _layerStart = new int[35];
    private int[] _byLayer = new int[64];

    private void SortByLayer()
    {
        Array.Clear(_layerStart);
        if (_byLayer.Length < _entryCount) _byLayer = new int[_entries.Length];
        for (var i = 0; i < _entryCount; i++) _layerStart[LayerIndex(_entries[i].LayerBit) + 2]++;
        for (var l = 2; l < _layerStart.Length; l++) _layerStart[l] += _layerStart[l - 1];
        for (var i = 0; i < _entryCount; i++) _byLayer[_layerStart[LayerIndex(_entries[i].LayerBit) + 1]++] = i;
    }

    /// <summary>How many grid entries lie on the layers of <paramref name="layers"/>.</summary>
    private int EntriesOnLayers(int layers)
    {
        var count = 0;
        for (var bits = (uint)layers; bits != 0; bits &= bits - 1)
        {
            var l = BitOperations.TrailingZeroCount(bits);
            count += _layerStart[l + 1] - _layerStart[l];
        }
        return count;
    }

    private void GatherOnLayers(Vector3 min, Vector3 max, Collider? exclude, int layers, ref int count)
    {
        var excludedSlot = exclude is { Slot: >= 0 } ? exclude.Slot : int.MinValue;
        for (var bits = (uint)layers; bits != 0; bits &= bits - 1)
        {
            var l = BitOperations.TrailingZeroCount(bits);
            for (var k = _layerStart[l]; k < _layerStart[l + 1]; k++) GatherOne(_entries[_byLayer[k]], min, max, excludedSlot, layers, ref count);
        }
    }

    // Layer bits are single bits of 0..31; an entry without one (a layer outside the range) sorts last and no mask finds it.
    private static int LayerIndex(int layerBit) => layerBit == 0 ? 32 : BitOperations.TrailingZeroCount((uint)layerBit);
}
