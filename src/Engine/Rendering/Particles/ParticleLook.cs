namespace Grimhaven.Engine.Rendering.Particles;

/// <summary>How one particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A dot with a soft, glowing edge.</summary>
    SoftDot,

    /// <summary>A crisp round dot.</summary>
    Dot,

    /// <summary>A streak stretched along the particle's motion.</summary>
    Spark,

    /// <summary>A thin circle.</summary>
    Ring,

    /// <summary>A four-pointed star.</summary>
    Star,

    /// <summary>A small square (debris, confetti).</summary>
    Square,

    /// <summary>The emitter's <see cref="ParticleEmitter.Region"/> of the atlas.</summary>
    Region,
}
