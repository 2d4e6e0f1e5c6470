using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>
/// Steps the host's tweens once a frame, as the game's tick loop does in a run; created first, so it
/// runs before the behaviours that read tweened values.
/// </summary>
internal sealed class TweenTicker : Behaviour
{
    public Tweens Tweens => Host.Tweens;

    protected override void Update() => Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
}
