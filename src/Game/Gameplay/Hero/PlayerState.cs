using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>One state of the hero's machine; knock-back and stun mean their timers are above 0.</summary>
public abstract class PlayerState(Player player) : State
{
    protected Player Player { get; } = player;

    /// <summary>Moves to the knock-back or stun state when one holds; true if it did.</summary>
    protected bool LeaveForStatus()
    {
        if (Player.IsKnockBack)
        {
            ChangeState<PlayerKnockBackState>();
            return true;
        }
        if (!Player.IsStun) return false;
        ChangeState<PlayerStunState>();
        return true;
    }
}
