using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// The listener of the run's pause channel: true holds the game's pause, false lets it go, but only when no popup
/// on the run's stack still holds the run (a level-up and a chest in the same frame each keep it paused until both
/// are done). The hold is the engine's, by holder, so focus loss and the ultimate's freeze keep theirs.
/// </summary>
public sealed class RunPause : BaseMono, IEventListener<bool>
{
    public BooleanEvent? PauseRun { get; set; }

    public PopupController? Popups { get; set; }

    public override void ListenEvents() => PauseRun?.AddListener(this);

    public override void StopListenEvents() => PauseRun?.RemoveListener(this);

    public void OnEventRaised(bool value)
    {
        var time = Host.Time;
        if (value)
        {
            time.RequestPause(this);
            return;
        }
        if (Popups is { AnyHoldsRunPause: true } || !time.HoldsPause(this)) return;
        time.ReleasePause(this);
    }

    protected override void OnDestroy()
    {
        if (Host.Time.HoldsPause(this)) Host.Time.ReleasePause(this);
        base.OnDestroy();
    }
}
