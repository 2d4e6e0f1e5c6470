using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>The hero lies dead; with a revive left (or one added meanwhile) it revives after <see cref="ReviveDelay"/> seconds.</summary>
public sealed class PlayerDeadState(Player player) : PlayerState(player)
{
    /// <summary>Scaled seconds the hero lies dead before a revive.</summary>
    public const double ReviveDelay = 2;

    /// <summary>Scaled game time when the hero died.</summary>
    public double EnteredAt { get; private set; }

    public override void OnStateEnter(State? from, object? data)
    {
        Player.DoStopTransform();
        Player.PlayAnim(Player.DeadAnim, loop: false);
        Player.OnDead();
        EnteredAt = Player.Time.Time;
    }

    public override void OnStateUpdate()
    {
        if (Player.Time.Time - EnteredAt <= ReviveDelay || Player.Revive <= 0) return;
        Player.DoRevive();
        ChangeState<PlayerIdleState>();
    }
}
