/*
 * Re-aims, steps and turns the enemy each update, in that order, so Move uses the fresh heading.
 */
using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>Walking at the target, or along the flock's heading.</summary>
public sealed class EnemyMoveState(Enemy enemy) : EnemyState(enemy)
{
    public override void OnStateEnter(State? from, object? data) => Enemy.PlayAnim(Enemy.MoveAnim, loop: true);

    public override void OnStateUpdate()
    {
        if (TakeOver()) return;
        Enemy.UpdateDirection();
        // Direction is zero when GetNearestEnemy finds nobody; the return keeps Move and Rotate
        // from running after the state change.
        if (Enemy.IsZero(Enemy.Direction))
        {
            ChangeState<EnemyIdleState>();
            return;
        }
        Enemy.Move();
        Enemy.Rotate();
    }
}
