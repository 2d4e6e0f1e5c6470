using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.ObjectPooling;

namespace Duskward;

/// <summary>
/// Pooled one-shot particle effects of hits and explosions, which return to the pools by themselves, and the target
/// markers of lobbed missiles, which their missile returns.
/// </summary>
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

    /// <summary>Spawns <paramref name="marker"/> at <paramref name="position"/>; none without a template or pools.</summary>
    public static SceneObject? MarkAt(Pools? pools, Template? marker, Vector3 position)
    {
        if (marker is null || pools is null) return null;
        var spawned = pools.Spawn(marker);
        spawned.Transform.Position = position;
        return spawned;
    }

    /// <summary>Returns <paramref name="marker"/> to the pools unless something already did, and forgets it.</summary>
    public static void Unmark(Pools? pools, ref SceneObject? marker)
    {
        if (marker is not null && marker.ActiveSelf) pools?.Despawn(marker);
        marker = null;
    }
}
