/*
 * Decides when a waiting routine may go on. After a body yields, Advance hands the value to
 * SetWait, which copies it into the RoutineState. On later steps Step asks IsDue whether that wait
 * is over in the current stage, and Advance resumes the body if so. Kind selects which wait fields
 * count; the others may hold leftovers from earlier waits.
 */
using System.Collections;

namespace Grimhaven.Engine.Routines;

public sealed partial class RoutineScheduler
{
    private bool IsDue(RoutineState r, Stage stage)
    {
        var frame = _time.FrameCount;
        switch (r.Kind)
        {
            case WaitKind.EndOfFrame: return stage == Stage.EndOfFrame && frame >= r.YieldFrame;
            case WaitKind.FixedStep: return stage == Stage.FixedStep && _time.FixedStepCount >= r.TargetFixedStep;
        }
        // Keeps a wait from ending in the frame it was yielded in, and keeps conditions from being
        // called in that frame or in another stage.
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
            WaitKind.Routine => !r.Awaited!.IsRunningVersion(r.AwaitedVersion),
            _ => true,
        };
    }

    /// <summary>
    /// A condition that throws is logged and ends its own routine; let through, it would break off
    /// Step before the later routines had their turn.
    /// </summary>
    private bool EvaluateCondition(RoutineState r)
    {
        try { return r.Condition!() == r.ResumeWhen; }
        catch (Exception e)
        {
            _log.Exception(e, $"A wait condition of a routine of {r.Owner}");
            Stop(r);
            return false;
        }
    }

    /// <summary>Records what the routine waits for, copying the wait's values; false when it can go on at once.</summary>
    private bool SetWait(RoutineState r, object? yielded)
    {
        r.YieldFrame = _time.FrameCount;
        switch (yielded)
        {
            case null:
                r.Kind = WaitKind.NextFrame;
                return true;
            // False sends Advance round its loop again, so the nested body starts at once, with
            // the parent waiting below it on the stack.
            case IEnumerator nested:
                r.Frames.Push(nested);
                return false;
            case Routine other:
                if (other.Live is not { } awaited) return false;
                r.Kind = WaitKind.Routine;
                r.Awaited = awaited;
                // The awaited state may be reused by a new routine before this wait is checked;
                // the version then differs, and the wait still ends.
                r.AwaitedVersion = other.Version;
                return true;
            case WaitSeconds seconds:
                r.Kind = seconds.RealTime ? WaitKind.RealSeconds : WaitKind.ScaledSeconds;
                r.TargetTime = (seconds.RealTime ? _time.RealTime : _time.Time) + seconds.Seconds;
                return true;
            case WaitFrames frames:
                r.Kind = WaitKind.Frames;
                // Holds the count, not a deadline: IsDue adds it to YieldFrame, so 3 frames
                // yielded in frame 10 resume in frame 13.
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
}
