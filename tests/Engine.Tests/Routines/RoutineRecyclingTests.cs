/*
 * Checks that the scheduler can reuse a finished routine's state, and a caller's own routine
 * bodies and waits, without mixing up one run with the next. The first tests hold on to handles of
 * ended routines while new ones take over the freed state. The others pass IReusableRoutine
 * bodies, which the scheduler hands back through OnRoutineReleased once their routine is over.
 * Body records wrong or repeated hand-backs, while Starter, Walk and Nested form a closed cycle of
 * reuse for the allocation test.
 */
using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Routines;

namespace Grimhaven.Engine.Tests.Routines;

public class RoutineRecyclingTests
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.1 };
    private readonly RoutineOwner _owner;
    private readonly List<string> _log = [];

    public RoutineRecyclingTests()
    {
        _owner = _host.CreateObject("owner").AddComponent<RoutineOwner>();
        // This step is frame 1, so a routine started at the top of a test starts in frame 1, and
        // the expected frame numbers count from there.
        _host.Step();
    }

    private IEnumerator EndsAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// Logs the frame in which the wait let go, which is how the tests tell a prompt resume from a
    /// late one.
    /// </summary>
    private IEnumerator Logs(string name, object? wait)
    {
        yield return wait;
        _log.Add($"{name} {_host.Time.FrameCount}");
    }

    [Fact]
    public void A_handle_whose_routine_ended_never_reaches_the_routine_that_reuses_its_state()
    {
        var ended = _owner.StartRoutine(EndsAtEndOfFrame());
        _host.Step(); // frame 2: ends after the draw, and its state is free again
        Assert.False(ended.IsRunning);

        // The state freed last is the next one taken.
        var later = _owner.StartRoutine(Logs("later", Wait.Frames(2)));
        // Both ways of stopping are tried on the old handle; neither may touch the routine that
        // now uses its state.
        ended.Stop();
        _owner.StopRoutine(ended);
        _owner.StartRoutine(Logs("waited on the ended one", ended));
        _host.Step(2);

        Assert.False(later.IsRunning);
        // Waiting on an ended routine does not wait at all, so that entry is logged in frame 2,
        // during the start itself. The other started in frame 2 and waited 2 frames, giving 4.
        Assert.Equal(["waited on the ended one 2", "later 4"], _log);
        // A default handle refers to no routine; stopping it does nothing.
        default(Routine).Stop();
        Assert.False(default(Routine).IsRunning);
    }

    [Fact]
    public void A_routine_waiting_on_one_that_ends_resumes_even_when_its_state_was_reused_in_between()
    {
        var awaited = _owner.StartRoutine(EndsAtEndOfFrame());
        _owner.StartRoutine(Logs("waiter", awaited));
        _host.Step(); // frame 2: the awaited routine ends after the draw, and its state is free again
        // Frame 3's update takes that state before the routine step checks the waiter.
        _owner.OnUpdateOnce = () => _owner.StartRoutine(Logs("reuser", Wait.Frames(5)));
        _host.Step();

        // The new routine waits until frame 8. A waiter that watched the state instead of the
        // handle would still be held up by it here.
        Assert.Equal(["waiter 3"], _log);
    }

    /// <summary>
    /// The test compares these strings literally. Two of them set flags on the body, three act from
    /// outside after the start, and "finishes" matches nothing and lets the body run out.
    /// </summary>
    public static TheoryData<string> Endings => ["finishes", "throws", "is stopped", "stops itself", "owner disabled", "owner destroyed"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_reusable_body_is_handed_back_once_however_its_routine_ends(string ending)
    {
        _host.Log.AddSink((_, _) => { });
        var body = new Body(_owner) { Throws = ending == "throws", StopsItself = ending == "stops itself" };
        var nested = new Body(_owner);
        // The outer body yields the nested one first, so both have to be handed back, each exactly
        // once.
        body.Nested = nested;
        var routine = _owner.StartRoutine(body);
        switch (ending)
        {
            case "is stopped": routine.Stop(); break;
            case "owner disabled": _owner.Enabled = false; break;
            case "owner destroyed": _host.Destroy(_owner.SceneObject); break;
        }
        // Four steps are more than the body needs to run out, which leaves time for a wrong second
        // hand-back to show.
        _host.Step(4);

        Assert.False(routine.IsRunning);
        Assert.Equal(1, body.Released);
        Assert.Equal(1, nested.Released);
        Assert.False(body.RanWhileReleased || nested.RanWhileReleased);
    }

    [Fact]
    public void A_wait_set_again_before_each_yield_waits_its_new_value()
    {
        // Both waits are made with values that the Set calls replace, so a wait that kept its
        // first value would resume too early.
        var seconds = new WaitSeconds(0, realTime: false);
        var frames = new WaitFrames(1);
        IEnumerator Body()
        {
            yield return seconds.Set(0.25, realTime: false);
            _log.Add($"seconds {_host.Time.FrameCount}");
            yield return frames.Set(3);
            _log.Add($"frames {_host.Time.FrameCount}");
            yield return seconds.Set(0.1, realTime: true);
            _log.Add($"real {_host.Time.FrameCount}");
            yield return frames.Set(1);
            _log.Add($"frames {_host.Time.FrameCount}");
        }
        _owner.StartRoutine(Body());
        _host.Step(10);

        // From frame 1, at 0.1 s, 0.25 s is due at 0.35 s, reached in frame 4. Three frames lead
        // to 7, 0.1 s of real time to 8, and one frame to 9.
        Assert.Equal(["seconds 4", "frames 7", "real 8", "frames 9"], _log);
    }

    [Fact]
    public void Warm_frames_starting_a_thousand_routines_each_allocate_nothing()
    {
        var starter = _host.CreateObject("starter").AddComponent<Starter>();
        starter.Prepare(1000);
        // Twenty frames bring enough walks and routine states into circulation before allocations
        // are counted.
        _host.Step(20);
        var finishedBefore = starter.Finished;

        var windows = 0;
        var allocated = SteadyAllocation.Fewest(() =>
        {
            // The measuring helper decides how often this runs, so the runs are counted to know
            // how many finishes to expect.
            windows++;
            _host.Step(60);
        });

        Assert.Equal(0, allocated);
        // Every start in the warm frames ran through its waits and its nested body.
        Assert.Equal(windows * 60 * 1000, starter.Finished - finishedBefore);
    }

    /// <summary>Waits two frames around a nested body, counting how often the scheduler hands it back.</summary>
    private sealed class Body(Behaviour owner) : IReusableRoutine
    {
        private int _step;
        private bool _running;

        public Body? Nested { get; set; }

        public bool Throws { get; init; }

        public bool StopsItself { get; init; }

        public int Released { get; private set; }

        /// <summary>Ran after being handed back, or was handed back while running.</summary>
        public bool RanWhileReleased { get; private set; }

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            // A call after the hand-back is noted here; a hand-back in the middle of a call is
            // noted in OnRoutineReleased, through _running.
            RanWhileReleased |= Released > 0;
            _running = true;
            // The flag is cleared even when Step throws, so the hand-back that follows a fault
            // does not count as one made while running.
            try { return Step(); }
            finally { _running = false; }
        }

        public void Reset() => _step = 0;

        public void OnRoutineReleased()
        {
            Released++;
            RanWhileReleased |= _running;
        }

        /// <summary>
        /// With a nested body, the first call yields it, the second yields null and the third ends.
        /// Without one, the first call already returns false, so the nested body ends at once.
        /// </summary>
        private bool Step()
        {
            switch (_step++)
            {
                case 0:
                    Current = Nested;
                    return Nested is not null;
                case 1:
                    if (Throws) throw new InvalidOperationException("body fault");
                    // The stop comes from inside MoveNext, which then still returns true. The
                    // hand-back has to wait until that call is over.
                    if (StopsItself) owner.StopAllRoutines();
                    Current = null;
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// Starts its share of routines each frame; each one's reusable body walks every kind of cached wait
    /// (a set-again seconds and frames wait, end of frame, fixed step) and a nested reusable body.
    /// </summary>
    private sealed class Starter : Behaviour
    {
        /// <summary>
        /// Holds walks that no routine is using. Update takes one out to start it, and
        /// OnRoutineReleased puts it back.
        /// </summary>
        private readonly Stack<Walk> _idle = new();
        private int _perFrame;

        public int Finished { get; set; }

        public void Prepare(int perFrame) => _perFrame = perFrame;

        protected override void Update()
        {
            for (var i = 0; i < _perFrame; i++)
            {
                // A new walk is made only when none is idle, so once enough are in circulation
                // this line stops allocating.
                var walk = _idle.Count > 0 ? _idle.Pop() : new Walk(this);
                // A returned walk still has its step counter past the end and would finish at once
                // if it were not rewound.
                walk.Arm(i);
                StartRoutine(walk);
            }
        }

        internal void Return(Walk walk) => _idle.Push(walk);
    }

    /// <summary>
    /// Each walk owns its wait objects and nested body, because setting a shared wait again would
    /// change it for other routines still waiting on it.
    /// </summary>
    private sealed class Walk(Starter starter) : IReusableRoutine
    {
        private readonly WaitSeconds _seconds = new(0, realTime: false);
        private readonly WaitFrames _frames = new(1);
        private readonly Nested _nested = new();
        private int _step;
        private int _variant;

        public object? Current { get; private set; }

        public void Arm(int variant)
        {
            _step = 0;
            _variant = variant;
        }

        public bool MoveNext()
        {
            // The first wait depends on the variant: 0 waits 0.15 s of real time, 2 waits 0.15 s
            // of scaled time, 1 waits 2 frames and 3 waits 1 frame. Yielding itself marks the end.
            Current = (_step++) switch
            {
                0 => _variant % 2 == 0 ? _seconds.Set(0.15, realTime: _variant % 4 == 0) : _frames.Set(1 + (_variant % 3)),
                1 => Wait.EndOfFrame,
                2 => Wait.FixedStep,
                3 => _nested.Armed(),
                _ => this,
            };
            if (Current != this) return true;
            starter.Finished++;
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void OnRoutineReleased() => starter.Return(this);
    }

    private sealed class Nested : IReusableRoutine
    {
        private bool _yielded;

        public object? Current => null;

        /// <summary>
        /// Rewinds the body before it is yielded again; otherwise the flag left by its last run
        /// would end it without its one-frame wait.
        /// </summary>
        public Nested Armed()
        {
            _yielded = false;
            return this;
        }

        public bool MoveNext()
        {
            if (_yielded) return false;
            _yielded = true;
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        /// <summary>
        /// Nothing to give back: the walk keeps this body in a field.
        /// </summary>
        public void OnRoutineReleased() { }
    }
}
