using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>One state of an enemy's machine.</summary>
public abstract class EnemyState(Enemy enemy) : State
{
    public Enemy Enemy { get; } = enemy;

    /// <summary>Knock-back, then stun, then a usable attack take over from walking or standing; true when one did.</summary>
    protected bool TakeOver()
    {
        if (Enemy.IsKnockBack)
        {
            ChangeState<EnemyKnockBackState>();
            return true;
        }
        if (Enemy.IsStun)
        {
            ChangeState<EnemyStunState>();
            return true;
        }
        if (Enemy.CanAttack && Enemy.RuntimeAttack is { CanUse: true })
        {
            ChangeState<EnemyAttackState>();
            return true;
        }
        return false;
    }
}
