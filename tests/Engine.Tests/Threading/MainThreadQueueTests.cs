/*
 * Checks that work handed to the host's main-thread queue runs inside Step, on the thread that
 * calls Step. Some tests post delegates directly, and others let an await inside a behaviour
 * resume through the queue. AsyncWaiter supports the latter: it awaits a gate the test opens, then
 * records that it resumed and on which thread.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Threading;

public class MainThreadQueueTests
{
    [Fact]
    public async Task Work_posted_from_other_threads_runs_on_the_frame_thread_at_the_next_frame()
    {
        var host = new HeadlessHost();
        var ranOn = new List<int>();
        var posters = Enumerable.Range(0, 8).Select(_ => Task.Run(() => host.MainThread.Post(() => ranOn.Add(Environment.CurrentManagedThreadId)))).ToArray();
        // Waits for the posting to finish, not for the posted work, so the list must still be
        // empty afterwards. The list has no lock and relies on the queue running the work on one
        // thread.
        await Task.WhenAll(posters);
        Assert.Empty(ranOn);
        // Read after the await, because the test method may itself have resumed on another thread.
        // Whichever thread calls Step is the frame thread.
        var frameThread = Environment.CurrentManagedThreadId;
        host.Step();
        Assert.Equal(8, ranOn.Count);
        Assert.All(ranOn, id => Assert.Equal(frameThread, id));
    }

    [Fact]
    public void An_await_inside_a_behaviour_resumes_on_the_main_thread_during_a_frame()
    {
        var host = new HeadlessHost();
        var waiter = host.CreateObject("w").AddComponent<AsyncWaiter>();
        host.Step();
        Assert.NotNull(waiter.Pending);
        waiter.Gate.SetResult(); // completes on this thread, outside a frame: the continuation is queued
        Assert.False(waiter.Resumed);
        host.Step();
        Assert.True(waiter.Resumed);
        Assert.Equal(Environment.CurrentManagedThreadId, waiter.ResumedOn);
    }

    [Fact]
    public void Work_reposted_while_draining_waits_for_the_next_frame()
    {
        var host = new HeadlessHost();
        var runs = 0;
        // Posts itself again on each run. If a drain also took work added during that drain, Step
        // would not return.
        void Again()
        {
            runs++;
            host.MainThread.Post(Again);
        }
        host.MainThread.Post(Again);
        host.Step();
        Assert.Equal(1, runs);
        host.Step();
        Assert.Equal(2, runs);
    }

    [Fact]
    public async Task An_await_in_a_scene_loaded_outside_a_frame_resumes_on_the_main_thread()
    {
        var host = new HeadlessHost();
        AsyncWaiter? waiter = null;
        host.Scenes.Register(new Engine.Scenes.SceneDefinition("Boot", (h, _) => waiter = h.CreateObject("w").AddComponent(new AsyncWaiter { StartOnEnable = true })));
        // With no ambient context, the await in OnEnable would resume on a pool thread unless the
        // engine supplies its own context while LoadNow runs the builder.
        SynchronizationContext.SetSynchronizationContext(null);
        host.Scenes.LoadNow("Boot");
        await Task.Run(() => waiter!.Gate.SetResult());
        var frameThread = Environment.CurrentManagedThreadId;
        host.Step();
        Assert.True(waiter!.Resumed);
        Assert.Equal(frameThread, waiter.ResumedOn);
    }

    private sealed class AsyncWaiter : Behaviour
    {
        /// <summary>
        /// Keeps SetResult from running the awaiting code inline on the thread that opens the gate.
        /// </summary>
        public TaskCompletionSource Gate { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task? Pending { get; private set; }

        public bool Resumed { get; private set; }

        public int ResumedOn { get; private set; }

        /// <summary>
        /// Chooses where the await begins: in OnEnable, which LoadNow reaches without a frame, or
        /// in Start, which has run by the end of the first step.
        /// </summary>
        public bool StartOnEnable { get; init; }

        protected override void OnEnable()
        {
            if (StartOnEnable) Pending = Run();
        }

        protected override void Start()
        {
            if (!StartOnEnable) Pending = Run();
        }

        private async Task Run()
        {
            await Gate.Task;
            Resumed = true;
            ResumedOn = Environment.CurrentManagedThreadId;
        }
    }
}
