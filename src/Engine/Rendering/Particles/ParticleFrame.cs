using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Particles;

/// <summary>
/// An emitter's pose taken once, to place many of its particles in the world without walking its transform
/// for each one.
/// </summary>
public readonly struct ParticleFrame(ParticleEmitter emitter)
{
    private readonly bool _local = emitter.SimulationSpace == SimulationSpace.Local;
    private readonly Vector3 _origin = emitter.Transform.Position;
    private readonly Quaternion _rotation = emitter.Transform.Rotation;
    private readonly float _endSizeFactor = emitter.EndSizeFactor;

    /// <summary>The uniform scale the object's scale gives the effect.</summary>
    public float Scale { get; } = emitter.EffectScale;

    public Vector3 Position(in Particle particle) =>
        _local ? _origin + Vector3.Transform(particle.Position * Scale, _rotation) : particle.Position;

    /// <summary>Current diameter in world units.</summary>
    public float Size(in Particle particle)
    {
        var size = particle.StartSize * MathUtil.Lerp(1f, _endSizeFactor, particle.Fraction);
        return _local ? size * Scale : size;
    }

    /// <summary>Current velocity in world units per second.</summary>
    public Vector3 Velocity(in Particle particle) =>
        _local ? Vector3.Transform(particle.Velocity * Scale, _rotation) : particle.Velocity;
}
