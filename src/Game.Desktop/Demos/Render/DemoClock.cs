using Grimhaven.Engine.Core;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>Steps the host's tweens each frame, as the game's tick loop will.</summary>
internal sealed class DemoClock : Behaviour
{
    protected override void Update() => Host.Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
}
