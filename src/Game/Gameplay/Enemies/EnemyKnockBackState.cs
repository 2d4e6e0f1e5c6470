/*
 * Drives the push each update through MoveKnockBack and returns to idle once IsKnockBack clears.
 */
using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>Pushed away and harmless until the push ends.</summary>
public sealed class EnemyKnockBackState(Enemy enemy) : EnemyState(enemy)
{
    public override void OnStateEnter(State? from, object? data)
    {
        Enemy.ResetPath();
        Enemy.SetHurtBoxEnable(false);
    }

    public override void OnStateUpdate()
    {
        // Moves before testing, so a push that ends during this step leaves the state in the same
        // update.
        Enemy.MoveKnockBack();
        if (!Enemy.IsKnockBack) ChangeState<EnemyIdleState>();
    }

    public override void OnStateExit(State? to) => Enemy.SetHurtBoxEnable(true);
}
