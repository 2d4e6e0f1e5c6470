using System.Collections;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.Core;

namespace Kestrune.ObjectPooling;

/// <summary>
/// On a particle-effect template: the effect returns itself to the pools one frame after an emitter on its
/// object stops. The emitter's stop action stays <see cref="ParticleStopAction.None"/>: disabling the object
/// would end the wait, destroying it would take it from its pool.
/// </summary>
public sealed class PooledParticleCallback : BaseMono, IParticleStopListener
{
    /// <summary>Told by an emitter on the same object when it has stopped.</summary>
    public void OnParticleSystemStopped(ParticleEmitter emitter) => StartRoutine(DespawnNextFrame());

    private IEnumerator DespawnNextFrame()
    {
        yield return null;
        Pools?.Despawn(SceneObject);
    }
}
