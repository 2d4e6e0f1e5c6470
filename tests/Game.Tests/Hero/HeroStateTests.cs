/*
 * Drives the hero through its states by steering, timed effects and the transform, then checks the
 * state machine's current state. Steering only stores input, so a step or a direct UpdateDirection
 * call is needed before it shows. Knock-back and stun are likewise looked at after a step, whereas
 * the transform takes over inside the call. Timers are checked shortly before or after they run
 * out.
 */
using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Hero;

/// <summary>The hero's six states and its movement, on the manual clock (frames of 0.01 s).</summary>
public sealed class HeroStateTests : IDisposable
{
    private readonly HeroWorld _world = new();

    private Player Hero => _world.Player;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Stick x and y become world x and z. The input (0.6, 0.8) already has length 1, so
    /// normalizing leaves it as it is. RecentDirection outlives the release, so the hero still has
    /// a heading while standing still.
    /// </summary>
    [Fact]
    public void Input_becomes_a_flat_unit_direction_and_a_released_stick_keeps_the_recent_one()
    {
        _world.Steer(0.6f, 0.8f);
        Hero.UpdateDirection();
        Assert.Equal(new Vector3(0.6f, 0, 0.8f), Hero.Direction);

        _world.Steer(0, 0);
        Hero.UpdateDirection();
        Assert.Equal(Vector3.Zero, Hero.Direction);
        Assert.Equal(new Vector3(0.6f, 0, 0.8f), Hero.RecentDirection);
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 2.5f)]
    public void A_steered_hero_moves_at_its_speed_and_a_slowed_one_at_half(bool slowed, float speed)
    {
        _world.Host.Step();
        _world.Steer(1, 0);
        _world.Host.Step();
        Assert.IsType<PlayerMoveState>(Hero.StateMachine.CurrentState);
        if (slowed) Hero.DoSlow(10);
        _world.Host.Step();
        Assert.Equal(speed, _world.Agent.Speed);
        Assert.True(Hero.IsRight);

        _world.Steer(0, 0);
        _world.Host.Step();
        Assert.IsType<PlayerIdleState>(Hero.StateMachine.CurrentState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Knock_back_and_stun_take_over_and_return_to_idle_when_their_timers_run_out(bool knockBack)
    {
        _world.Steer(1, 0);
        _world.Host.Step();
        if (knockBack) Hero.DoKnockBack(0.2f, Vector3.UnitZ);
        else Hero.DoStun(0, 0.2f);
        _world.Host.Step();
        Assert.IsType(knockBack ? typeof(PlayerKnockBackState) : typeof(PlayerStunState), Hero.StateMachine.CurrentState);

        // The stick was held throughout the effect; it is let go before the timer ends, since a
        // steered hero would go on to the move state rather than idle.
        _world.Steer(0, 0);
        _world.Host.StepSeconds(0.25);
        Assert.IsType<PlayerIdleState>(Hero.StateMachine.CurrentState);
    }

    /// <summary>
    /// The order matters: the stun still has most of its second left when the push arrives, and the
    /// push must win without waiting for it.
    /// </summary>
    [Fact]
    public void A_stunned_hero_is_knocked_back_over_its_stun()
    {
        Hero.DoStun(0, 1);
        _world.Host.Step();
        Hero.DoKnockBack(0.1f, Vector3.UnitX);
        _world.Host.Step();
        Assert.IsType<PlayerKnockBackState>(Hero.StateMachine.CurrentState);
        Assert.Equal(Vector3.UnitX, Hero.KnockBackDir);
    }

    /// <summary>
    /// The transform lasts 0.6 s and is checked at 0.55 and 0.65 s. Game time does not advance
    /// during its own pause, so the state has to count real time or it would never end.
    /// </summary>
    [Fact]
    public void The_transform_holds_a_pause_for_its_length_in_real_time_with_the_hero_invincible_then_lets_go()
    {
        Hero.DoTransform();
        var transform = Assert.IsType<PlayerTransformState>(Hero.StateMachine.CurrentState);
        Assert.Equal(0.6f, transform.Duration, 3);
        Assert.True(Hero.Transformed);
        Assert.True(Hero.UltimateAnimator!.Enabled);
        var before = _world.Host.Time.Time;

        _world.Host.StepSeconds(0.55);
        Assert.Same(transform, Hero.StateMachine.CurrentState);
        Assert.True(_world.Host.Time.IsPaused);
        Assert.True(Hero.IsInvincible);
        Assert.Equal(before, _world.Host.Time.Time);
        _world.Host.StepSeconds(0.1);

        Assert.IsType<PlayerIdleState>(Hero.StateMachine.CurrentState);
        Assert.False(_world.Host.Time.IsPaused);
        Assert.False(Hero.IsInvincible);
        Hero.DoStopTransform();
        Assert.False(Hero.Transformed);
    }

    /// <summary>
    /// Pauses are kept per holder, and time stays stopped while any holder remains. The transform
    /// gives back only its own hold, so the popup's survives.
    /// </summary>
    [Fact]
    public void The_transform_never_releases_a_pause_someone_else_holds()
    {
        var popup = new object();
        _world.Host.Time.RequestPause(popup);
        Hero.DoTransform();
        _world.Host.StepSeconds(2);
        Assert.IsType<PlayerIdleState>(Hero.StateMachine.CurrentState);
        Assert.True(_world.Host.Time.IsPaused);
        Assert.True(_world.Host.Time.HoldsPause(popup));
    }

    [Fact]
    public void A_maximum_health_rise_keeps_the_health_ratio()
    {
        Hero.Hp = 50;
        // Health of 50 out of 100 is a ratio of 0.5, which becomes 75 out of 150.
        _world.AddToStat(_world.Sheet.MaxHp, 50);
        Assert.Equal(150, Hero.MaxHp);
        Assert.Equal(75, Hero.Hp, 3);
    }
}
