using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Timing;

namespace Grimhaven.Engine.Routines;

/// <summary>
/// Resumes the host's routines. Frame waits (next frame, frames, seconds, conditions, async work,
/// other routines) resume in the routine step after the frame updates; end-of-frame waits after the
/// draw; fixed-step waits at the end of the next physics step. A nested routine runs inline, and
/// its parent resumes in the same step it finishes in. A routine's state is recycled once it ends,
/// so starting routines allocates nothing in steady state.
/// </summary>
public sealed partial class RoutineScheduler
{
    private enum Stage
    {
        Other,
        Frame,
        EndOfFrame,
        FixedStep,
    }

    private readonly GameTime _time;
    private readonly EngineLog _log;
    private readonly List<RoutineState> _running = [];
    private Stage _stage;
    private int _stopped;

    internal RoutineScheduler(GameTime time, EngineLog log)
    {
        _time = time;
        _log = log;
    }

    /// <summary>Routines running now.</summary>
    public int Count => _running.Count - _stopped;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (!owner.IsActiveAndEnabled || owner.IsDestroyed)
        {
            _log.Error($"A routine could not start because {owner} is not active.");
            return new Routine(owner, null, 0);
        }
        var routine = Rent();
        routine.Owner = owner;
        routine.Frames.Push(body);
        routine.IsRunning = true;
        _running.Add(routine);
        owner.Routines.Add(routine);
        var handle = new Routine(owner, routine, routine.Version);
        Advance(routine);
        return handle;
    }

    internal void Stop(RoutineState routine)
    {
        if (!routine.IsRunning) return;
        routine.End();
        routine.Owner?.Routines.Remove(routine);
        _stopped++;
    }

    internal void StopAll(Behaviour owner)
    {
        var list = owner.Routines;
        for (var i = list.Count - 1; i >= 0; i--) Stop(list[i]);
    }

    /// <summary>Resumes frame waits that are due; run once per frame after the frame updates.</summary>
    internal void StepFrame() => Step(Stage.Frame);

    /// <summary>Resumes end-of-frame waits; run once per frame after the draw.</summary>
    internal void StepEndOfFrame() => Step(Stage.EndOfFrame);

    /// <summary>Resumes fixed-step waits; run at the end of each physics step.</summary>
    internal void StepFixed() => Step(Stage.FixedStep);

    private void Step(Stage stage)
    {
        _stage = stage;
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning) continue;
            // An owner switched off by any road (even one that skipped its disable callback) ends its routines.
            if (r.Owner is { IsActiveAndEnabled: false })
            {
                Stop(r);
                continue;
            }
            if (IsDue(r, stage)) Advance(r);
        }
        _stage = Stage.Other;
        Compact();
    }

    private void Advance(RoutineState r)
    {
        while (r.IsRunning)
        {
            var top = r.Frames.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                _log.Exception(e, $"A routine of {r.Owner}");
                Stop(r);
                return;
            }
            if (!r.IsRunning) return; // stopped from inside its own body
            if (!moved)
            {
                r.Frames.Pop();
                Release(top);
                if (r.Frames.Count == 0)
                {
                    Stop(r);
                    return;
                }
                continue;
            }
            if (SetWait(r, top.Current)) return;
        }
    }
}
