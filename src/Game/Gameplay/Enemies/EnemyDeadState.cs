using System.Numerics;
using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>
/// The death sequence, timed in real time so that it ends even while the game is paused: the body slides back (by
/// scaled time, so not while paused) until its death clip has played, then the effect plays, and a fifth of the
/// effect's duration later the enemy is gone. Without a death clip there is no slide and no effect.
/// </summary>
public sealed class EnemyDeadState(Enemy enemy) : EnemyState(enemy)
{
    /// <summary>Units per second of the backward slide.</summary>
    public const float SlideSpeed = 5f;

    /// <summary>What the wait for the effect starts from when there is no death clip, in seconds.</summary>
    public const float NoClipLead = -0.35f;

    private double _launchTime;
    private float _timeAnimComplete;
    private float _deadParticleDuration;
    private bool _isDone;
    private bool _isPlayFX;
    private Vector3 _direction;

    public override void OnStateEnter(State? from, object? data)
    {
        _direction = Enemy.Direction;
        _timeAnimComplete = Enemy.GetAnimationDuration(Enemy.DeadAnim);
        _deadParticleDuration = Enemy.DeadParticleSystemDuration / 5f;
        Enemy.SetHurtBoxEnable(false);
        _launchTime = Enemy.Time.RealTime;
        _isDone = false;
        _isPlayFX = false;
        if (_timeAnimComplete != 0f)
        {
            Enemy.PlayAnim(Enemy.DeadAnim, loop: false);
            Enemy.SetAgentEnable(false);
        }
        else
        {
            _timeAnimComplete = NoClipLead;
            _isPlayFX = true;
        }
    }

    public override void OnStateUpdate()
    {
        var elapsed = Enemy.Time.RealTime - _launchTime;
        if (!_isPlayFX)
        {
            if (elapsed >= _timeAnimComplete)
            {
                Enemy.PlayDeadFX();
                _isPlayFX = true;
            }
            else
            {
                Enemy.Transform.Position -= _direction * SlideSpeed * Enemy.Time.DeltaTime;
            }
        }
        if (!_isDone && elapsed >= _timeAnimComplete + _deadParticleDuration)
        {
            _isDone = true;
            Enemy.OnDead();
        }
    }
}
