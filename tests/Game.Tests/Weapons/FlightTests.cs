/*
 * Measures when moving and pulsing weapons hit, whom they hit and when they end, by comparing
 * victims' health with the 1000 they start from. Each test places dummies, spawns a weapon from a
 * pooled template, calls Setup and steps the clock to either side of the expected event. Time
 * advances only through the host, so results follow from speeds, distances and frame counts. The
 * last test covers the pool itself, which must hand a finished projectile out only once.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Physics;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Weapons;

/// <summary>Pulses, penetration, explosions and path flights on the manual clock (frames of 0.01 s).</summary>
public sealed class FlightTests
{
    private readonly CombatWorld _world = new();
    private readonly FakeCaster _caster = new() { DamageIncrease = 0 };

    [Theory]
    [InlineData(IDamageTakerType.Enemy, 1.0)]
    [InlineData(IDamageTakerType.Player, 0.5)]
    public void A_pulsing_weapon_hits_everything_inside_once_a_second_for_a_monster_and_twice_for_the_hero(IDamageTakerType casterType, double interval)
    {
        // The caster's type decides the pulse interval, so this test uses a CasterDummy with its
        // type and layers set before Initialize.
        var owner = _world.Host.CreateObject("owner").AddComponent(new CasterDummy { Type = casterType, EnemyLayer = CombatWorld.EnemyLayer, DamageLayer = CombatWorld.DamageLayer });
        owner.Initialize();
        var template = _world.VolumeTemplate<MeleeWeapon>("pulse", o => CombatWorld.Sphere(o, 2), w =>
        {
            w.DoDamagePerSecond = true;
            w.SphereCollider = w.GetComponent<SphereCollider>();
        });
        var weapon = _world.Pools.Spawn<MeleeWeapon>(template);
        weapon.Setup(owner, 10, 0, 0, false, null);
        var inside = _world.Dummy(new Vector3(1, 0, 0));
        // These frames let the first contact do its damage, so the baseline below leaves only the
        // pulses to count.
        _world.Host.Step(3);
        var afterContact = inside.Hp;

        _world.Host.StepSeconds(2.9);

        // Strictly more than the interval apart: the first frame past each interval.
        var pulses = (int)(2.93 / (interval + 0.01));
        // The clock has run 0.03 + 2.9 = 2.93 s. For the monster 2.93 / 1.01 truncates to 2
        // pulses, or 20 damage; for the hero 2.93 / 0.51 truncates to 5, or 50 damage.
        Assert.Equal(afterContact - 10 * pulses, inside.Hp, 0.01f);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void A_missile_with_penetration_two_passes_two_victims_and_ends_on_the_third_unless_it_cannot_be_destroyed(bool canBeDestroy, int hits)
    {
        var dummies = new TrainingDummy[5];
        // The victims stand in the line of flight at z = 2, 4, 6, 8 and 10, far enough apart to be
        // met one after another.
        for (var i = 0; i < dummies.Length; i++) dummies[i] = _world.Dummy(new Vector3(0, 0, 2 + 2 * i));
        var missile = _world.Pools.Spawn<MissileVS>(_world.VolumeTemplate<MissileVS>("missile", o => CombatWorld.Sphere(o, 0.2f)));
        missile.Setup(_caster, 10, 10, -1, 0, 0, 2, false, canBeDestroy, null);

        // At speed 10 the missile could cover 15 units, past the last dummy at 10, so a lower hit
        // count comes from the missile ending and not from lack of time.
        _world.Host.StepSeconds(1.5);

        Assert.Equal(hits, dummies.Count(d => d.Hp < 1000));
        Assert.Equal(!canBeDestroy, missile.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_explosion_hits_every_living_taker_around_including_the_direct_victim_and_a_radius_of_zero_never_explodes()
    {
        _caster.ThrowWeaponExplosion = 1;
        var direct = _world.Dummy(new Vector3(0, 0, 1));
        var near = _world.Dummy(new Vector3(1.5f, 0, 1));
        var missile = _world.Pools.Spawn<MissileVS>(_world.VolumeTemplate<MissileVS>("missile", o => CombatWorld.Sphere(o, 0.2f)));
        missile.Setup(_caster, 10, 5, -1, 2, 0, 0, false, true, null);
        _world.Host.StepSeconds(0.3);
        // The direct victim takes 10 from the contact and 10 from the blast. The neighbour, 1.5
        // units away and inside the radius of 2, takes only the blast.
        Assert.Equal((980f, 990f), (direct.Hp, near.Hp));

        var quiet = _world.Pools.Spawn<MissileVS>(_world.VolumeTemplate<MissileVS>("quiet", o => CombatWorld.Sphere(o, 0.2f)));
        // The second pair is set 10 units aside, out of reach of the first missile and its
        // explosion.
        quiet.Transform.Position = new Vector3(10, 0, 0);
        var direct2 = _world.Dummy(new Vector3(10, 0, 1));
        var near2 = _world.Dummy(new Vector3(10.5f, 0, 1));
        quiet.Setup(_caster, 10, 5, -1, 0, 0, 0, false, true, null);
        _world.Host.StepSeconds(0.3);
        // The neighbour is only 0.5 units from the direct victim, so its full health shows there
        // was no blast at all.
        Assert.Equal((990f, 1000f), (direct2.Hp, near2.Hp));
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(30f)]
    public void A_follow_missile_arrives_in_ten_over_its_speed_whatever_the_distance_and_hits_each_taker_in_the_blast_once(float distance)
    {
        // The bonus raises the speed of 5 to 5 x 1.25 = 6.25, so the flight takes 10 / 6.25 = 1.6
        // s for both distances.
        _caster.SpeedBullet = 0.25f;
        var target = new Vector3(distance, 0, 0);
        var victim = _world.Dummy(target);
        // The extra collider gives the blast another way to find the same victim, which must still
        // lose 10 once and be tallied once.
        victim.SceneObject.AddComponent(new SphereCollider { Radius = 0.3f, Center = Vector3.UnitY });
        var tally = new List<float>();
        var missile = _world.Pools.Spawn<FollowMissile>(_world.VolumeTemplate<FollowMissile>("follow"));
        missile.Setup(_caster, 10, 5, 1, 99, target, tally.Add);

        // 1.58 s is just before the arrival at 1.6 s, and the next step ends at 1.62 s.
        _world.Host.StepSeconds(1.58);
        Assert.False(missile.Dead);
        _world.Host.StepSeconds(0.04);
        Assert.True(missile.Dead);
        Assert.False(missile.SceneObject.ActiveSelf);
        Assert.Equal(990, victim.Hp);
        Assert.Equal([10f], tally);
    }

    [Theory]
    [InlineData(15f, 1.0)]
    [InlineData(30f, 2.0)]
    public void A_trajectory_missile_lands_after_its_distance_over_fifteen(float distance, double seconds)
    {
        var missile = _world.Pools.Spawn<TrajectoryMissile>(_world.VolumeTemplate<TrajectoryMissile>("arc"));
        missile.Setup(_caster, 10, new Vector3(0, 0, distance));
        _world.Host.StepSeconds(seconds / 2);
        // Halfway through, the missile must be well above the ground, which a straight flight to
        // the target would not be.
        Assert.True(missile.Transform.Position.Y > 1.5f, $"{missile.Transform.Position}");
        // This stops 0.02 s before landing; the 0.03 s step that follows passes it by 0.01 s.
        _world.Host.StepSeconds(seconds / 2 - 0.02);
        Assert.True(missile.SceneObject.ActiveSelf);
        _world.Host.StepSeconds(0.03);
        Assert.False(missile.SceneObject.ActiveSelf);
        Assert.Equal(distance, missile.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_missile_ended_by_its_first_contact_reaches_no_other_victim_entering_in_the_same_step()
    {
        var a = _world.Dummy(new Vector3(30, 0, 0));
        var b = _world.Dummy(new Vector3(-30, 0, 0));
        var missile = _world.Pools.Spawn<MissileVS>(_world.VolumeTemplate<MissileVS>("missile", o => CombatWorld.Sphere(o, 1)));
        missile.Setup(_caster, 10, 0, -1, 0, 0, 0, false, true, null);
        // Both dummies are still 30 units away, so this step passes without contact. Moving them
        // in together afterwards makes both contacts begin in the same step.
        _world.Host.Step();
        a.Transform.Position = new Vector3(0.5f, 0, 0);
        b.Transform.Position = new Vector3(-0.5f, 0, 0);
        _world.Host.StepSeconds(0.05);

        Assert.False(missile.SceneObject.ActiveSelf);
        // Either dummy may be the one hit; the rule is that exactly one of them is.
        Assert.Equal(1, (a.Hp < 1000 ? 1 : 0) + (b.Hp < 1000 ? 1 : 0));
    }

    [Fact]
    public void Ending_a_projectile_twice_is_harmless_and_a_second_despawn_of_the_same_object_is_ignored()
    {
        var missile = _world.Pools.Spawn<MissileVS>(_world.VolumeTemplate<MissileVS>("missile", o => CombatWorld.Sphere(o, 1)));
        missile.Setup(_caster, 10, 0, -1, 0, 0, 0, false, true, null);
        missile.DoDie();
        missile.DoDie();
        // The count is taken after both DoDie calls, so it isolates the effect of the extra
        // Despawn.
        var active = _world.Pools.ActiveCount;
        _world.Pools.Despawn(missile.SceneObject);
        Assert.Equal(active, _world.Pools.ActiveCount);
        Assert.False(missile.SceneObject.ActiveSelf);
        // Handed out once, not twice.
        var again = _world.Pools.Spawn(missile.SceneObject.Template!);
        Assert.Same(missile.SceneObject, again);
        // Had the extra Despawn listed the object as idle twice, this second Spawn would return it
        // again while it is in use.
        Assert.NotSame(again, _world.Pools.Spawn(missile.SceneObject.Template!));
    }
}
