/*
 * Holds an enemy still while IsStun lasts: entering clears its path and turns the hurt box off,
 * and leaving by either exit turns it back on.
 */
using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>Stunned: still and harmless until the stun ends.</summary>
public sealed class EnemyStunState(Enemy enemy) : EnemyState(enemy)
{
    public override void OnStateEnter(State? from, object? data)
    {
        Enemy.ResetPath();
        Enemy.PlayAnim(Enemy.StunAnim, loop: true);
        Enemy.SetHurtBoxEnable(false);
        Enemy.SetStunFxEnable(true);
    }

    public override void OnStateUpdate()
    {
        // Knock-back is tested first, so it wins even on the update where the stun has ended.
        if (Enemy.IsKnockBack) ChangeState<EnemyKnockBackState>();
        else if (!Enemy.IsStun) ChangeState<EnemyIdleState>();
    }

    public override void OnStateExit(State? to)
    {
        Enemy.SetHurtBoxEnable(true);
        Enemy.SetStunFxEnable(false);
    }
}
