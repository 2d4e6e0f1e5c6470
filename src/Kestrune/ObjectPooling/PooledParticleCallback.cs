using Grimhaven.Engine.Rendering.Particles;
using Kestrune.Core;
using Kestrune.Utils;

namespace Kestrune.ObjectPooling;

/// <summary>
/// On a particle-effect template: the effect returns itself to the pools one frame after an emitter on its
/// object stops. The emitter's stop action stays <see cref="ParticleStopAction.None"/>: disabling the object
/// would end the wait, destroying it would take it from its pool. The wait is a pooled delay with a callback
/// made once, so an effect per enemy death allocates nothing.
/// </summary>
public sealed class PooledParticleCallback : BaseMono, IParticleStopListener
{
    private readonly Action _despawnSelf;

    public PooledParticleCallback() => _despawnSelf = DespawnSelf;

    /// <summary>Told by an emitter on the same object when it has stopped.</summary>
    public void OnParticleSystemStopped(ParticleEmitter emitter) => this.Delay(1, _despawnSelf);

    private void DespawnSelf() => Pools?.Despawn(SceneObject, destroy: false);
}
