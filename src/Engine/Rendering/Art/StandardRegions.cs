using Grimhaven.Engine.Rendering.Particles;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The atlas's engine pictures, looked up once.</summary>
public sealed class StandardRegions
{
    internal StandardRegions(TextureAtlas atlas)
    {
        SoftDot = atlas.Get(StandardArt.SoftDot);
        Dot = atlas.Get(StandardArt.Dot);
        Ring = atlas.Get(StandardArt.Ring);
        Spark = atlas.Get(StandardArt.Spark);
        Star = atlas.Get(StandardArt.Star);
        Square = atlas.Get(StandardArt.Square);
        Shadow = atlas.Get(StandardArt.Shadow);
    }

    public AtlasRegion SoftDot { get; }
    public AtlasRegion Dot { get; }
    public AtlasRegion Ring { get; }
    public AtlasRegion Spark { get; }
    public AtlasRegion Star { get; }
    public AtlasRegion Square { get; }

    /// <summary>A soft dark ellipse laid on the ground under figures.</summary>
    public AtlasRegion Shadow { get; }

    /// <summary>The picture of a particle look; <see cref="ParticleLook.Region"/> gives the emitter's own region.</summary>
    public AtlasRegion For(ParticleEmitter emitter) => emitter.Look switch
    {
        ParticleLook.Dot => Dot,
        ParticleLook.Spark => Spark,
        ParticleLook.Ring => Ring,
        ParticleLook.Star => Star,
        ParticleLook.Square => Square,
        ParticleLook.Region => emitter.Region.IsValid ? emitter.Region : SoftDot,
        _ => SoftDot,
    };
}
