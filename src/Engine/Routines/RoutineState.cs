using System.Collections;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Routines;

/// <summary>
/// What the scheduler keeps for one running routine: its frames (the body and the nested routines it
/// yielded) and its current wait. Recycled once the routine has ended; <see cref="Version"/> moves on at
/// every end, which is what turns the handles issued for the old routine inert.
/// </summary>
internal sealed class RoutineState(RoutineScheduler scheduler)
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal readonly RoutineScheduler Scheduler = scheduler;
    internal Behaviour? Owner;
    internal bool IsRunning;
    internal int Version;
    internal WaitKind Kind;
    internal int YieldFrame;
    internal long TargetFixedStep;
    internal double TargetTime;
    internal Func<bool>? Condition;
    internal bool ResumeWhen;
    internal IAsyncOperation? Operation;
    internal Task? Task;
    internal RoutineState? Awaited;
    internal int AwaitedVersion;

    internal bool IsRunningVersion(int version) => IsRunning && Version == version;

    /// <summary>Marks the routine ended and drops what its wait referenced; the frames stay until the state is recycled.</summary>
    internal void End()
    {
        IsRunning = false;
        Version++;
        Condition = null;
        Operation = null;
        Task = null;
        Awaited = null;
    }
}
