using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Routines;

/// <summary>
/// A handle to a resumable routine owned by a behaviour. The scheduler reuses a finished routine's
/// state for later starts, so the handle keeps the version the state had when it was issued; once that
/// routine ends (finished, threw or stopped) the version moves on and the handle goes inert for good:
/// not running, and <see cref="Stop"/> and waiting on it can never reach the routine that reuses the
/// state. <c>default</c> is inert too.
/// </summary>
public readonly struct Routine : IAsyncOperation
{
    private readonly RoutineState? _state;
    private readonly int _version;

    internal Routine(Behaviour? owner, RoutineState? state, int version)
    {
        Owner = owner;
        _state = state;
        _version = version;
    }

    /// <summary>The behaviour whose lifetime bounds this routine.</summary>
    public Behaviour? Owner { get; }

    /// <summary>True until the routine finishes, throws or is stopped.</summary>
    public bool IsRunning => Live is not null;

    bool IAsyncOperation.IsDone => !IsRunning;

    /// <summary>The state while it still runs this handle's routine, else null.</summary>
    internal RoutineState? Live => _state is not null && _state.IsRunningVersion(_version) ? _state : null;

    internal int Version => _version;

    /// <summary>Stops the routine silently: no code after its current wait runs. Does nothing once it has ended.</summary>
    public void Stop()
    {
        if (Live is { } state) state.Scheduler.Stop(state);
    }
}
