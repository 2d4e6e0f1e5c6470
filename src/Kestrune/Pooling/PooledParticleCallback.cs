using System.Collections;
using Kestrune.Core;

namespace Kestrune.Pooling;

/// <summary>On a particle-effect template: the effect returns itself to the pools one frame after its particles stop.</summary>
public sealed class PooledParticleCallback : BaseMono
{
    /// <summary>Called by the particle system on the same object when it has stopped.</summary>
    public void OnParticleSystemStopped() => StartRoutine(DespawnNextFrame());

    private IEnumerator DespawnNextFrame()
    {
        yield return null;
        Pools?.Despawn(SceneObject);
    }
}
