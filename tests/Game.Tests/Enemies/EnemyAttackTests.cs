/*
 * Tests when a near attack's weapon volume comes out and goes in, and when its cooldown begins.
 * Striker spawns an enemy already in reach and steps until the attack starts; each test then steps
 * frame by frame and watches the weapon object's active flag. Changes show only at frame ends, so
 * times are accepted within a window of a frame or two.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Animation;

namespace Grimhaven.Game.Tests.Enemies;

/// <summary>The near attack: its strike timed to the clip, the cooldown from the clip's end, and a push or stun breaking it off.</summary>
public sealed class EnemyAttackTests : IDisposable
{
    /// <summary>
    /// 1/64 is exact in binary, so adding up frame times brings in no rounding error.
    /// </summary>
    private const double Frame = 1.0 / 64.0;

    private readonly EnemyWorld _world = new();

    public EnemyAttackTests() => _world.Host.FrameTime = Frame;

    public void Dispose() => _world.Dispose();

    private double Now => _world.Host.Time.Time;

    /// <summary>An enemy 1.5 from the hero whose strike reaches 2, and frames until it starts the strike.</summary>
    private (Enemy Enemy, EnemyNearAttack Attack) Striker(string clip)
    {
        // Must be set before Spawn, so that the new enemy gets this attack. The tests then watch
        // the enemy's RuntimeAttack and not this asset.
        _world.Attack = _world.Host.Assets.Add(new EnemyNearAttack
        {
            Id = "strike",
            Pools = _world.Pools,
            Ticker = _world.Hero.Ticker,
            MinDistance = 0,
            MaxDistance = 2,
            Damage = 5,
            AttackAnim = clip,
        });
        var enemy = _world.Spawn(new Vector3(1.5f, 0, 0));
        var attack = (EnemyNearAttack)enemy.RuntimeAttack!;
        // Gives up after 100 frames, about 1.56 s, and the assertion below then fails.
        for (var i = 0; i < 100 && !attack.Using; i++) _world.Step();
        Assert.True(attack.Using);
        Assert.IsType<EnemyAttackState>(enemy.StateMachine.CurrentState);
        return (enemy, attack);
    }

    private static bool StrikeOut(Enemy enemy) => enemy.MeleeWeapon!.SceneObject.ActiveSelf;

    /// <summary>
    /// Attack and Shoot strike at an event, 0.225 and 0.2 into 0.5 s clips. Summon has none, so its
    /// strike comes at half of 0.9, which is 0.45.
    /// </summary>
    [Theory]
    [InlineData(StandardClips.Attack, 0.225, 0.5)]
    [InlineData(StandardClips.Shoot, 0.2, 0.5)]
    [InlineData(StandardClips.Summon, 0.45, 0.9)]
    public void The_strike_is_out_from_the_clips_firing_event_or_half_way_without_one_until_the_clip_ends_and_the_cooldown_runs_from_there(string clip, double strikeAt, double duration)
    {
        var (enemy, attack) = Striker(clip);
        var start = Now;
        double? outAt = null;
        double? inAt = null;
        for (var i = 0; i < 200 && inAt is null; i++)
        {
            _world.Step();
            // Each time is recorded once: outAt at the first active frame, inAt at the first
            // inactive one after it, which ends the loop.
            if (outAt is null && StrikeOut(enemy)) outAt = Now - start;
            else if (outAt is not null && !StrikeOut(enemy)) inAt = Now - start;
        }

        Assert.Equal(duration, attack.Duration, 4);
        // A strike due at 0.225 is 14.4 frames in, so it is seen at frame 15, at about 0.234.
        Assert.InRange(outAt!.Value, strikeAt, strikeAt + Frame);
        Assert.InRange(inAt!.Value, duration, duration + Frame);
        Assert.False(attack.Using);
        // The loop stopped on the frame that put the strike away, so Now is still the clip's end.
        // The state changes one step later.
        Assert.Equal(Now, attack.LastTimeUse, 6);
        _world.Step();
        Assert.IsType<EnemyIdleState>(enemy.StateMachine.CurrentState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_push_or_a_stun_with_the_strike_out_puts_it_away_and_ends_the_attack(bool push)
    {
        var (enemy, attack) = Striker(StandardClips.Attack);
        // Waits for the volume to be out, since breaking the attack earlier would leave nothing to
        // put away.
        for (var i = 0; i < 100 && !StrikeOut(enemy); i++) _world.Step();
        Assert.True(StrikeOut(enemy));

        if (push) enemy.DoKnockBack(0.3f, Vector3.UnitX);
        else enemy.DoStun(0f, 0.3f);
        _world.Step();

        Assert.False(StrikeOut(enemy));
        Assert.False(attack.Using);
        // The cooldown counts from the moment of the break, not from where the clip would have
        // ended.
        Assert.InRange(attack.LastTimeUse, Now - 2 * Frame, Now);
        Assert.IsType(push ? typeof(EnemyKnockBackState) : typeof(EnemyStunState), enemy.StateMachine.CurrentState);
        // The broken strike's routine is gone: nothing brings the volume out again while the clip would have run.
        for (var i = 0; i < 20; i++)
        {
            // Twenty frames are about 0.31 s, more than what was left of the 0.5 s clip once the
            // strike came out at about 0.23 s.
            _world.Step();
            Assert.False(StrikeOut(enemy));
        }
    }
}
