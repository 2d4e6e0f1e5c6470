namespace Grimhaven.Engine.Core;

/// <summary>
/// Where a scene object is in its life; it only moves forward (<see cref="LifeStages"/> holds the legal
/// moves). A destroy request is kept beside the stage: a queued object keeps running, and may still
/// finish its build and wake, until the destroy queue runs at the end of the frame.
/// </summary>
public enum ObjectStage
{
    /// <summary>Being built by a template; lifecycle callbacks wait until the build is done.</summary>
    Constructing,

    /// <summary>Built, waiting for its tree to be woken top-down.</summary>
    WakePending,

    /// <summary>In the scene, its components getting their callbacks.</summary>
    Live,

    /// <summary>Its tree is running its disable and destroy callbacks right now.</summary>
    BeingDestroyed,

    /// <summary>Gone: detached, ignored by every system, and refusing new components.</summary>
    Destroyed,
}
