/*
 * Checks in which frame, and at which point of the frame, each kind of wait lets its routine go
 * on. The constructor runs frame 1 with 0.1 s steps, so routines start in frame 1 unless a test
 * steps first or starts them from the owner's update. WaitOnce records the frame of resumption in
 * a shared list, and the tests compare that list, so both a late and a repeated resume would show.
 * Further tests cover nesting, awaiting other work, stopping and faults.
 */
using System.Collections;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Routines;

namespace Grimhaven.Engine.Tests.Routines;

public class RoutineWaitTests
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.1 };
    private readonly RoutineOwner _owner;
    private readonly List<int> _resumedAt = [];

    public RoutineWaitTests()
    {
        _owner = _host.CreateObject("owner").AddComponent<RoutineOwner>();
        _host.Step(); // frame 1
    }

    private IEnumerator WaitOnce(object? wait)
    {
        yield return wait;
        _resumedAt.Add(_host.Time.FrameCount);
    }

    public static TheoryData<string, int> FrameWaits => new()
    {
        { "null", 2 },
        { "frames 1", 2 },
        { "frames 3", 4 },
        { "seconds 0.25", 4 },  // frames advance 0.1 s: 0.1 (f1) -> 0.35 due at f4
        { "real 0.25", 4 },
        { "seconds 0", 2 },
    };

    [Theory]
    [MemberData(nameof(FrameWaits))]
    public void Frame_waits_resume_on_the_right_frame(string wait, int expectedFrame)
    {
        // Rows carry names that are turned into waits here; a row without a matching arm throws
        // and fails the test.
        object? yielded = wait switch
        {
            "null" => null,
            "frames 1" => Wait.Frames(1),
            "frames 3" => Wait.Frames(3),
            "seconds 0.25" => Wait.Seconds(0.25),
            "real 0.25" => Wait.RealSeconds(0.25),
            "seconds 0" => Wait.Seconds(0),
            _ => throw new ArgumentException(wait),
        };
        _owner.StartRoutine(WaitOnce(yielded));
        // Stepping on to frame 6 goes past each expected frame, so a second resume would add an
        // entry.
        _host.Step(5);
        Assert.Equal([expectedFrame], _resumedAt);
    }

    [Fact]
    public void Scaled_waits_freeze_at_time_scale_zero_and_real_waits_do_not()
    {
        _host.Time.RequestPause(this);
        _owner.StartRoutine(WaitOnce(Wait.Seconds(0.15)));
        _owner.StartRoutine(WaitOnce(Wait.RealSeconds(0.15)));
        _host.Step(10);
        // Real time runs on from 0.1 s, so the wait is due at 0.25 s and ends in frame 3, while
        // the scaled one is still held.
        Assert.Equal([3], _resumedAt);

        _host.Time.ReleasePause(this);
        _host.Step(2);
        // The pause lasted through frame 11 with scaled time held at 0.1 s. Frame 12 brings it to
        // 0.2 and frame 13 to 0.3, past the 0.25 that was due.
        Assert.Equal([3, 13], _resumedAt);
    }

    [Fact]
    public void Until_and_while_check_from_the_next_frame()
    {
        var open = true;
        _owner.StartRoutine(WaitOnce(Wait.Until(() => open)));
        _owner.StartRoutine(WaitOnce(Wait.While(() => open)));
        _host.Step(3);
        // The Until condition is true from the start, yet the routine goes on in frame 2 and not
        // at once in frame 1.
        Assert.Equal([2], _resumedAt);
        open = false;
        _host.Step();
        Assert.Equal([2, 5], _resumedAt);
    }

    [Fact]
    public void End_of_frame_resumes_after_the_draw_of_the_same_frame()
    {
        var order = new List<string>();
        _host.AddStage(FrameStage.Draw, SystemOrder.UiDraw, () => order.Add($"draw {_host.Time.FrameCount}"));
        IEnumerator Body()
        {
            yield return Wait.EndOfFrame;
            order.Add($"end {_host.Time.FrameCount}");
            yield return Wait.EndOfFrame;
            order.Add($"end {_host.Time.FrameCount}");
        }
        // Starting from the update puts the first wait inside frame 2, ahead of that frame's draw.
        // The second wait begins after the end of frame 2, so it has to last until the end of
        // frame 3.
        _owner.OnUpdateOnce = () => _owner.StartRoutine(Body());
        _host.Step(2);
        Assert.Equal(["draw 2", "end 2", "draw 3", "end 3"], order);
    }

    [Fact]
    public void Fixed_step_wait_resumes_after_the_next_physics_step()
    {
        _host.FrameTime = 0.01; // a physics step every other frame
        var physics = new List<long>();
        _host.AddStage(FrameStage.Physics, SystemOrder.PhysicsStep, () => physics.Add(_host.Time.FixedStepCount));
        long resumedAfter = -1;
        IEnumerator Body()
        {
            yield return Wait.FixedStep;
            // The last count logged belongs to the step that just ran. Resuming before a step
            // would index an empty list and throw, and resuming one step late would read before +
            // 2.
            resumedAfter = physics[^1];
        }
        var before = _host.Time.FixedStepCount;
        _owner.StartRoutine(Body());
        _host.Step(4);
        Assert.Equal(before + 1, resumedAfter);
    }

    [Fact]
    public void Nested_routine_runs_inline_and_the_parent_resumes_in_the_step_it_ends()
    {
        var order = new List<string>();
        IEnumerator Child()
        {
            order.Add($"child {_host.Time.FrameCount}");
            yield return null;
            order.Add($"child done {_host.Time.FrameCount}");
        }
        IEnumerator Parent()
        {
            order.Add($"parent {_host.Time.FrameCount}");
            yield return Child();
            order.Add($"parent resumed {_host.Time.FrameCount}");
        }
        _owner.StartRoutine(Parent());
        _host.Step(2);
        // Parent and child both run up to the child's yield during the start, in frame 1. No frame
        // is lost on entering the child or on returning from it.
        Assert.Equal(["parent 1", "child 1", "child done 2", "parent resumed 2"], order);
    }

    [Fact]
    public void Async_operations_tasks_and_other_routines_are_awaited()
    {
        var tcs = new TaskCompletionSource();
        var other = _owner.StartRoutine(WaitOnce(Wait.Frames(2)));
        _owner.StartRoutine(WaitOnce(tcs.Task));
        _owner.StartRoutine(WaitOnce(other));
        _host.Step(4);
        // The other routine ends in frame 3, and the one awaiting it resumes in that same frame.
        // The task is still pending in frame 5, so it has no entry yet.
        Assert.Equal([3, 3], _resumedAt);
        tcs.SetResult();
        _host.Step();
        Assert.Equal([3, 3, 6], _resumedAt);
    }

    [Fact]
    public void Routines_stop_silently_when_the_owner_is_disabled_and_cannot_start_on_an_inactive_owner()
    {
        var routine = _owner.StartRoutine(WaitOnce(Wait.Frames(2)));
        _owner.Enabled = false;
        // The wait was due in frame 3; running to frame 4 shows that it was dropped and not just
        // delayed.
        _host.Step(3);
        Assert.Empty(_resumedAt);
        Assert.False(routine.IsRunning);

        var errors = new List<string>();
        _host.Log.AddSink((_, line) => errors.Add(line));
        // Starting on a disabled owner does not throw: it logs one line and returns a handle that
        // is not running.
        var refused = _owner.StartRoutine(WaitOnce(null));
        Assert.False(refused.IsRunning);
        Assert.Single(errors);

        _owner.Enabled = true;
        var stopped = _owner.StartRoutine(WaitOnce(null));
        // The routine has already run to its yield, so the stop has to cancel the pending wait
        // before the next step.
        _owner.StopRoutine(stopped);
        _host.Step();
        Assert.Empty(_resumedAt);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped()
    {
        var errors = new List<string>();
        _host.Log.AddSink((_, line) => errors.Add(line));
        // The throw comes after a yield, so it happens inside the host's step, which has to log it
        // and carry on.
        IEnumerator Body()
        {
            yield return null;
            throw new InvalidOperationException("routine fault");
        }
        var r = _owner.StartRoutine(Body());
        _host.Step();
        Assert.False(r.IsRunning);
        Assert.Contains(errors, e => e.Contains("routine fault"));
    }
}
