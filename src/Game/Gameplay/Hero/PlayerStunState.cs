/*
 * Plays the stun clip and effect, with the path reset, until the stun ends or a knock-back
 * interrupts it.
 */
using Kestrune.FiniteStateMachine;

namespace Duskward;

public sealed class PlayerStunState(Player player) : PlayerState(player)
{
    public override void OnStateEnter(State? from, object? data)
    {
        Player.ResetPath();
        Player.PlayAnim(Player.StunAnim, loop: true);
        Player.SetStunFxEnable(true);
    }

    public override void OnStateUpdate()
    {
        // Knock-back is tested first, so it wins while both hold.
        if (Player.IsKnockBack) ChangeState<PlayerKnockBackState>();
        else if (!Player.IsStun) ChangeState<PlayerIdleState>();
    }

    public override void OnStateExit(State? to) => Player.SetStunFxEnable(false);
}
