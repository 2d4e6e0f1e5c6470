namespace Grimhaven.Engine.Core;

/// <summary>
/// Where a component is in its life; it only moves forward (<see cref="LifeStages"/> holds the legal moves).
/// Whether it is enabled, live (enable callback run) or queued for destruction is kept beside the stage,
/// since those come and go while the stage stays.
/// </summary>
public enum ComponentStage
{
    /// <summary>Attached; its Awake has not run (the object was inactive or still being built).</summary>
    Added,

    /// <summary>Awake has run (or is running); Start has not.</summary>
    Awoken,

    /// <summary>Start has run (or is running).</summary>
    Started,

    /// <summary>Destroyed with its object or alone; from here no callback but OnDestroy runs.</summary>
    Destroyed,
}
