/*
 * Measures that a warmed-up tick loop allocates nothing with 300 behaviours subscribed in
 * different ways. Counting hook calls alongside shows that the behaviours really ran during the
 * measurement.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.Core;

public class TickAllocationTests
{
    [Fact]
    public void Warm_frames_with_hundreds_of_ticking_behaviours_allocate_nothing()
    {
        var host = new HeadlessHost { FrameTime = 0.02 };
        var ticker = host.Assets.Add(new Ticker { Id = "ticker" });
        // Handed out in rotation, so each of the five settings goes to 60 behaviours, including
        // some that never tick.
        var flags = new[] { TickFlags.Tick, TickFlags.All, TickFlags.Early | TickFlags.Late, TickFlags.Fixed, TickFlags.None };
        var counters = new List<Counter>();
        for (var i = 0; i < 300; i++)
            counters.Add(host.CreateObject($"C{i}").AddComponent(new Counter { Ticker = ticker, Ticks = flags[i % flags.Length] }));
        host.Step(10);

        // Counts how often the measured action ran, as the expected calls depend on it. After one
        // window a behaviour with Early and Late must have 130 times 2, or 260, calls.
        var windows = 0;
        var allocated = SteadyAllocation.Fewest(() =>
        {
            windows++;
            host.Step(120);
        });

        Assert.Equal(0, allocated);
        // One physics step per frame, so every subscribed hook ran once in each of the 130 frames.
        Assert.All(counters, c => Assert.Equal((10 + 120 * windows) * BitOperations.PopCount((uint)c.Ticks), c.Calls));
    }

    private sealed class Counter : BaseMono
    {
        public int Calls { get; private set; }

        public override void EarlyTick() => Calls++;

        public override void Tick() => Calls++;

        public override void LateTick() => Calls++;

        public override void FixedTick() => Calls++;
    }
}
