using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Timing;

namespace Grimhaven.Engine.Routines;

/// <summary>
/// Resumes the host's routines. Frame waits (next frame, frames, seconds, conditions, async work,
/// other routines) resume in the routine step after the frame updates; end-of-frame waits after the
/// draw; fixed-step waits at the end of the next physics step. A nested routine runs inline, and
/// its parent resumes in the same step it finishes in.
/// </summary>
public sealed class RoutineScheduler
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
    private readonly List<Routine> _running = [];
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
        var routine = new Routine(owner, this);
        if (!owner.IsActiveAndEnabled || owner.IsDestroyed)
        {
            _log.Error($"A routine could not start because {owner} is not active.");
            return routine;
        }
        routine.Frames.Push(body);
        routine.IsRunning = true;
        _running.Add(routine);
        owner.Routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        if (!routine.IsRunning) return;
        routine.IsRunning = false;
        routine.Frames.Clear();
        routine.Condition = null;
        routine.Operation = null;
        routine.Task = null;
        routine.Awaited = null;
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

    private bool IsDue(Routine r, Stage stage)
    {
        var frame = _time.FrameCount;
        switch (r.Kind)
        {
            case WaitKind.EndOfFrame: return stage == Stage.EndOfFrame && frame >= r.YieldFrame;
            case WaitKind.FixedStep: return stage == Stage.FixedStep && _time.FixedStepCount >= r.TargetFixedStep;
        }
        if (stage != Stage.Frame || frame <= r.YieldFrame) return false;
        return r.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Frames => frame >= r.YieldFrame + (int)r.TargetTime,
            WaitKind.ScaledSeconds => _time.Time >= r.TargetTime,
            WaitKind.RealSeconds => _time.RealTime >= r.TargetTime,
            WaitKind.Condition => EvaluateCondition(r),
            WaitKind.Operation => r.Operation!.IsDone,
            WaitKind.Task => r.Task!.IsCompleted,
            WaitKind.Routine => !r.Awaited!.IsRunning,
            _ => true,
        };
    }

    private bool EvaluateCondition(Routine r)
    {
        try { return r.Condition!() == r.ResumeWhen; }
        catch (Exception e)
        {
            _log.Exception(e, $"A wait condition of a routine of {r.Owner}");
            Stop(r);
            return false;
        }
    }

    private void Advance(Routine r)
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

    /// <summary>Records what the routine waits for; false when it can go on at once.</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        r.YieldFrame = _time.FrameCount;
        switch (yielded)
        {
            case null:
                r.Kind = WaitKind.NextFrame;
                return true;
            case IEnumerator nested:
                r.Frames.Push(nested);
                return false;
            case Routine other:
                if (!other.IsRunning) return false;
                r.Kind = WaitKind.Routine;
                r.Awaited = other;
                return true;
            case WaitSeconds seconds:
                r.Kind = seconds.RealTime ? WaitKind.RealSeconds : WaitKind.ScaledSeconds;
                r.TargetTime = (seconds.RealTime ? _time.RealTime : _time.Time) + seconds.Seconds;
                return true;
            case WaitFrames frames:
                r.Kind = WaitKind.Frames;
                r.TargetTime = frames.FrameCount;
                return true;
            case WaitCondition condition:
                r.Kind = WaitKind.Condition;
                r.Condition = condition.Condition;
                r.ResumeWhen = condition.ResumeWhen;
                return true;
            case WaitEndOfFrame:
                r.Kind = WaitKind.EndOfFrame;
                // Yielded from the end-of-frame step itself: wait for the next frame's end.
                if (_stage == Stage.EndOfFrame) r.YieldFrame++;
                return true;
            case WaitFixedStep:
                r.Kind = WaitKind.FixedStep;
                // Inside a fixed step's callbacks: resume at the end of this step; otherwise the next one.
                r.TargetFixedStep = _time.InFixedStep && _stage != Stage.FixedStep ? _time.FixedStepCount : _time.FixedStepCount + 1;
                return true;
            case Task task:
                r.Kind = WaitKind.Task;
                r.Task = task;
                return true;
            case IAsyncOperation operation:
                r.Kind = WaitKind.Operation;
                r.Operation = operation;
                return true;
            default:
                r.Kind = WaitKind.NextFrame;
                return true;
        }
    }

    private void Compact()
    {
        if (_stopped == 0) return;
        _running.RemoveAll(static r => !r.IsRunning);
        _stopped = 0;
    }
}
