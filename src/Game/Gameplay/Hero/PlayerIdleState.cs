using Kestrune.FiniteStateMachine;

namespace Duskward;

public sealed class PlayerIdleState(Player player) : PlayerState(player)
{
    public override void OnStateEnter(State? from, object? data)
    {
        Player.ResetPath();
        Player.PlayAnim(Player.IdleAnim, loop: true);
    }

    /// <summary>A direction starts the move state; the rest of this frame still plays the attack layer over the idle clip.</summary>
    public override void OnStateUpdate()
    {
        if (LeaveForStatus()) return;
        Player.UpdateDirection();
        if (Player.Direction != System.Numerics.Vector3.Zero) ChangeState<PlayerMoveState>();
        Player.UpdateAttackLayer(Player.IdleAnim);
    }
}
