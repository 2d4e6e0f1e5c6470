namespace Grimhaven.Engine.Physics;

/// <summary>A set of object layers (0 to 31), one bit per layer, used to filter queries.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask None => new(0);

    /// <summary>The mask holding exactly <paramref name="layer"/>.</summary>
    public static LayerMask Of(int layer) =>
        layer is >= 0 and < 32 ? new LayerMask(1 << layer) : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0 to 31.");

    /// <summary>The mask holding exactly <paramref name="layers"/>.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var value = 0;
        foreach (var layer in layers)
        {
            if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layers), layer, "Layers are 0 to 31.");
            value |= 1 << layer;
        }
        return new LayerMask(value);
    }

    public bool Contains(int layer) => layer is >= 0 and < 32 && (Value & (1 << layer)) != 0;

    public static implicit operator LayerMask(int value) => new(value);

    public static implicit operator int(LayerMask mask) => mask.Value;
}
