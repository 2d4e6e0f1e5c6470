/*
 * Covers the fireball skill from target choice to explosion. Tests place dummies around the hero
 * of a SkillWorld, set its bonuses, activate the skill and step the clock, then look at the
 * fireballs in flight, the hits on the dummies, the damage credited to the skill's group and any
 * burning area left behind.
 */
using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>The fireballs on the manual clock: distinct targets 0.2 s apart, explosions, the tally and the burning area.</summary>
public sealed class FireBallSkillTests
{
    private readonly SkillWorld _world = new();

    [Fact]
    public void Three_fireballs_with_one_enemy_in_range_all_go_to_it_two_tenths_of_a_second_apart()
    {
        var enemy = _world.Enemy(new Vector3(0, 0, 9.5f));
        // Out of the skill's range, so all three shots must go to the other enemy.
        _world.Enemy(new Vector3(0, 0, 30));
        var skill = _world.Skill<FireBallSkill>("fireball");
        skill.Activate(_world.Hero);

        var live = new List<int>();
        // The steps end at 0.115, 0.315 and 0.515 s, each just after a shot at 0.1, 0.3 and 0.5 s.
        // At speed 10 the first needs nearly a second to cover 9.5, so none has exploded yet.
        foreach (var t in new[] { 0.115, 0.2, 0.2 })
        {
            _world.Step(t);
            live.Add(_world.Live<FireBall>().Count);
        }

        Assert.Equal([1, 2, 3], live);
        Assert.All(_world.Live<FireBall>(), f => Assert.True(Vector3.Distance(Vector3.UnitZ, f.Transform.Forward) < 1e-3f));
        Assert.True(skill.Using);
        // The use outlasts the third shot by a further wait and is over by 0.765 s.
        _world.Step(0.25);
        Assert.False(skill.Using);
        _ = enemy;
    }

    [Fact]
    public void Each_fireball_takes_a_distinct_target_and_a_missing_target_only_costs_the_wait()
    {
        var enemies = new[] { _world.Enemy(new Vector3(9, 0, 0)), _world.Enemy(new Vector3(0, 0, 9.5f)) };
        _world.Hero.AmountBullet = 1;
        var skill = _world.Skill<FireBallSkill>("fireball");
        skill.Activate(_world.Hero);

        _world.Step(0.115 + 0.4);
        var aims = enemies.Select(e => Vector3.Normalize(new Vector3(e.Position.X, 0, e.Position.Z))).ToList();
        // Four shots are due and three have left. The nearer enemy gets the first, the farther one
        // the second, and with no third enemy the farther one is aimed at again.
        ArrowsSkillTests.AssertDirections([aims[0], aims[1], aims[1]], _world.Live<FireBall>().Select(f => f.Transform.Forward));

        // Both die before the fourth shot is due, so the count must stay at three.
        foreach (var e in enemies) e.DoDie();
        _world.Step(2);
        Assert.Equal(3, _world.Live<FireBall>().Count);
    }

    [Fact]
    public void An_explosion_hurts_every_enemy_in_its_scaled_radius_and_tallies_each_hit()
    {
        // The outer two stand about 1.6 from the middle one, inside the scaled radius 2 * 1.25 =
        // 2.5; the far one is 3.8 beyond it.
        var cluster = new[] { _world.Enemy(new Vector3(0, 0, 3)), _world.Enemy(new Vector3(1.5f, 0, 3.5f)), _world.Enemy(new Vector3(-1.5f, 0, 3.5f)) };
        var far = _world.Enemy(new Vector3(0, 0, 6.8f));
        _world.Hero.AmountBullet = -2;
        _world.Hero.DamageIncrease = 0.5f;
        _world.Hero.Area = 0.25f;
        _world.Skill<FireBallSkill>("fireball").Activate(_world.Hero);

        // Fired at 0.1 s, the ball needs at most 0.3 s for the 3 units, so it has burst by now.
        _world.Step(0.5);

        Assert.All(cluster, e => Assert.Equal(1, e.Hurt));
        Assert.Equal(0, far.Hurt);
        // Each hit does 20 * 1.5 = 30, and all three are credited to the group that owns the
        // skill.
        Assert.Equal(3 * 30, _world.Get<SkillGroup>("other").DamageTaken, 3);
        Assert.Empty(_world.Live<FireBall>());
    }

    [Theory]
    [InlineData("fireball", false)]
    [InlineData("fireball_basic", true)]
    public void Only_the_basic_attack_leaves_a_burning_area_whose_time_is_lengthened_twice(string id, bool burns)
    {
        _world.Enemy(new Vector3(0, 0, 3));
        _world.Hero.AmountBullet = -2;
        _world.Hero.DurationBullet = 0.5f;
        _world.Hero.DamageIncrease = 1;
        _world.Skill<FireBallSkill>(id).Activate(_world.Hero);

        _world.Step(0.5);

        var areas = _world.Live<MeleeWeaponWithAliveTime>();
        Assert.Equal(burns, areas.Count == 1);
        // The level's 2 s is multiplied by 1.5 twice, giving 4.5 s rather than 3.
        if (burns) Assert.Equal(2 * 1.5f * 1.5f, areas[0].AliveTime, 4);
    }
}
