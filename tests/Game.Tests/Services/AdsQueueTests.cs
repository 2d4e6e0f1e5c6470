/*
 * Raises mediation callbacks from worker threads and checks that the wrapper handles them on the
 * main thread as the host steps. A callback only enters the queue when raised, and each step runs
 * one, so tests join the worker first and then step or drain. The last test follows the banner's
 * retry delays through the wrapper's log lines.
 */
using Grimhaven.Platform.Ads;
using Kestrune.Ads;

namespace Grimhaven.Game.Tests.Services;

/// <summary>Mediation callbacks reach the main thread through the wrapper's queue, one per tick, in arrival order.</summary>
public sealed class AdsQueueTests
{
    [Fact]
    public void InitCompletionFromAWorkerIsQueuedAndRaisesReadyOnTheMainThread()
    {
        var mediation = new FakeMediation();
        using var world = new AdsWorld(mediation);
        var mainThread = Environment.CurrentManagedThreadId;
        world.Wrapper.Initialize();

        var worker = new Thread(() => mediation.Completion!());
        worker.Start();
        // Joining makes sure the completion is already queued, so the two checks below show that
        // it waits for a tick and not that it is late.
        worker.Join();
        Assert.False(world.Wrapper.IsInitialized);
        Assert.Equal(0, world.InitializedOnThread);

        world.Host.Step();
        Assert.True(world.Wrapper.IsInitialized);
        Assert.Equal(mainThread, world.InitializedOnThread);

        // A second completion neither loads again nor raises again.
        world.InitializedOnThread = 0;
        mediation.Completion!();
        world.Drain();
        Assert.Equal(0, world.InitializedOnThread);
    }

    [Fact]
    public void CallbacksFromWorkerThreadsRunOnePerTickInArrivalOrder()
    {
        var mediation = new FakeMediation();
        using var world = new AdsWorld(mediation);
        world.Start();

        var worker = new Thread(() =>
        {
            mediation.OnInterstitialLoaded.Raise();
            mediation.OnRewardedClicked.Raise();
            mediation.OnBannerOpening.Raise();
        });
        worker.Start();
        worker.Join();
        Assert.Equal(3, world.Wrapper.PendingCallbacks);

        // After tick 2 the log must hold exactly the first two names. Start cleared the log, so no
        // earlier callback is among them.
        string[] expected = ["OnInterstitialLoaded", "OnRewardedClicked", "OnBannerOpening"];
        for (var tick = 1; tick <= 3; tick++)
        {
            world.Host.Step();
            Assert.Equal(expected[..tick], world.Log.Texts.Where(l => l.StartsWith("On", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void AnActionRunsOutsideTheQueueLock()
    {
        var queue = new CallbackQueue();
        var enqueuedFromOtherThread = false;
        queue.Enqueue(() =>
        {
            // Were the lock still held, the other thread would block until this action returned.
            var other = new Thread(() => queue.Enqueue(() => { }));
            other.Start();
            // The time limit turns a held lock into a failed assertion instead of a deadlock.
            enqueuedFromOtherThread = other.Join(TimeSpan.FromSeconds(5));
        });

        Assert.True(queue.RunOne());
        Assert.True(enqueuedFromOtherThread);
        // RunOne took the outer action only; the one queued while it ran is left for the next
        // call.
        Assert.Equal(1, queue.Count);
    }

    /// <summary>
    /// The delay grows by 5 s per failure up to 30 s, and a successful load sets it back to zero.
    /// </summary>
    [Fact]
    public void FailedLoadsRetryAfterGrowingDelaysAndASuccessRestartsTheSeries()
    {
        var mediation = new EditorMediation { InitializeOnWorkerThread = true, InitializeDelaySeconds = 0f, BannerLoadSuccessProbability = 0f };
        using var world = new AdsWorld(mediation);
        var loadTimes = new List<double>();
        mediation.OnBannerFailedToLoad.Subscribe(_ => loadTimes.Add(world.Host.Time.RealTime));
        world.Wrapper.Initialize();
        world.StepUntil(() => world.Wrapper.IsInitialized, waitForWorkers: true);

        // Eight failures give seven gaps, 135 s in all; 10,000 frames of 20 ms allow 200 s.
        world.StepUntil(() => loadTimes.Count == 8, frames: 10_000);
        float[] expected = [5f, 10f, 15f, 20f, 25f, 30f, 30f];
        Assert.Equal(expected, Delays(world));
        // The 0.1 s of slack is five frames, for the queue and the tick that starts the load.
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(loadTimes[i + 1] - loadTimes[i], expected[i], expected[i] + 0.1);

        mediation.BannerLoadSuccessProbability = 1f;
        // 3000 frames are 60 s, enough to outlast a pending delay of 30 s.
        world.StepUntil(() => mediation.IsBannerVisible, frames: 3000);
        Assert.Equal(0f, world.Wrapper.BannerDelayTime);

        mediation.BannerLoadSuccessProbability = 0f;
        // Without clearing, the seven earlier delays would be found again by Delays.
        world.Log.Clear();
        world.Wrapper.LoadBanner();
        world.Drain();
        Assert.Equal([5f], Delays(world));
    }

    /// <summary>
    /// Reads the delays back from the log in order, so "DelayLoadBanner, 5" becomes 5. The
    /// invariant culture keeps parsing independent of the machine's number format.
    /// </summary>
    private static float[] Delays(AdsWorld world) =>
        [.. world.Log.Texts.Where(l => l.StartsWith("DelayLoadBanner, ", StringComparison.Ordinal)).Select(l => float.Parse(l["DelayLoadBanner, ".Length..], System.Globalization.CultureInfo.InvariantCulture))];
}
