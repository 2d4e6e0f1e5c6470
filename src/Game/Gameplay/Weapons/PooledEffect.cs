using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.ObjectPooling;

namespace Duskward;

/// <summary>One-shot particle effects of hits and explosions, taken from the pools; they return there by themselves.</summary>
public static class PooledEffect
{
    /// <summary>
    /// Spawns <paramref name="effect"/> at <paramref name="position"/>, scaled to <paramref name="size"/> units when given,
    /// and plays its particles; nothing without a template or pools.
    /// </summary>
    public static void PlayAt(Pools? pools, Template? effect, Vector3 position, float? size = null)
    {
        if (effect is null || pools is null) return;
        var fx = pools.Spawn(effect);
        fx.Transform.Position = position;
        if (size is { } uniform) fx.Transform.LocalScale = new Vector3(uniform);
        fx.GetComponent<ParticleEmitter>()?.Play();
    }
}
