using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;

namespace Duskward;

/// <summary>The lob of the boss missiles: a linear Catmull-Rom arc over the x-z midpoint, raised above the start, timed by the straight distance.</summary>
public sealed class ArcFlight
{
    private readonly Vector3[] _path = new Vector3[2];

    /// <summary>Flies <paramref name="transform"/> to <paramref name="target"/> over an apex <paramref name="rise"/> above its start, at <paramref name="unitsPerSecond"/> of straight distance.</summary>
    public Tween Fly(Transform transform, Vector3 target, float rise, float unitsPerSecond, Action landed)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var start = transform.Position;
        _path[0] = new Vector3((start.X + target.X) * 0.5f, start.Y + rise, (start.Z + target.Z) * 0.5f);
        _path[1] = target;
        return transform.SceneObject.Host.Tweens.Path(transform, _path, Vector3.Distance(start, target) / unitsPerSecond, PathMode.CatmullRom)
            .SetEase(Ease.Linear)
            .OnComplete(landed);
    }
}
