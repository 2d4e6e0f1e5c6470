/*
 * Follows pooled copies through their life: made, idled, handed out, returned, reused and
 * destroyed. The shared enemy template has a probe on its root and another on an inactive child,
 * and both write their hook calls to one journal, which most tests clear after spawning to see
 * only the step they examine. Other tests cover misuse, scene loads, copies destroyed outside the
 * pool, a particle effect that returns itself and hooks that throw. The constructor initialises
 * the pool, which has to happen before the first spawn.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering.Particles;
using Grimhaven.Engine.Scenes;
using Grimhaven.Kestrune.Tests.Core;
using Kestrune.Core;
using Kestrune.ObjectPooling;

namespace Grimhaven.Kestrune.Tests.ObjectPooling;

public sealed class PoolsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private readonly Template _enemy;
    private readonly Pools _pools;
    private readonly LogCapture _log = new();

    public PoolsTests()
    {
        _enemy = new Template("Enemy", root =>
        {
            root.AddComponent(new Probe("Root", _journal));
            // This child stays inactive, so its enable and bind hooks do not run, while CleanUp
            // and Initialize still have to reach it.
            root.CreateChild("Hidden").AddComponent(new Probe("Hidden", _journal)).SceneObject.SetActive(false);
        });
        _pools = _host.Assets.Add(new Pools { Id = "pools" });
        // An empty scene, for the tests that need a scene load or a scene without other roots.
        _host.Scenes.Register(new SceneDefinition("Next", static (_, _) => { }));
        _pools.Initialize();
    }

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_first_spawn_makes_one_copy_that_is_cleaned_up_and_idled_before_it_is_handed_out()
    {
        var copy = _pools.Spawn(_enemy);

        // Three phases follow one another: the new copy is enabled, then cleaned up and disabled
        // like a returned one, then enabled again and initialised. A first use thus passes through
        // the same steps as a reuse.
        Assert.Equal(
        [
            "Root.BindVariable", "Root.ListenEvents", "Root.DoEnable",
            "Root.CleanUp", "Hidden.CleanUp",
            "Root.DoDisable", "Root.StopListenEvents", "Root.UnbindVariable",
            "Root.BindVariable", "Root.ListenEvents", "Root.DoEnable",
            "Root.Initialize", "Hidden.Initialize",
        ], _journal);
        Assert.True(copy.ActiveInHierarchy);
        Assert.Same(_enemy, copy.GetComponent<PooledObjectId>()!.Prefab);
        Assert.Equal(1, _pools.ActiveCount);
        Assert.Equal(0, _pools.IdleCount(_enemy));
    }

    [Fact]
    public void The_copy_idle_the_longest_is_reused_first()
    {
        var a = _pools.Spawn(_enemy);
        var b = _pools.Spawn(_enemy);
        _pools.Despawn(a);
        _pools.Despawn(b);

        Assert.Same(a, _pools.Spawn(_enemy));
        Assert.Same(b, _pools.Spawn(_enemy));
        // Both idle copies are out again, so the queue is empty and a new copy has to be made.
        Assert.NotSame(a, _pools.Spawn(_enemy));
    }

    [Fact]
    public void A_despawned_copy_is_inactive_under_the_container_and_survives_a_scene_load()
    {
        var copy = _pools.Spawn(_enemy);
        _journal.Clear();

        _pools.Despawn(copy);
        // Loading a scene destroys what lives in the old one; the idle copy survives because it
        // hangs under the container.
        _host.Scenes.LoadNow("Next");

        Assert.Equal(["Root.CleanUp", "Hidden.CleanUp", "Root.DoDisable", "Root.StopListenEvents", "Root.UnbindVariable"], _journal);
        Assert.False(copy.ActiveSelf);
        Assert.Same(_pools.Container, copy.Transform.Parent);
        Assert.False(copy.IsDestroyed);
        Assert.Same(copy, _pools.Spawn(_enemy));
    }

    [Fact]
    public void A_spawn_without_parent_lands_in_the_active_scene_and_one_with_a_parent_under_it()
    {
        _host.Scenes.LoadNow("Next");
        var loose = _pools.Spawn(_enemy);
        var holder = _host.CreateObject("Holder");
        var held = _pools.Spawn(_enemy, holder.Transform);

        Assert.Null(loose.Transform.Parent);
        Assert.Same(_host.Scenes.ActiveScene, loose.Scene);
        Assert.Contains(loose, _host.Scenes.ActiveScene.Roots);
        Assert.Same(holder.Transform, held.Transform.Parent);

        // A copy handed out without a parent belongs to the active scene, so it is destroyed with
        // that scene.
        _host.Scenes.LoadNow("Next");
        Assert.True(loose.IsDestroyed);
    }

    [Fact]
    public void A_spawn_into_an_empty_scene_leaves_no_helper_object_behind()
    {
        _host.Scenes.LoadNow("Next");

        var copy = _pools.Spawn(_enemy);

        // The whole root list is compared, so any object left over from moving the copy into the
        // scene would fail the test.
        Assert.Equal([copy], _host.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void A_spawn_without_initialize_calls_no_Initialize()
    {
        _pools.Spawn(_enemy, initialize: false);

        Assert.DoesNotContain(_journal, c => c.EndsWith(".Initialize"));
    }

    /// <summary>
    /// The first value chooses how the test prepares its target, the second is the exact error
    /// expected.
    /// </summary>
    public static TheoryData<string, string> Misuses => new()
    {
        { "never pooled", "Stranger is not a pooled object!" },
        { "despawned twice", "Enemy is not in active pool!" },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void Misuse_of_Despawn_is_logged_and_changes_nothing(string misuse, string error)
    {
        SceneObject target;
        if (misuse == "never pooled")
        {
            target = _host.CreateObject("Stranger");
        }
        else
        {
            target = _pools.Spawn(_enemy);
            // This first return is valid; the one under test comes after the journal has been
            // cleared.
            _pools.Despawn(target);
        }
        // Parent, active state and idle count are noted before the wrong call, so each can be
        // shown to be unchanged after it.
        var parent = target.Transform.Parent;
        var active = target.ActiveSelf;
        var idle = _pools.IdleCount(_enemy);
        _journal.Clear();

        _pools.Despawn(target);

        Assert.Equal([error], _log.Errors);
        Assert.Empty(_journal);
        Assert.Same(parent, target.Transform.Parent);
        Assert.Equal(active, target.ActiveSelf);
        Assert.Equal(idle, _pools.IdleCount(_enemy));
    }

    [Fact]
    public void Despawn_with_destroy_cleans_up_and_destroys_instead_of_queueing()
    {
        var copy = _pools.Spawn(_enemy);
        _journal.Clear();

        _pools.Despawn(copy, destroy: true);
        _host.Step();

        // Only the first two entries are compared: clean-up has to come before whatever the
        // destruction itself adds.
        Assert.Equal(["Root.CleanUp", "Hidden.CleanUp"], _journal.GetRange(0, 2));
        Assert.True(copy.IsDestroyed);
        Assert.Equal(0, _pools.IdleCount(_enemy));
        Assert.Equal(0, _pools.ActiveCount);
    }

    [Fact]
    public void DespawnAll_returns_every_live_copy_and_drops_those_destroyed_by_other_means()
    {
        var a = _pools.Spawn(_enemy);
        var b = _pools.Spawn(_enemy);
        var c = _pools.Spawn(_enemy);
        // Destroyed without telling the pool, which still counts this copy as active. DespawnAll
        // has to drop it without an error, leaving two of the three copies idle.
        _host.DestroyImmediate(b);

        _pools.DespawnAll();

        Assert.Equal(0, _pools.ActiveCount);
        Assert.Equal(2, _pools.IdleCount(_enemy));
        Assert.Empty(_log.Errors);
        // The survivors come back in the order in which they were spawned.
        Assert.Same(a, _pools.Spawn(_enemy));
        Assert.Same(c, _pools.Spawn(_enemy));
    }

    [Fact]
    public void DestroyAll_destroys_idle_copies_only_and_a_later_despawn_starts_a_new_queue()
    {
        var idle = _pools.Spawn(_enemy);
        var active = _pools.Spawn(_enemy);
        _pools.Despawn(idle);

        // The queue of this template goes away while one copy is still in use; returning that copy
        // afterwards must work and leave it as the only idle one.
        _pools.DestroyAll();
        _host.Step();

        Assert.True(idle.IsDestroyed);
        Assert.True(active.ActiveInHierarchy);
        _pools.Despawn(active);
        Assert.Equal(1, _pools.IdleCount(_enemy));
        Assert.Same(active, _pools.Spawn(_enemy));
    }

    [Fact]
    public void Initialize_twice_makes_one_container_and_pre_spawns_once()
    {
        var pools = _host.Assets.Add(new Pools { Id = "more", PoolDatas = [new PoolData(_enemy, 3)] });

        pools.Initialize();
        // A second pass over the pre-spawn data would bring the idle count to 6 instead of 3.
        pools.Initialize();

        Assert.Equal(3, pools.IdleCount(_enemy));
        Assert.Equal(2, CountRoots(_host.Scenes.KeptScene, "Pool")); // this one and the fixture's
        Assert.Equal(3, pools.Container!.ChildCount);
    }

    [Fact]
    public void A_particle_effect_returns_itself_one_frame_after_its_emitter_stops_and_plays_again_when_reused()
    {
        var effect = new Template("Spark", root =>
        {
            // A single burst with a duration and lifetime of 0.05 seconds lets the effect end
            // within a few frames.
            var emitter = root.AddComponent(new ParticleEmitter(8) { Duration = 0.05f, Lifetime = new FloatRange(0.05f) });
            emitter.SetBursts([new ParticleBurst(0f, 3)]);
            // This component returns the copy, so it needs to know the pool.
            root.AddComponent(new PooledParticleCallback { Pools = _pools });
        });
        var copy = _pools.Spawn(effect);
        var emitter = copy.GetComponent<ParticleEmitter>()!;
        var stops = 0;
        emitter.Stopped += _ => stops++;

        // Stops stepping in the very frame the emitter reports its end. The limit of 100 frames
        // keeps the test from hanging if that never happens.
        for (var frame = 0; frame < 100 && stops == 0; frame++) _host.Step();
        Assert.Equal(1, stops);
        Assert.True(copy.ActiveSelf);
        // The return waits for this step; in the frame of the stop the copy was still active.
        _host.Step();

        Assert.False(copy.ActiveSelf);
        Assert.Equal(1, _pools.IdleCount(effect));
        Assert.Equal(0, _pools.ActiveCount);
        Assert.Same(copy, _pools.Spawn(effect));
        // The emitter had stopped before the return, so a reused effect must have been started
        // again.
        Assert.True(emitter.IsPlaying);
    }

    [Fact]
    public void Spawning_before_Initialize_is_refused()
    {
        var pools = _host.Assets.Add(new Pools { Id = "cold" });

        Assert.Throws<InvalidOperationException>(() => pools.Spawn(_enemy));
    }

    private static int CountRoots(Scene scene, string name) => scene.Roots.Count(r => r.Name == name);

    [Fact]
    public void A_copy_whose_destroy_is_queued_is_not_taken_back_nor_handed_out_again()
    {
        var copy = _pools.Spawn(_enemy);
        // Only queues the destruction, which is carried out by the step below. Until then the
        // object still exists and could be put back in the queue by mistake.
        _host.Destroy(copy);
        _pools.Despawn(copy);
        Assert.Contains(_log.Errors, e => e.Contains("being destroyed"));

        // Spawned before the step, when the doomed copy would still look usable; the step then
        // shows that the copy handed out is not the one destroyed.
        var next = _pools.Spawn(_enemy);
        _host.Step();
        Assert.NotSame(copy, next);
        Assert.False(next.IsDestroyed);
    }

    [Fact]
    public void A_throwing_initialize_or_clean_up_still_leaves_the_copy_tracked_by_the_pool()
    {
        var failing = new Template("Failing", root => root.AddComponent(new ThrowingHooks()));
        var copy = _pools.Spawn(failing);
        var hooks = copy.GetComponent<ThrowingHooks>()!;
        // Armed only now, because making the copy already ran both CleanUp and Initialize.
        hooks.Armed = true;

        // The exception from CleanUp reaches the caller, but the copy is still taken off the
        // active list and switched off.
        Assert.Throws<InvalidOperationException>(() => _pools.Despawn(copy));
        Assert.Equal(0, _pools.ActiveCount);
        Assert.False(copy.ActiveSelf);

        // Initialize throws, so the caller gets no reference, yet the copy counts as active. It is
        // the same object as before, which is why it can be returned below through the earlier
        // variable.
        Assert.Throws<InvalidOperationException>(() => _pools.Spawn(failing));
        Assert.Equal(1, _pools.ActiveCount);
        // Disarmed so that the last return can finish its clean-up without an exception.
        hooks.Armed = false;
        _pools.Despawn(copy);
        Assert.Equal(0, _pools.ActiveCount);
    }

    private sealed class ThrowingHooks : BaseMono
    {
        public bool Armed { get; set; }

        public override void Initialize()
        {
            if (Armed) throw new InvalidOperationException("bad initialize");
        }

        public override void CleanUp()
        {
            if (Armed) throw new InvalidOperationException("bad clean-up");
        }
    }
}

