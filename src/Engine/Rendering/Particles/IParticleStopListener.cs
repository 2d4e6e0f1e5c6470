namespace Grimhaven.Engine.Rendering.Particles;

/// <summary>
/// Implemented by a component that wants to hear when an emitter on its own object stops on its own
/// (emission over and every particle gone). The notice comes after <see cref="ParticleEmitter.Stopped"/> and
/// before the emitter's <see cref="ParticleEmitter.StopAction"/>, to enabled listeners only.
/// </summary>
public interface IParticleStopListener
{
    void OnParticleSystemStopped(ParticleEmitter emitter);
}
