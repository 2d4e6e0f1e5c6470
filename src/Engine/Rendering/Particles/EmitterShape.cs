namespace Grimhaven.Engine.Rendering.Particles;

/// <summary>Where new particles appear and which way they set off, in the emitter's local frame.</summary>
public enum EmitterShape
{
    /// <summary>At the centre, in any direction.</summary>
    Point,

    /// <summary>Inside a ball of the shape radius, moving outward.</summary>
    Sphere,

    /// <summary>Inside the upper half of a ball (y ≥ 0), moving outward.</summary>
    Hemisphere,

    /// <summary>On a flat disc in the local x-z plane, moving outward along the ground.</summary>
    Circle,

    /// <summary>On a disc of the shape radius, moving up (local +y) within <see cref="ParticleEmitter.ConeAngle"/>.</summary>
    Cone,
}
