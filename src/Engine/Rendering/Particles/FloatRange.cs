using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Particles;

/// <summary>A value picked uniformly between <see cref="Min"/> and <see cref="Max"/> for each new particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>Always <paramref name="value"/>.</summary>
    public FloatRange(float value) : this(value, value) { }

    public float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);

    public static implicit operator FloatRange(float value) => new(value);
}
