/*
 * Walks the hero while it has a direction; knock-back and stun are checked first, and a zero
 * direction leads to idle.
 */
using System.Numerics;
using Kestrune.FiniteStateMachine;

namespace Duskward;

public sealed class PlayerMoveState(Player player) : PlayerState(player)
{
    public override void OnStateEnter(State? from, object? data) => Player.PlayAnim(Player.MoveAnim, loop: true);

    public override void OnStateUpdate()
    {
        if (LeaveForStatus()) return;
        Player.UpdateDirection();
        if (Player.Direction == Vector3.Zero)
        {
            ChangeState<PlayerIdleState>();
            // Without this return the frame would still move, turn and play the attack layer over
            // the move clip.
            return;
        }
        Player.Move();
        Player.Rotate();
        Player.UpdateAttackLayer(Player.MoveAnim);
    }
}
