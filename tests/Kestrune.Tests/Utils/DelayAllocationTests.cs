using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.ObjectPooling;
using Kestrune.Utils;

namespace Grimhaven.Kestrune.Tests.Utils;

public class DelayAllocationTests
{
    private const int Effects = 1000;
    private const int DelaysPerFrame = 1000;
    private const int WarmFrames = 60;

    // Binary fractions, so a delay of seconds always takes the same number of frames.
    private readonly HeadlessHost _host = new() { FrameTime = 1.0 / 32 };

    [Fact]
    public void A_thousand_pooled_effects_despawning_themselves_and_respawning_allocate_nothing()
    {
        var pools = _host.Assets.Add(new Pools { Id = "pools" });
        pools.Initialize();
        var effect = new Template("Spark", root =>
        {
            var emitter = root.AddComponent(new ParticleEmitter(4) { Duration = 0.05f, Lifetime = new FloatRange(0.05f) });
            emitter.SetBursts([new ParticleBurst(0f, 2)]);
            root.AddComponent(new PooledParticleCallback { Pools = pools });
        });
        var spawner = _host.CreateObject("Spawner").AddComponent(new EffectSpawner(pools, effect));
        _host.Step(40);
        var copies = pools.ActiveCount + pools.IdleCount(effect);
        var spawnedBefore = spawner.Spawned;

        var allocated = SteadyAllocation.Fewest(() =>
        {
            _host.Step(WarmFrames);
        });

        Assert.Equal(0, allocated);
        // Each effect went back and came out again several times, from the copies made during warm-up.
        Assert.True(spawner.Spawned - spawnedBefore > 5 * Effects, $"{spawner.Spawned - spawnedBefore} spawns");
        Assert.Equal(copies, pools.ActiveCount + pools.IdleCount(effect));
    }

    [Fact]
    public void A_thousand_delays_a_frame_allocate_nothing_and_each_calls_back_once()
    {
        var caller = _host.CreateObject("Caller").AddComponent<DelayCaller>();
        _host.Step(20);
        var callsBefore = caller.Calls;

        var windows = 0;
        var allocated = SteadyAllocation.Fewest(() =>
        {
            windows++;
            _host.Step(WarmFrames);
        });

        Assert.Equal(0, allocated);
        // Every delay is shorter than the warm-up, so the window sees as many callbacks as starts.
        Assert.Equal(windows * WarmFrames * DelaysPerFrame, caller.Calls - callsBefore);
    }

    /// <summary>Keeps a thousand effects playing: each frame it spawns up to a fifth of them, so their lives are staggered.</summary>
    private sealed class EffectSpawner(Pools pools, Template effect) : Behaviour
    {
        public int Spawned { get; private set; }

        protected override void Update()
        {
            for (var n = 0; n < Effects / 5 && pools.ActiveCount < Effects; n++)
            {
                pools.Spawn(effect);
                Spawned++;
            }
        }
    }

    /// <summary>Each frame starts every kind of delay, with callbacks and a condition made once.</summary>
    private sealed class DelayCaller : Behaviour
    {
        private readonly Action _count;
        private readonly Func<bool> _always = static () => true;

        public DelayCaller() => _count = () => Calls++;

        public int Calls { get; private set; }

        protected override void Update()
        {
            for (var i = 0; i < DelaysPerFrame; i++)
            {
                switch (i % 5)
                {
                    case 0: this.Delay(0.125f, realTime: false, _count); break;
                    case 1: this.Delay(0.25f, realTime: true, _count); break;
                    case 2: this.Delay(1 + (i % 4), _count); break;
                    case 3: this.WaitUntil(_always, _count); break;
                    default: this.Delay(0, _count); break;
                }
            }
        }
    }
}
