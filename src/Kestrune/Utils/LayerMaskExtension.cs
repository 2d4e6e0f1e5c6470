using System.Numerics;

namespace Kestrune.Utils;

public static class LayerMaskExtension
{
    /// <summary>The layer index (0 to 31) of a mask holding a single layer.</summary>
    public static int ToObjectLayer(int layerMask)
    {
        if (layerMask == 0) throw new ArgumentOutOfRangeException(nameof(layerMask), layerMask, "An empty mask names no layer.");
        return BitOperations.Log2((uint)layerMask);
    }
}
