namespace Grimhaven.Engine.Physics;

/// <summary>
/// Which object layers make contact with which. Symmetric; every pair of layers collides until told otherwise.
/// Queries are not filtered by it, only by their own mask.
/// </summary>
public sealed class LayerCollisionMatrix
{
    private readonly int[] _rows = new int[32];

    public LayerCollisionMatrix() => Array.Fill(_rows, ~0);

    /// <summary>Whether colliders on layers <paramref name="a"/> and <paramref name="b"/> make contact.</summary>
    public bool Collides(int a, int b) => (_rows[Check(a)] & (1 << Check(b))) != 0;

    /// <summary>Lets the two layers make contact or not, both ways round.</summary>
    public void SetCollides(int a, int b, bool collides)
    {
        Check(a);
        Check(b);
        if (collides)
        {
            _rows[a] |= 1 << b;
            _rows[b] |= 1 << a;
        }
        else
        {
            _rows[a] &= ~(1 << b);
            _rows[b] &= ~(1 << a);
        }
    }

    /// <summary>The layers that make contact with <paramref name="layer"/>.</summary>
    public LayerMask MaskOf(int layer) => new(_rows[Check(layer)]);

    private static int Check(int layer) =>
        layer is >= 0 and < 32 ? layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0 to 31.");
}
