using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>Owns the demo's tweens and steps them once a frame; created first, so it runs before the behaviours that read tweened values.</summary>
internal sealed class TweenTicker : Behaviour
{
    public Tweens Tweens { get; } = new();

    protected override void Update() => Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
}
