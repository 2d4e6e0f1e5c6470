/*
 * Puts a status, an amount of health or a position on a dummy, moves the world's clock with
 * StepSeconds and reads back health, timers, texts and spawned effects. Time passes only in those
 * steps, so the expected numbers follow from how far the clock was moved, including any steps made
 * before the dummy existed. The steps end a little before or after the moment a tick is due, so
 * the sum of many small frames cannot tip a check. Healing, reviving, knock-back direction and the
 * choice of a target are checked without moving the clock.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Characters;

/// <summary>Status timers, bleeding and regeneration on the manual clock (frames of 0.01 s).</summary>
public sealed class StatusTests
{
    private readonly CombatWorld _world = new();

    /// <summary>
    /// On 1000 health an enemy loses a tenth, 100, at each tick, while players, bosses and
    /// minibosses lose a fiftieth, 20.
    /// </summary>
    [Theory]
    [InlineData(IDamageTakerType.Enemy, 100f)]
    [InlineData(IDamageTakerType.Player, 20f)]
    [InlineData(IDamageTakerType.Boss, 20f)]
    [InlineData(IDamageTakerType.Miniboss, 20f)]
    public void Bleeding_takes_its_share_of_maximum_health_every_second(IDamageTakerType type, float perSecond)
    {
        _world.Host.StepSeconds(1.05);
        var dummy = _world.Dummy(Vector3.Zero, type: type);
        dummy.DoBleed(10);

        // Ticks at about 0, 1, 2 and 3 seconds fit into this step, so four are expected: an enemy
        // ends at 600, the others at 920. The bleed of 10 seconds is still running at the end.
        _world.Host.StepSeconds(3.02);

        // The first tick comes at once (a second has passed since the start), then one a second.
        Assert.Equal(1000 - 4 * perSecond, dummy.Hp, 0.01f);
        Assert.Equal(4, _world.Spawned("poison"));
    }

    [Fact]
    public void An_invincible_character_takes_nothing_from_bleeding()
    {
        _world.Host.StepSeconds(1.05);
        var dummy = _world.Dummy(Vector3.Zero);
        dummy.DoBleed(3);
        // Invincibility outlasts the two seconds stepped, so both ticks meet it. They still
        // happen, but each spawns the "invincible" text and takes no health.
        dummy.InvincibleDuration = 10;
        _world.Host.StepSeconds(2);
        Assert.Equal(1000, dummy.Hp);
        Assert.Equal(2, _world.Spawned("invincible"));
    }

    [Fact]
    public void Regeneration_heals_its_share_every_five_seconds_while_hurt()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        dummy.Regen = 0.01f;
        dummy.Hp = 900;
        // The checks fall at 4.9, 5.1, 9.95 and 10.15 seconds, just before and just after the
        // ticks at 5 and 10. Each tick gives 0.01 of 1000, so 10 health.
        _world.Host.StepSeconds(4.9);
        Assert.Equal(900, dummy.Hp);
        _world.Host.StepSeconds(0.2);
        Assert.Equal(910, dummy.Hp);
        _world.Host.StepSeconds(4.85);
        Assert.Equal(910, dummy.Hp);
        _world.Host.StepSeconds(0.2);
        Assert.Equal(920, dummy.Hp);
        Assert.Equal("10", _world.Shown("heal")[^1].Text!.Text);
    }

    [Fact]
    public void Timers_count_down_by_scaled_time_and_a_stun_keeps_the_longer_while_a_knock_back_takes_the_latest()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        dummy.DoStun(0, 3);
        dummy.DoStun(0, 1);
        dummy.DoKnockBack(0.5f, Vector3.UnitX);
        dummy.DoKnockBack(0.1f, Vector3.UnitX);
        dummy.DoSlow(2);
        dummy.DoSlow(1);
        // Slow follows the same rule as stun: 2 and then 1 stays at 2. The knock-back of 0.5 is
        // replaced by the later 0.1, although that is shorter.
        Assert.Equal((3f, 0.1f, 2f), (dummy.StunDuration, dummy.KnockBackDuration, dummy.SlowDuration));

        // One second takes 3 to 2 and 2 to 1, with room for two frames of error, and outlasts the
        // push of 0.1.
        _world.Host.StepSeconds(1);
        Assert.Equal(2f, dummy.StunDuration, 0.02f);
        Assert.Equal(1f, dummy.SlowDuration, 0.02f);
        Assert.False(dummy.IsKnockBack);
    }

    [Fact]
    public void A_knock_back_is_flattened_and_a_vertical_one_pushes_a_random_horizontal_way()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        // Dropping the height leaves (3, 0, 4), whose length is 5, so the unit direction is (0.6,
        // 0, 0.8).
        dummy.DoKnockBack(1, new Vector3(3, 5, 4));
        Assert.Equal(new Vector3(0.6f, 0, 0.8f), dummy.KnockBackDir);

        // Nothing is left of a vertical push once it is flattened, and a zero vector cannot be
        // normalised. The heading drawn instead is random, so only its flatness and its length can
        // be checked.
        dummy.DoKnockBack(1, Vector3.UnitY * 7);
        Assert.Equal(0f, dummy.KnockBackDir.Y);
        Assert.Equal(1f, dummy.KnockBackDir.Length(), 0.001f);
    }

    [Fact]
    public void The_movers_numbers_are_half_speed_when_slowed_and_twenty_units_a_second_when_pushed()
    {
        Assert.Equal(0.5f, Character.Slow);
        Assert.Equal(20f, Character.KnockBackSpeed);
    }

    [Fact]
    public void A_heal_is_capped_at_the_maximum_but_shows_the_amount_asked_and_a_revive_spends_one()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        dummy.Hp = 990;
        // Only 10 of the 50 fit under the maximum, yet the text says "50".
        dummy.Heal(50);
        Assert.Equal(1000, dummy.Hp);
        Assert.Equal("50", Assert.Single(_world.Shown("heal")).Text!.Text);

        var revived = 0;
        dummy.OnReviveEvent += () => revived++;
        dummy.DoDie();
        // With no revive left the call changes nothing and raises no event. With one left it
        // restores full health even from -5, spends it and raises the event, so the count ends at
        // 1 and not 2.
        dummy.DoRevive();
        Assert.False(dummy.Alive);
        dummy.Revive = 1;
        dummy.Hp = -5;
        dummy.DoRevive();
        Assert.Equal((true, 1000f, 0, 1), (dummy.Alive, dummy.Hp, dummy.Revive, revived));
    }

    [Fact]
    public void Texts_round_up_rise_one_unit_fade_and_go_back_to_the_pools()
    {
        var dummy = _world.Dummy(Vector3.Zero);
        dummy.TakeDamage(new DamageData { Damage = 12.1f });
        var text = Assert.Single(_world.Shown("lower"));
        Assert.Equal("13", text.Text!.Text);

        // The rise of one unit above the head is finished by 0.21 seconds, and by 0.33 the text is
        // inactive. Changing either duration in the game moves these two checks.
        _world.Host.StepSeconds(0.21);
        Assert.Equal(dummy.HeadPos.Y + 1, text.Transform.Position.Y, 0.001f);
        _world.Host.StepSeconds(0.12);
        Assert.False(text.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_nearest_target_wins_and_of_equal_distances_the_one_nearer_the_start_of_the_list()
    {
        var seeker = _world.Dummy(Vector3.Zero);
        var list = _world.Host.Assets.Add(new DamageTakerCollection { Id = "targets" });
        seeker.EnemyCollection = list;
        // Both of the first two are 2 units away, on opposite sides, so only the order of the list
        // can decide between them. The third, at 9, lies outside the reach of 5.
        var first = _world.Dummy(new Vector3(2, 0, 0));
        var second = _world.Dummy(new Vector3(-2, 0, 0));
        var far = _world.Dummy(new Vector3(9, 0, 0));
        list.Add(first);
        list.Add(second);
        list.Add(far);

        Assert.Same(first, seeker.GetNearestEnemy(null, Vector3.Zero, 5));
        Assert.Same(second, seeker.GetNearestEnemy(new HashSet<IDamageTaker> { first }, Vector3.Zero, 5));
        Assert.Null(seeker.GetNearestEnemy(new HashSet<IDamageTaker> { first, second }, Vector3.Zero, 5));
        // This search takes a ring, from 3 to 10 units: the two at 2 are too near and the one at 9
        // is the only candidate.
        Assert.Same(far, seeker.GetEnemyInRange(Vector3.Zero, 3, 10));
    }
}
