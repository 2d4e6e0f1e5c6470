namespace Grimhaven.Engine.Rendering.Particles;

/// <summary>What an emitter does to its object once it has stopped (emission over and every particle gone).</summary>
public enum ParticleStopAction
{
    None,

    /// <summary>Deactivates the object (a pooled effect goes quiet).</summary>
    Disable,

    /// <summary>Destroys the object at the end of the frame.</summary>
    Destroy,
}
