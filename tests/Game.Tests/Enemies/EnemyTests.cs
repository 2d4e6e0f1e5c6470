/*
 * Checks how an enemy chases, gets hurt, dies and hurts the hero, who stands at the origin. A test
 * spawns enemies through EnemyWorld, which hands them their stat and loot and enables agent and
 * hurt box, then advances the host by single frames with Step or by seconds with Run. Shared
 * inputs such as arena bounds, level times and the stat are edited on the world, and those that
 * shape a freshly spawned enemy are set before Spawn. Deaths are judged by what they leave: the
 * active flag, the kill counter, the drops list and the idle effects in the pool.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Game.Tests.Enemies;

/// <summary>Chasing, flocks, the kill distance, damage rules and contact damage of an enemy.</summary>
public sealed class EnemyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so edits to the shared stat,
    /// arena or kill distance never reach the next case.
    /// </summary>
    private readonly EnemyWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At speed 2 the walk covers at most 6 units in 3 s, from about 15 down to about 9, so the
    /// limit of 11 leaves some slack for the pushing apart. Integer division puts enemies 0 and 1
    /// on the very same point, so any gap between them has to come from the separation.
    /// </summary>
    [Fact]
    public void A_crowd_chases_the_hero_and_keeps_apart()
    {
        var crowd = new Enemy[12];
        // Two abreast, so the pair at each place must push apart while they walk.
        for (var i = 0; i < crowd.Length; i++) crowd[i] = _world.Spawn(new Vector3(15, 0, i / 2 - 3f));
        _world.Run(3);

        var closest = float.MaxValue;
        for (var i = 0; i < crowd.Length; i++)
        {
            Assert.Same(_world.Hero, crowd[i].Target);
            Assert.True(crowd[i].Position.Length() < 11f, $"enemy {i} stayed at {crowd[i].Position}");
            for (var j = i + 1; j < crowd.Length; j++) closest = MathF.Min(closest, Vector3.Distance(crowd[i].Position, crowd[j].Position));
        }
        Assert.True(closest > 0.3f, $"two enemies are {closest} apart");
    }

    /// <summary>
    /// The limit is exclusive and measured on the ground plane: exactly 40 stays, 40.1 goes. The
    /// case at x 30 and height 100 is over 104 away in a straight line, yet it must stay because
    /// height does not count.
    /// </summary>
    [Theory]
    [InlineData(40f, 0f, false)]
    [InlineData(30f, 100f, false)]
    [InlineData(40.1f, 0f, true)]
    public void Beyond_the_kill_distance_on_the_ground_an_enemy_is_removed_without_kill_loot_or_effect(float x, float y, bool removed)
    {
        var enemy = _world.Spawn(new Vector3(x, y, 0), drop: _world.Loot);
        _world.KillDistance.Value = 40f;
        _world.Step();

        Assert.Equal(!removed, enemy.Alive);
        Assert.Equal(removed, enemy.IsKillByDistance);
        Assert.Equal(0, _world.DeadEnemies.Value);
        if (!removed) return;
        _world.Run(2);
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Empty(_world.Drops);
        // No effect was ever made.
        Assert.Equal(0, _world.Pools.IdleCount(_world.Effect));
    }

    /// <summary>
    /// The bomb starts the death first; moving the hero then puts the enemy 105 away, well past the
    /// limit of 40. Removal by distance must not cut short a death already under way, or the kill
    /// would yield no loot and its effect would not come back to the pool.
    /// </summary>
    [Fact]
    public void A_dying_enemy_left_past_the_kill_distance_still_drops_its_loot_and_returns_its_effect()
    {
        var enemy = _world.Spawn(new Vector3(5, 0, 0), drop: _world.Loot);
        enemy.TakeDamage(new DamageData { BombInstantKill = true });
        _world.Step();
        _world.Hero.Transform.Position = new Vector3(-100, 0, 0);
        _world.Run(2);

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Equal(1, _world.DeadEnemies.Value);
        Assert.Single(_world.Drops);
        Assert.Equal(1, _world.Pools.IdleCount(_world.Effect));
    }

    [Fact]
    public void A_death_effect_goes_back_to_its_pool_when_the_loot_is_cleared_during_the_sequence()
    {
        var enemy = _world.Spawn(new Vector3(5, 0, 0), drop: _world.Loot);
        enemy.TakeDamage(new DamageData { BombInstantKill = true });
        // The death clip lasts 0.8 s: the effect is out by 0.9 s.
        _world.Run(0.9);
        Assert.NotNull(enemy.DeadParticle);
        // Clearing the loot here takes it away with the effect already playing, so returning the
        // effect must not depend on there being something to drop.
        enemy.SetDrop(null);
        _world.Run(1);

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Empty(_world.Drops);
        Assert.Equal(1, _world.Pools.IdleCount(_world.Effect));
    }

    /// <summary>
    /// The arena's Vector2 bounds map their Y to world z. The enemy dies at (3, 2, 9): z is clamped
    /// from 9 to 5, height drops to 0 and x stays 3, as only the z bounds hold in a horizontal
    /// arena. The agent is switched off so that it does not steer the body away from the expected
    /// spot.
    /// </summary>
    [Fact]
    public void Loot_lands_on_the_ground_inside_the_spawn_bounds()
    {
        _world.Arena.Horizontal = true;
        _world.Arena.MinSpawn = new Vector2(0, -5);
        _world.Arena.MaxSpawn = new Vector2(0, 5);
        var enemy = _world.Spawn(new Vector3(3, 2, 9), drop: _world.Loot);
        enemy.SetAgentEnable(false);
        enemy.TakeDamage(new DamageData { BombInstantKill = true });
        _world.Run(2);

        Assert.Equal(new Vector3(3, 0, 5), Assert.Single(_world.Drops).Transform.Position);
    }

    /// <summary>
    /// The turn comes half a unit inside the bound: with the bound at 8, x = 7.4 keeps the heading
    /// and x = 7.5 changes it. From (7.5, 0, 10) the way to the hero is (-0.6, 0, -0.8).
    /// </summary>
    [Fact]
    public void A_flock_keeps_its_heading_until_a_spawn_bound_turns_it_at_the_hero_and_keeps_that_heading_after()
    {
        _world.Arena.Vertical = true;
        _world.Arena.MinSpawn = new Vector2(-8, 0);
        _world.Arena.MaxSpawn = new Vector2(8, 0);
        var enemy = _world.Spawn(new Vector3(0, 0, 10));
        enemy.SetFlock(Vector3.UnitX);

        enemy.Transform.Position = new Vector3(7.4f, 0, 10);
        enemy.UpdateDirection();
        Assert.Equal(Vector3.UnitX, enemy.Direction);

        enemy.Transform.Position = new Vector3(7.5f, 0, 10);
        enemy.UpdateDirection();
        var atHero = Vector3.Normalize(-enemy.Position);
        Assert.True(Vector3.Distance(atHero, enemy.Direction) < 1e-5f);

        // From here a fresh aim at the hero would give about (-0.29, 0, -0.96), so the unchanged
        // heading shows that the flock turns once and does not go on homing.
        enemy.Transform.Position = new Vector3(3, 0, 10);
        enemy.UpdateDirection();
        Assert.True(Vector3.Distance(atHero, enemy.Direction) < 1e-5f);
    }

    /// <summary>
    /// The stat's damage of 10 is scaled by expected over base time, then by the increase of 0.5:
    /// 10 x 15 / 10 x 1.5 = 22.5, and 15 when the times are equal. The value is read before any
    /// frame runs, so times and increase must be in place before Spawn.
    /// </summary>
    [Theory]
    [InlineData(10f, 15f)]
    [InlineData(10f, 10f)]
    public void Contact_damage_is_the_stat_times_the_time_ratio_and_hurts_the_hero_on_contact(float baseTime, float expected)
    {
        _world.Level.TimeComplete.BaseTimeComplete = baseTime;
        _world.Level.TimeComplete.ExpectedTimeComplete = expected;
        _world.Stat.DamageIncrease = 0.5f;
        var enemy = _world.Spawn(new Vector3(3, 0, 0));
        Assert.Equal(10f * expected / baseTime * 1.5f, enemy.HurtBox.Damage, 3);

        var before = _world.Hero.Hp;
        // Hurt box and hero body each have radius 0.5 and touch at distance 1; from 3 away at
        // speed 2 that takes about 1 s.
        _world.Run(2);
        Assert.True(_world.Hero.Hp < before);
    }

    /// <summary>
    /// A chance of 1.1 is above any roll, which keeps the test free of luck. On a miniboss the
    /// successful roll multiplies the hit by the critical damage instead: 100 - 10 x 3 = 70.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Normal, true)]
    [InlineData(EnemyType.MiniBoss, false)]
    public void An_instant_kill_roll_kills_a_normal_enemy_and_only_makes_the_hit_critical_on_a_miniboss(EnemyType type, bool killed)
    {
        _world.Stat.Type = type;
        var enemy = _world.Spawn(new Vector3(3, 0, 0));
        enemy.TakeDamage(new DamageData { Damage = 10, InstantKill = 1.1f, CriticalDamage = 3 });

        Assert.Equal(!killed, enemy.Alive);
        if (!killed) Assert.Equal(70f, enemy.Hp, 3);
    }

    /// <summary>
    /// The first argument of DoStun is the chance against bosses. A normal enemy ignores it and is
    /// stunned even at 0, while a miniboss needs the roll, which 1.1 makes certain. The push lasts
    /// 1 s on a normal enemy and 0.5 s on a miniboss.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Normal, 0f, 1f, 1f)]
    [InlineData(EnemyType.MiniBoss, 0f, 0.5f, 0f)]
    [InlineData(EnemyType.MiniBoss, 1.1f, 0.5f, 1f)]
    public void A_miniboss_is_pushed_for_half_the_time_and_stunned_only_by_the_chance_against_bosses(EnemyType type, float stunBoss, float push, float stun)
    {
        _world.Stat.Type = type;
        var enemy = _world.Spawn(new Vector3(3, 0, 0));
        enemy.DoKnockBack(1f, Vector3.UnitX);
        enemy.DoStun(stunBoss, 1f);

        Assert.Equal(push, enemy.KnockBackDuration, 3);
        Assert.Equal(stun, enemy.StunDuration, 3);
    }

    [Theory]
    [InlineData(true, false, 0.6030631f)]
    [InlineData(false, true, 0.07058824f)]
    [InlineData(true, true, 0.07058824f)]
    public void Bleeding_or_slowed_tints_the_figure_and_slow_wins(bool bleed, bool slow, float red)
    {
        var enemy = _world.Spawn(new Vector3(3, 0, 0));
        enemy.BleedPercent = 0;
        if (bleed) enemy.BleedDuration = 0.5f;
        if (slow) enemy.SlowDuration = 0.5f;
        // The tint is written during the frame, so setting the durations alone would not show yet.
        _world.Step();

        var figure = enemy.Animator!;
        Assert.Equal(Enemy.TintStrength, figure.Properties.GetFloat(RenderPropertyId.FillAlpha));
        Assert.Equal(red, figure.Properties.GetColor(RenderPropertyId.FillColor, Color.White).R, 4);

        // Running 0.6 s outlasts both 0.5 s durations. The second argument of GetColor differs
        // from the expected colour in both reads, so getting just that argument back would fail
        // the test.
        _world.Run(0.6);
        Assert.Equal(0f, figure.Properties.GetFloat(RenderPropertyId.FillAlpha));
        Assert.Equal(Color.White, figure.Properties.GetColor(RenderPropertyId.FillColor, Color.Black));
    }

    [Fact]
    public void A_hit_flashes_white_holds_then_fades_and_a_second_hit_during_the_hold_starts_it_again()
    {
        var enemy = _world.Spawn(new Vector3(30, 0, 0));
        var figure = enemy.Animator!;
        enemy.TakeDamage(new DamageData { Damage = 1 });
        Assert.Equal(1f, figure.Properties.GetFloat(RenderPropertyId.FillAlpha));

        _world.Run(0.15);
        enemy.TakeDamage(new DamageData { Damage = 1 });
        _world.Run(0.15);
        // This is 0.3 s after the first hit but only 0.15 s after the second, so full white here
        // comes from the restarted hold. Another 0.35 s covers the rest of the hold and the fade.
        Assert.Equal(1f, figure.Properties.GetFloat(RenderPropertyId.FillAlpha));

        _world.Run(0.35);
        Assert.Equal(0f, figure.Properties.GetFloat(RenderPropertyId.FillAlpha), 3);
    }

    /// <summary>
    /// The pause is held under this test instance as its key and must be released with the same
    /// one. Position is compared after 0.5 s, with the sequence still to end, and 1 s more has to
    /// finish it and drop the loot although game time stands still.
    /// </summary>
    [Fact]
    public void The_death_sequence_ends_in_real_time_while_paused_and_the_body_slides_only_while_the_game_runs()
    {
        var enemy = _world.Spawn(new Vector3(5, 0, 0), drop: _world.Loot);
        _world.Step();
        enemy.TakeDamage(new DamageData { BombInstantKill = true });
        _world.Host.Time.RequestPause(this);
        var at = enemy.Position;
        _world.Run(0.5);
        Assert.Equal(at, enemy.Position);
        _world.Run(1);

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Single(_world.Drops);
        _world.Host.Time.ReleasePause(this);
    }
}
