using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>Appearing: plays the spawn clip once and stands for the character's spawn time. Only summoned foes hold it.</summary>
public sealed class EnemySpawnState(Enemy enemy) : EnemyState(enemy)
{
    private double t;

    public override void OnStateEnter(State? from, object? data)
    {
        Enemy.PlayAnim(Enemy.SpawnAnim, loop: false);
        t = Enemy.Time.Time;
    }

    public override void OnStateUpdate()
    {
        if (Enemy.Time.Time - t > Enemy.SpawnTime) ChangeState<EnemyIdleState>();
    }
}
