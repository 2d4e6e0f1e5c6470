using System.Numerics;

namespace Grimhaven.Engine.Mathematics;

/// <summary>
/// A random source for gameplay. Seed it to replay the same sequence; each instance keeps its own state.
/// </summary>
public sealed class GameRandom
{
    private readonly Random _random;

    /// <summary>A source seeded unpredictably.</summary>
    public GameRandom() => _random = new Random();

    /// <summary>A source that gives the same sequence for the same <paramref name="seed"/>.</summary>
    public GameRandom(int seed) => _random = new Random(seed);

    /// <summary>A float in 0..1; either end may come up.</summary>
    public float Value => (float)_random.NextDouble();

    /// <summary>An int in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); <paramref name="minInclusive"/> when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>; either end may come up.</summary>
    public float Range(float min, float max) => MathUtil.LerpUnclamped(min, max, Value);

    /// <summary>True with probability <paramref name="probability"/>: never at 0 or below, always at 1 or above.</summary>
    public bool Chance(float probability) => _random.NextDouble() < probability;

    /// <summary>A point uniformly distributed over the unit disc.</summary>
    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    /// <summary>A uniformly distributed direction in the plane.</summary>
    public Vector2 OnUnitCircle
    {
        get
        {
            var angle = Value * MathF.Tau;
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }

    /// <summary>A point uniformly distributed over the unit ball.</summary>
    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A uniformly distributed direction in space.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var ring = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
            var angle = Value * MathF.Tau;
            return new Vector3(ring * MathF.Cos(angle), y, ring * MathF.Sin(angle));
        }
    }

    /// <summary>A rotation uniformly distributed over all orientations.</summary>
    public Quaternion RotationUniform
    {
        get
        {
            var u = Value;
            var a = Value * MathF.Tau;
            var b = Value * MathF.Tau;
            var s = MathF.Sqrt(1f - u);
            var t = MathF.Sqrt(u);
            return new Quaternion(s * MathF.Sin(a), s * MathF.Cos(a), t * MathF.Sin(b), t * MathF.Cos(b));
        }
    }

    /// <summary>One element chosen uniformly.</summary>
    /// <exception cref="ArgumentException">When <paramref name="items"/> is empty.</exception>
    public T Pick<T>(ReadOnlySpan<T> items)
    {
        if (items.IsEmpty) throw new ArgumentException("Cannot pick from an empty set.", nameof(items));
        return items[_random.Next(items.Length)];
    }

    /// <summary>Puts <paramref name="items"/> in a uniformly random order, in place.</summary>
    public void Shuffle<T>(Span<T> items) => _random.Shuffle(items);
}
