using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>
/// The turn into the ultimate form: the game holds a pause for half the transform clip's length, measured in real time,
/// while the hero is invincible; then the ultimate fires.
/// </summary>
public sealed class PlayerTransformState(Player player) : PlayerState(player)
{
    private double _enteredAt;

    /// <summary>Real seconds the transform lasts.</summary>
    public float Duration { get; private set; }

    public override void OnStateEnter(State? from, object? data)
    {
        Duration = Player.GetAnimationDuration(Player.TransformAnim) / 2f;
        Player.PlayAnim(Player.TransformAnim, loop: false, timeScale: 2f, track: 0, unscaledTime: true);
        Player.InvincibleDuration = Duration;
        Player.Time.RequestPause(this);
        _enteredAt = Player.Time.RealTime;
    }

    public override void OnStateUpdate()
    {
        if (Player.Time.RealTime - _enteredAt > Duration) ChangeState<PlayerIdleState>();
    }

    public override void OnStateExit(State? to)
    {
        Player.Ultimate?.DoUse();
        Player.InvincibleDuration = 0f;
        Player.Time.ReleasePause(this);
    }
}
