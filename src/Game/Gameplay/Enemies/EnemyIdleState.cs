/*
 * Re-aims the enemy each update and hands over to EnemyMoveState once UpdateDirection yields a
 * heading, so a flock member with a non-zero FlockDir leaves at once.
 */
using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>Standing: waits for a target to walk to.</summary>
public sealed class EnemyIdleState(Enemy enemy) : EnemyState(enemy)
{
    public override void OnStateEnter(State? from, object? data)
    {
        Enemy.ResetPath();
        Enemy.PlayAnim(Enemy.IdleAnim, loop: true);
    }

    public override void OnStateUpdate()
    {
        if (TakeOver()) return;
        Enemy.UpdateDirection();
        if (!Enemy.IsZero(Enemy.Direction)) ChangeState<EnemyMoveState>();
    }
}
