using System.Collections;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Routines;

/// <summary>A running resumable routine owned by a behaviour.</summary>
public sealed class Routine : IAsyncOperation
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal WaitKind Kind;
    internal int YieldFrame;
    internal long TargetFixedStep;
    internal double TargetTime;
    internal Func<bool>? Condition;
    internal bool ResumeWhen;
    internal IAsyncOperation? Operation;
    internal Task? Task;
    internal Routine? Awaited;
    private readonly RoutineScheduler? _scheduler;

    internal Routine(Behaviour? owner, RoutineScheduler? scheduler)
    {
        Owner = owner;
        _scheduler = scheduler;
    }

    /// <summary>The behaviour whose lifetime bounds this routine.</summary>
    public Behaviour? Owner { get; }

    /// <summary>True until the routine finishes, throws or is stopped.</summary>
    public bool IsRunning { get; internal set; }

    bool IAsyncOperation.IsDone => !IsRunning;

    /// <summary>Stops the routine silently: no code after its current wait runs.</summary>
    public void Stop() => _scheduler?.Stop(this);
}
