/*
 * Measures whether 5000 pooled objects that tick and listen to an event can have 100 of their
 * number replaced each frame without allocating. A Churner does the replacing inside its own tick,
 * while the ticker is still going through its subscribers. After the measurement the pool, event
 * and ticker counts must match the crowd, which shows that no subscription was lost or doubled.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.ObjectPooling;

namespace Grimhaven.Kestrune.Tests.ObjectPooling;

public class PoolChurnAllocationTests
{
    private const int Crowd = 5000;
    private const int ChurnPerFrame = 100;

    [Fact]
    public void Despawning_and_respawning_a_hundred_of_five_thousand_ticking_listeners_each_frame_allocates_nothing()
    {
        var host = new HeadlessHost();
        var ticker = host.Assets.Add(new Ticker { Id = "ticker" });
        var channel = host.Assets.Add(new Event { Id = "wave" });
        var pools = host.Assets.Add(new Pools { Id = "pools" });
        pools.Initialize();
        var mob = new Template("Mob", root =>
        {
            root.AddComponent(new Mob { Ticker = ticker, Ticks = TickFlags.Tick });
            root.AddComponent(new EventListener { Event = channel });
        });
        var churner = host.CreateObject("Churner").AddComponent(new Churner(pools, mob, channel) { Ticker = ticker, Ticks = TickFlags.Tick });
        // The first tick fills the crowd and the remaining ones already churn, so the measurement
        // begins with warm collections.
        host.Step(30);

        // Ticks from the warm-up are subtracted later. A window then adds 60 * 4900 = 294,000
        // ticks.
        var ticksBefore = Mob.TicksOf(churner.Crowd);
        // SteadyAllocation decides how often the action runs, so the windows are counted inside
        // it.
        var windows = 0;
        var allocated = SteadyAllocation.Fewest(() =>
        {
            windows++;
            host.Step(60);
        });

        Assert.Equal(0, allocated);
        Assert.Equal(Crowd, pools.ActiveCount);
        Assert.Equal(Crowd, channel.ListenerCount);
        // The extra subscriber is the Churner itself.
        Assert.Equal(Crowd + 1, ticker.Subscribers(TickFlags.Tick).Length);
        // Despawned before their turn, the leavers are skipped; spawned during the pass, the newcomers wait for the next.
        Assert.Equal(windows * 60L * (Crowd - ChurnPerFrame), Mob.TicksOf(churner.Crowd) - ticksBefore);
    }

    private sealed class Mob : BaseMono
    {
        public long TickCount { get; private set; }

        public override void Tick() => TickCount++;

        /// <summary>
        /// Nothing resets TickCount on reuse, and the Churner gets the copy it has just returned
        /// straight back, so the sum over the crowd keeps earlier ticks.
        /// </summary>
        public static long TicksOf(SceneObject[] crowd)
        {
            var total = 0L;
            foreach (var copy in crowd) total += copy.GetComponent<Mob>()!.TickCount;
            return total;
        }
    }

    /// <summary>Fills the crowd on its first tick, then each tick raises the channel and replaces the hundred oldest copies.</summary>
    private sealed class Churner(Pools pools, Template mob, Event channel) : BaseMono
    {
        private int _oldest;

        public SceneObject[] Crowd { get; } = new SceneObject[PoolChurnAllocationTests.Crowd];

        public override void Tick()
        {
            // An empty first slot means the crowd has not been made yet; the filling tick returns
            // without churning.
            if (Crowd[0] is null)
            {
                for (var i = 0; i < Crowd.Length; i++) Crowd[i] = pools.Spawn(mob);
                return;
            }
            channel.Raise();
            for (var n = 0; n < ChurnPerFrame; n++)
            {
                // Returning first puts a copy in the queue for the next line to reuse; the other
                // order would need an extra copy.
                pools.Despawn(Crowd[_oldest]);
                Crowd[_oldest] = pools.Spawn(mob);
                // Wraps from 4999 to 0, so a full round takes 5000 / 100 = 50 frames.
                _oldest = (_oldest + 1) % Crowd.Length;
            }
        }
    }
}
