/*
 * Moves the hero by its knock-back until that ends, then goes to idle, which picks up any
 * remaining stun.
 */
using Kestrune.FiniteStateMachine;

namespace Duskward;

public sealed class PlayerKnockBackState(Player player) : PlayerState(player)
{
    public override void OnStateEnter(State? from, object? data) => Player.ResetPath();

    public override void OnStateUpdate()
    {
        Player.MoveKnockBack();
        if (!Player.IsKnockBack) ChangeState<PlayerIdleState>();
    }
}
