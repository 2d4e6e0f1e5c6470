/*
 * Covers the arrow skill: how many arrows leave, in which directions, and how the hero's bonuses
 * change them. Each test sets bonuses on the fake hero of a SkillWorld, activates the skill, steps
 * just past the first use at 0.1 s and inspects the live missiles. The direction helpers are
 * static because the fireball tests compare aims with them too.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>The arrows on the manual clock (frames of 0.01 s): the fan, its aim, and its values scaled by the hero's.</summary>
public sealed class ArrowsSkillTests
{
    private readonly SkillWorld _world = new();

    internal static Vector3 Turned(Vector3 aim, float degrees) => Vector3.Transform(aim, Rotations.AngleAxis(degrees, Vector3.UnitY));

    /// <summary>
    /// Matches the two sets one to one without regard to order. Each match is removed, so two equal
    /// expected directions need two projectiles, and any projectile left over fails the test.
    /// </summary>
    internal static void AssertDirections(IEnumerable<Vector3> expected, IEnumerable<Vector3> actual)
    {
        var left = actual.ToList();
        foreach (var direction in expected)
        {
            var match = left.FindIndex(d => Vector3.Distance(d, direction) < 1e-3f);
            Assert.True(match >= 0, $"no projectile along {direction}; left: {string.Join(", ", left)}");
            left.RemoveAt(match);
        }
        Assert.Empty(left);
    }

    /// <summary>
    /// The fixture's level has 3 arrows, so a bonus of 2 makes 5. The fan is centred on the aim: an
    /// odd count has an arrow at 0, an even one straddles it at -5 and 5.
    /// </summary>
    [Theory]
    [InlineData(2, new float[] { -20, -10, 0, 10, 20 })]
    [InlineData(1, new float[] { -15, -5, 5, 15 })]
    [InlineData(0, new float[] { -10, 0, 10 })]
    public void A_fan_of_amount_plus_extra_arrows_leaves_ten_degrees_apart_along_the_last_move(int amountBullet, float[] angles)
    {
        _world.Hero.AmountBullet = amountBullet;
        // The length of 3 must not matter; with no enemies about, the aim falls back to this
        // direction.
        _world.Hero.RecentDirection = new Vector3(3, 0, 0);
        _world.Skill<ArrowsSkill>("arrows").Activate(_world.Hero);

        _world.Step(0.105);

        AssertDirections(angles.Select(a => Turned(Vector3.UnitX, a)), _world.Live<MissileVS>().Select(m => m.Transform.Forward));
    }

    [Fact]
    public void Arrows_aim_at_the_nearest_enemy_on_the_facing_side_only()
    {
        _world.Enemy(new Vector3(-2, 0, 0));
        var right = _world.Enemy(new Vector3(4, 0, 4));
        // Takes the 3 arrows down to one, so its direction is the aim itself.
        _world.Hero.AmountBullet = -2;
        _world.Skill<ArrowsSkill>("arrows").Activate(_world.Hero);

        _world.Step(0.105);
        var aim = Vector3.Normalize(right.HitPosition - _world.Hero.CastPosition);
        // The arrow flies level, so any height difference between the cast and hit points is
        // dropped before comparing.
        var flat = Vector3.Normalize(new Vector3(aim.X, 0, aim.Z));
        AssertDirections([flat], _world.Live<MissileVS>().Select(m => m.Transform.Forward));

        _world.Hero.FacingSide = -1;
        _world.Step(1);
        // Contains is used because arrows of the first volley, which live 2 s, may still be
        // flying.
        Assert.Contains(_world.Live<MissileVS>(), m => Vector3.Distance(m.Transform.Forward, -Vector3.UnitX) < 1e-3f);
    }

    [Theory]
    [InlineData("arrows", 0)]
    [InlineData("arrows_basic", 2)]
    public void Arrows_fly_at_the_scaled_speed_with_the_scaled_damage_and_pierce_only_as_the_basic_attack(string id, int penetration)
    {
        _world.Hero.SpeedBullet = 0.5f;
        _world.Hero.DamageIncrease = 1.5f;
        _world.Hero.Area = 1;
        _world.Skill<ArrowsSkill>(id).Activate(_world.Hero);

        _world.Step(0.105);

        var arrow = _world.Live<MissileVS>()[0];
        // Bonuses are added to one and multiplied: 20 * 1.5 = 30 for speed, 10 * 2.5 = 25 for
        // damage and 1 + 1 = 2 for scale. Both levels carry a penetration of 2, yet it shows only
        // on the hero's basic attack.
        Assert.Equal(30, arrow.Speed, 4);
        Assert.Equal(25, arrow.DamageData.Damage, 4);
        Assert.Equal(penetration, arrow.Penetration);
        Assert.Equal(new Vector3(2), arrow.Transform.LocalScale);
        Assert.Equal(arrow.Transform.Forward, arrow.DamageData.KnockBackDir);
    }

    [Fact]
    public void A_non_hero_caster_fires_at_once_and_a_volley_ends_its_use()
    {
        var skill = _world.Skill<ArrowsSkill>("arrows_basic");
        // Even with the skill's group as its default, a caster that is no hero has no attack to
        // wait for.
        var caster = new Support.FakeCaster { Enemies = _world.Enemies, DefaultSkillGroup = _world.Get<SkillGroup>("basic") };
        skill.Activate(caster);

        _world.Step(0.105);

        Assert.Equal(3, _world.Live<MissileVS>().Count);
        Assert.False(skill.Using);
    }
}
