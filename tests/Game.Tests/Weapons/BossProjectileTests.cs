/*
 * Runs the delayed and timed boss attacks by stepping the host's clock, with asserts placed just
 * before and just after each expected moment. A test configures a template, spawns an instance
 * from the pool, calls Setup to start it, then steps time and reads the object or the pool's idle
 * count. The fake caster is alive at Setup and can be marked dead afterwards, which shows that a
 * delayed effect depends on the caster's state when it falls due.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Physics;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Weapons;

/// <summary>The bosses' bomb, tornado, lobbed zone and ground spike on the manual clock.</summary>
public sealed class BossProjectileTests
{
    private readonly CombatWorld _world = new();
    private readonly FakeCaster _caster = new() { DamageIncrease = 0 };

    [Fact]
    public void A_bomb_of_eight_missiles_fires_them_at_every_45_degrees_once_loaded_and_none_when_its_caster_died()
    {
        var missile = _world.VolumeTemplate<MissileVS>("shard", o => CombatWorld.Sphere(o, 0.2f));
        var bomb = _world.Pools.Spawn<BossBomb>(_world.VolumeTemplate<BossBomb>("bomb", configure: b => b.MissilePrefab = missile));
        // Short-lived shards come back to the pool still turned the way they flew.
        bomb.Setup(_caster, 10, 0.5f, 8, 4, 0.05f);
        // The two steps straddle the 0.5 s load time: 0.45 s is too early and 0.55 s is past it.
        // Shards live 0.05 s, so ones fired well before this point would already be idle in the
        // pool.
        _world.Host.StepSeconds(0.45);
        Assert.Equal(0, _world.Pools.IdleCount(missile));
        Assert.True(bomb.SceneObject.ActiveSelf);
        _world.Host.StepSeconds(0.1);

        Assert.False(bomb.SceneObject.ActiveSelf);
        // This outlasts the shards' 0.05 s life, so all eight are back in the pool and can be
        // counted.
        _world.Host.StepSeconds(0.2);
        Assert.Equal(8, _world.Pools.IdleCount(missile));
        var angles = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            // No rotation is set after spawning, so Forward still shows the heading of the last
            // flight. Taking all eight without returning any means no shard is read twice.
            var shard = _world.Pools.Spawn<MissileVS>(missile);
            var forward = shard.Transform.Forward;
            // Atan2 of X over Z measures from +Z towards +X. Adding 360 and taking the remainder
            // makes negative angles positive: a shard facing -X gives -90, which becomes 270.
            angles.Add(MathF.Round((MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI + 360) % 360));
        }
        angles.Sort();
        Assert.Equal([0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f], angles);

        var quiet = _world.Pools.Spawn<BossBomb>(_world.VolumeTemplate<BossBomb>("bomb2", configure: b => b.MissilePrefab = missile));
        // The pool of shards is shared with the first bomb, so the check compares against a fresh
        // baseline and not against zero.
        var idle = _world.Pools.IdleCount(missile);
        quiet.Setup(_caster, 10, 0.5f, 8, 4, 3);
        _caster.Alive = false;
        _world.Host.StepSeconds(1);
        Assert.False(quiet.SceneObject.ActiveSelf);
        Assert.Equal(idle, _world.Pools.IdleCount(missile));
    }

    [Fact]
    public void A_tornado_keeps_its_velocity_while_the_hero_stands_still_and_turns_the_way_the_hero_walks()
    {
        var hero = _world.Dummy(new Vector3(10, 0, 0), type: IDamageTakerType.Player);
        var tornado = _world.Pools.Spawn<TornadoMissileBoss>(_world.VolumeTemplate<TornadoMissileBoss>("tornado"));
        tornado.Setup(_caster, 10, hero);
        var launched = tornado.Velocity;
        // The hero stands straight along +X, so the launch velocity has no other component and its
        // length is the full MaxVelocity.
        Assert.Equal(new Vector3(tornado.MaxVelocity, 0, 0), launched);

        _world.Host.StepSeconds(0.5);
        Assert.Equal(launched, tornado.Velocity);

        hero.Direction = Vector3.UnitZ;
        _world.Host.StepSeconds(0.5);
        Assert.True(tornado.Velocity.Z > 0);
        // Turning must not add speed without limit; the small margin only absorbs floating-point
        // rounding.
        Assert.True(tornado.Velocity.Length() <= tornado.MaxSpeed + 1e-6f);
    }

    [Fact]
    public void A_lobbed_zone_lands_after_distance_over_twenty_and_its_zone_lasts_its_time_from_landing()
    {
        var zoneTemplate = _world.VolumeTemplate<TrajectoryMissileLastZone>("lob", configure: m =>
        {
            var child = m.SceneObject.CreateChild("zone");
            child.AddComponent(new BoxCollider { Size = Vector3.One * 2, IsTrigger = true });
            var zone = child.AddComponent(new MeleeWeaponWithBox { Pools = _world.Pools, Ticker = _world.Ticker });
            // The zone's collider field is wired by hand, and only after the BoxCollider has been
            // added, or the lookup would find nothing.
            zone.BoxCollider = child.GetComponent<BoxCollider>();
            m.LastZone = zone;
        });
        var lob = _world.Pools.Spawn<TrajectoryMissileLastZone>(zoneTemplate);
        // A target 20 units away gives a flight of 20 / 20 = 1 s, and the last argument keeps the
        // zone for 2 s after that.
        lob.Setup(_caster, 10, new Vector3(20, 0, 0), 2);
        // 0.98 s is just short of the landing at 1 s, and the next step reaches 1.01 s.
        _world.Host.StepSeconds(0.98);
        Assert.False(lob.IsGrounded);
        _world.Host.StepSeconds(0.03);
        Assert.True(lob.IsGrounded);
        Assert.True(lob.LastZone!.SceneObject.ActiveSelf);
        // The clock now stands at 2.96 s, just before landing plus 2 s; the last step takes it to
        // 3.02 s.
        _world.Host.StepSeconds(1.95);
        Assert.True(lob.SceneObject.ActiveSelf);
        _world.Host.StepSeconds(0.06);
        Assert.False(lob.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_ground_spike_rises_after_its_delay_and_keeps_its_collider_off_when_its_caster_died()
    {
        var spikeTemplate = _world.VolumeTemplate<MissileFromGround>("spike", o => CombatWorld.Box(o, Vector3.One), s => s.BoxCollider = s.GetComponent<BoxCollider>());
        var spike = _world.Pools.Spawn<MissileFromGround>(spikeTemplate);
        spike.Setup(_caster, 10, new Vector3(3, 5, 4));
        // Only X and Z of the target are kept: the height of 5 is dropped and the spike starts at
        // ground level.
        Assert.Equal(new Vector3(3, 0, 4), spike.Transform.Position);
        Assert.False(spike.BoxCollider!.Enabled);
        _world.Host.StepSeconds(0.55);
        Assert.True(spike.BoxCollider.Enabled);
        _world.Host.StepSeconds(0.3);
        Assert.False(spike.SceneObject.ActiveSelf);

        var late = _world.Pools.Spawn<MissileFromGround>(spikeTemplate);
        late.Setup(_caster, 10, Vector3.Zero);
        // The caster dies inside the delay. By 0.6 s a living caster's spike would have its
        // collider on, as the 0.55 s check above shows.
        _caster.Alive = false;
        _world.Host.StepSeconds(0.6);
        Assert.False(late.BoxCollider!.Enabled);
    }
}
