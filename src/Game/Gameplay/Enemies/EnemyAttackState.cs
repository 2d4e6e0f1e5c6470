using Duskward;
using Kestrune.FiniteStateMachine;

/// <summary>Using the enemy's attack until it ends, or a push or stun breaks it off.</summary>
public sealed class EnemyAttackState(Enemy enemy) : EnemyState(enemy)
{
    private EnemyAttack? attack;

    public override void OnStateEnter(State? from, object? data)
    {
        Enemy.ResetPath();
        attack = Enemy.RuntimeAttack;
        attack?.DoUse();
    }

    public override void OnStateUpdate()
    {
        if (Enemy.IsKnockBack) ChangeState<EnemyKnockBackState>();
        else if (Enemy.IsStun) ChangeState<EnemyStunState>();
        else if (attack is not { Using: true }) ChangeState<EnemyIdleState>();
    }

    public override void OnStateExit(State? to)
    {
        if (attack is { Using: true }) attack.DoForceStopUse();
    }
}
