using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>Rides a smooth path through <paramref name="waypoints"/> and back again, forever, by a looping path tween.</summary>
internal sealed class PathCourier(Tweens tweens, Vector3[] waypoints, float seconds) : Behaviour
{
    protected override void Start() =>
        tweens.Path(() => Transform.Position, p => Transform.Position = p, waypoints, seconds)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(this);

    protected override void OnDestroy() => tweens.Kill(this);
}
