/*
 * Compares what different weapons deliver on contact: damage, push, stun, slow and the amount
 * reported to the tally callback. Spawn builds the volume for a Sender and SetUp starts it at the
 * origin with matching effect values, so one theory can hold the whole table. Victims wait out of
 * reach for one step and are then moved in, which makes the contact begin at a known time. The
 * remaining tests cover contacts that must not be tallied, the end of an axe and the closing phase
 * of a box zone.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Weapons;

/// <summary>What each volume and missile hands its victim and its tally on contact.</summary>
public sealed class HitTableTests
{
    private readonly CombatWorld _world = new();
    /// <summary>
    /// The rate of 1 makes every hit that can be critical so, which keeps the figures fixed: 10 x
    /// (1 + 1) x 3 = 60. The caster stands off to the side so that a push away from it differs from
    /// a push away from the weapon at the origin.
    /// </summary>
    private readonly FakeCaster _caster = new() { Position = new Vector3(-3, 0, 0), DamageIncrease = 1, CriticalRate = 1, CriticalDamage = 3 };
    /// <summary>
    /// SetUp hands this list's Add to the senders that accept a callback, so it keeps one entry per
    /// report.
    /// </summary>
    private readonly List<float> _tally = [];

    public enum Sender { MeleeWeapon, MeleeWeaponVS, Axe, MeleeWeaponWithAliveTime, MeleeWeaponWithBox, MissileVS, Missile, TrajectoryMissile }

    /// <summary>Sets the sender up at the origin, away from the dummy, so the contact starts when the dummy is moved in.</summary>
    private void SetUp(Sender sender)
    {
        var o = Spawn(sender);
        o.Transform.Position = Vector3.Zero;
        var tally = (Action<float>)_tally.Add;
        switch (sender)
        {
            case Sender.MeleeWeapon: o.GetComponent<MeleeWeapon>()!.Setup(_caster, 10, 0.3f, 0.4f, true, tally); break;
            case Sender.MeleeWeaponVS: o.GetComponent<MeleeWeaponVS>()!.Setup(_caster, 10, 0.3f, 0.4f, tally); break;
            case Sender.Axe: o.GetComponent<Axe>()!.Setup(_caster, 10, 0.3f, 0.4f, 0, 5, 0, null, null, tally); break;
            case Sender.MeleeWeaponWithAliveTime: o.GetComponent<MeleeWeaponWithAliveTime>()!.Setup(_caster, 10, 0.3f, 0.4f, 5, tally); break;
            case Sender.MeleeWeaponWithBox: o.GetComponent<MeleeWeaponWithBox>()!.Setup(_caster, 10, 0.3f, 0.4f, 0.6f, 5, tally); break;
            // Speed 0 keeps the missile at the origin, yet its push still follows the direction it
            // faces.
            case Sender.MissileVS: o.GetComponent<MissileVS>()!.Setup(_caster, 10, 0, -1, 0, 0.3f, 5, true, true, tally); break;
            // This Setup and the next take no tally callback, which is why their rows expect an
            // empty list.
            case Sender.Missile: o.GetComponent<Missile>()!.Setup(_caster, 10, 99, 0, 5, 0); break;
            // A target 15 units away means a flight of about a second, so the missile is still
            // near the origin when the dummy arrives.
            case Sender.TrajectoryMissile: o.GetComponent<TrajectoryMissile>()!.Setup(_caster, 10, new Vector3(-15, 0, 0)); break;
        }
    }

    /// <summary>
    /// A new Sender needs an arm here as well as a case in SetUp, because the last arm builds a
    /// TrajectoryMissile for any value not listed.
    /// </summary>
    private SceneObject Spawn(Sender sender) => _world.Pools.Spawn(sender switch
    {
        Sender.MeleeWeapon => _world.VolumeTemplate<MeleeWeapon>("melee", o => CombatWorld.Sphere(o, 1)),
        Sender.MeleeWeaponVS => _world.VolumeTemplate<MeleeWeaponVS>("melee_vs", o => CombatWorld.Sphere(o, 1)),
        Sender.Axe => _world.VolumeTemplate<Axe>("axe", o => CombatWorld.Sphere(o, 1)),
        Sender.MeleeWeaponWithAliveTime => _world.VolumeTemplate<MeleeWeaponWithAliveTime>("alive", o => CombatWorld.Sphere(o, 1)),
        Sender.MeleeWeaponWithBox => _world.VolumeTemplate<MeleeWeaponWithBox>("box", o => CombatWorld.Box(o, Vector3.One * 2)),
        Sender.MissileVS => _world.VolumeTemplate<MissileVS>("missile_vs", o => CombatWorld.Sphere(o, 1)),
        Sender.Missile => _world.VolumeTemplate<Missile>("missile", o => CombatWorld.Sphere(o, 1)),
        _ => _world.VolumeTemplate<TrajectoryMissile>("trajectory", o => CombatWorld.Sphere(o, 1)),
    });

    // damage dealt (10 x (1 + 1), or power x 10 for Missile; x3 when critical), push seconds and stun, slow, tally
    [Theory]
    [InlineData(Sender.MeleeWeapon, 60f, 0.3f, 0.4f, 0f, 20f)]
    [InlineData(Sender.MeleeWeaponVS, 60f, 0.3f, 0.4f, 0f, 20f)]
    [InlineData(Sender.Axe, 60f, 0.3f, 0.4f, 0f, 20f)]
    [InlineData(Sender.MeleeWeaponWithAliveTime, 60f, 0.3f, 0.4f, 0f, 20f)]
    [InlineData(Sender.MeleeWeaponWithBox, 20f, 0.3f, 0.4f, 0.6f, 20f)]
    [InlineData(Sender.MissileVS, 60f, 0.3f, 0f, 0f, 20f)]
    [InlineData(Sender.Missile, 30f, 0f, 0f, 0f, -1f)]
    [InlineData(Sender.TrajectoryMissile, 60f, 0f, 0f, 0f, -1f)]
    public void Each_sender_hands_its_hit_and_its_tally(Sender sender, float dealt, float push, float stun, float slow, float tallied)
    {
        // The dummy starts 30 units off, so the step after SetUp runs without contact.
        var dummy = _world.Dummy(new Vector3(0, 0, 30));
        SetUp(sender);
        _world.Host.Step();
        dummy.Transform.Position = new Vector3(0, 0, 1);
        _world.Host.StepSeconds(0.05);

        Assert.Equal(1000 - dealt, dummy.Hp, 0.01f);
        // The tolerance on the three durations leaves room for them to run down during the 0.05 s
        // stepped after the move.
        Assert.Equal(push, dummy.KnockBackDuration, 0.06f);
        Assert.Equal(stun, dummy.StunDuration, 0.06f);
        Assert.Equal(slow, dummy.SlowDuration, 0.06f);
        // A negative value in the table means no report is expected. Otherwise Single also fails
        // if one contact is tallied twice.
        if (tallied < 0) Assert.Empty(_tally);
        else Assert.Equal(tallied, Assert.Single(_tally));
        // Direction matters only where there is a push. From the caster at (-3, 0, 0) to the dummy
        // at (0, 0, 1) is (3, 0, 1), about (0.95, 0, 0.32) once normalised.
        if (push > 0)
        {
            // Away from the caster for the volumes, along the flight for the missile.
            var expected = sender == Sender.MissileVS ? Vector3.UnitZ : Vector3.Normalize(new Vector3(3, 0, 1));
            Assert.True(Vector3.Distance(expected, dummy.KnockBackDir) < 1e-3f, $"{dummy.KnockBackDir}");
        }
    }

    [Theory]
    [InlineData(Sender.MeleeWeapon)]
    [InlineData(Sender.Axe)]
    public void A_contact_volume_tallies_only_hits_on_live_takers_and_never_a_bare_contact(Sender sender)
    {
        var dead = _world.Dummy(new Vector3(0, 0, 30));
        dead.DoDie();
        var bare = _world.Host.CreateObject("wall");
        // The wall shares the enemy layer, so it is the lack of a damage taker, and not the layer,
        // that must keep it out of the tally.
        bare.Layer = CombatWorld.EnemyLayer;
        bare.Transform.Position = new Vector3(30, 0, 0);
        bare.AddComponent(new SphereCollider { Radius = 0.5f });
        SetUp(sender);
        _world.Host.Step();
        dead.Transform.Position = new Vector3(0, 0, 1);
        bare.Transform.Position = new Vector3(1, 0, 0);
        _world.Host.StepSeconds(0.05);

        Assert.Empty(_tally);
    }

    [Fact]
    public void An_axe_registers_every_contact_heals_its_caster_at_the_end_and_restores_its_scale()
    {
        var template = _world.VolumeTemplate<Axe>("axe", o => CombatWorld.Sphere(o, 1));
        var axe = _world.Pools.Spawn<Axe>(template);
        _caster.Area = 0.5f;
        _caster.MaxHp = 200;
        var touched = 0;
        var completed = 0;
        axe.Setup(_caster, 10, 0, 0, 0.2f, 1, 10, () => completed++, () => touched++, null);
        // The scale adds both bonuses to the base: 1 + 0.5 from the caster's Area + 0.2 from Setup
        // = 1.7.
        Assert.Equal(1.7f, axe.Transform.LocalScale.X, 0.0001f);
        var bare = _world.Host.CreateObject("wall");
        bare.Layer = CombatWorld.EnemyLayer;
        bare.AddComponent(new SphereCollider { Radius = 0.5f });

        // The duration passed is 1, but the axe is still active at 1.05 s and gone by 1.15 s, so
        // the end is only pinned to that span.
        _world.Host.StepSeconds(1.05);
        Assert.True(axe.SceneObject.ActiveSelf);
        _world.Host.StepSeconds(0.1);

        Assert.False(axe.SceneObject.ActiveSelf);
        // The wall takes no damage but still counts as one touch. Healing is 10 percent of the
        // caster's 200 MaxHp, which is 20.
        Assert.Equal((1, 1, 20f), (touched, completed, _caster.Healed));
        // The object goes back to the pool, so a scale left at 1.7 would carry over to its next
        // use.
        Assert.Equal(Vector3.One, axe.Transform.LocalScale);
    }

    [Fact]
    public void A_box_zone_never_hits_critically_and_stops_contacts_in_its_last_tenth_of_a_second()
    {
        var template = _world.VolumeTemplate<MeleeWeaponWithBox>("box", o => CombatWorld.Box(o, Vector3.One * 2), b => b.BoxCollider = b.GetComponent<BoxCollider>());
        var zone = _world.Pools.Spawn<MeleeWeaponWithBox>(template);
        zone.Setup(_caster, 10, 0, 0, 0, 1, null);
        // With a duration of 1 s, contacts stop at 0.9 s: the collider is still on at 0.85 s and
        // off at 0.95 s, while the zone has not yet run out.
        _world.Host.StepSeconds(0.85);
        Assert.True(zone.BoxCollider!.Enabled);
        _world.Host.StepSeconds(0.1);
        Assert.False(zone.BoxCollider.Enabled);
    }
}
