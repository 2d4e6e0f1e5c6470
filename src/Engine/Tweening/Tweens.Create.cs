using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tweening;

public sealed partial class Tweens
{
    /// <summary>Tweens a float from its value when the tween starts (after any delay) to <paramref name="endValue"/> over <paramref name="duration"/> seconds.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) => Create(_floats, getter, setter, endValue, duration, isFrom: false);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) => Create(_vector2s, getter, setter, endValue, duration, isFrom: false);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) => Create(_vector3s, getter, setter, endValue, duration, isFrom: false);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) => Create(_colors, getter, setter, endValue, duration, isFrom: false);

    /// <summary>Rotates by spherical interpolation from the rotation when the tween starts to <paramref name="endValue"/>.</summary>
    public Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) => Create(_rotations, getter, setter, endValue, duration, isFrom: false);

    /// <summary>
    /// Sets the float to <paramref name="fromValue"/> now and tweens it back to the value it had when
    /// this was called.
    /// </summary>
    public Tween From(Func<float> getter, Action<float> setter, float fromValue, float duration) => Create(_floats, getter, setter, fromValue, duration, isFrom: true);

    /// <inheritdoc cref="From(Func{float}, Action{float}, float, float)"/>
    public Tween From(Func<Vector2> getter, Action<Vector2> setter, Vector2 fromValue, float duration) => Create(_vector2s, getter, setter, fromValue, duration, isFrom: true);

    /// <inheritdoc cref="From(Func{float}, Action{float}, float, float)"/>
    public Tween From(Func<Vector3> getter, Action<Vector3> setter, Vector3 fromValue, float duration) => Create(_vector3s, getter, setter, fromValue, duration, isFrom: true);

    /// <inheritdoc cref="From(Func{float}, Action{float}, float, float)"/>
    public Tween From(Func<Color> getter, Action<Color> setter, Color fromValue, float duration) => Create(_colors, getter, setter, fromValue, duration, isFrom: true);

    /// <inheritdoc cref="From(Func{float}, Action{float}, float, float)"/>
    public Tween From(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion fromValue, float duration) => Create(_rotations, getter, setter, fromValue, duration, isFrom: true);

    /// <summary>
    /// Moves a point from its position when the tween starts through <paramref name="waypoints"/> (copied)
    /// at constant speed, taking <paramref name="duration"/> seconds in all. <paramref name="orient"/>,
    /// if given, receives the unit direction of travel after every move.
    /// </summary>
    public Tween Path(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration,
        PathMode mode = PathMode.CatmullRom, Action<Vector3>? orient = null)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var seconds = RequirePath(waypoints, duration, mode);
        var core = Rent(_paths);
        core.SetUp(getter, setter, waypoints, seconds, mode, orient);
        return new Tween(core);
    }

    /// <summary>
    /// Moves <paramref name="transform"/>'s world position from where it is when the tween starts through the world
    /// points <paramref name="waypoints"/> (copied into a pooled list, so the caller may reuse its array) at constant
    /// speed, taking <paramref name="duration"/> seconds in all; <paramref name="faceAlongPath"/> also turns it to
    /// face the direction of travel. The tween's target is the transform. Ease, real time and the completion
    /// callback are set on the returned handle. Allocates nothing once the tween pool is warm.
    /// </summary>
    public Tween Path(Transform transform, ReadOnlySpan<Vector3> waypoints, float duration,
        PathMode mode = PathMode.CatmullRom, bool faceAlongPath = false)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var seconds = RequirePath(waypoints, duration, mode);
        var core = Rent(_paths);
        core.SetUp(transform, waypoints, seconds, mode, faceAlongPath);
        return new Tween(core);
    }

    private static float RequirePath(ReadOnlySpan<Vector3> waypoints, float duration, PathMode mode)
    {
        if (waypoints.IsEmpty) throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        foreach (var waypoint in waypoints) TweenArgs.RequireFinite<Vector3, Vector3Math>(waypoint, nameof(waypoints));
        if (!Enum.IsDefined(mode)) throw new ArgumentOutOfRangeException(nameof(mode), mode, "Unknown path mode");
        return TweenArgs.Seconds(duration, nameof(duration));
    }

    /// <summary>An empty sequence; fill it before the next <see cref="Update"/>, when it starts.</summary>
    public Sequence Sequence() => new(Rent(_sequences));

    private Tween Create<T, TMath>(TweenPool<ValueTween<T, TMath>> pool, Func<T> getter, Action<T> setter, T value, float duration, bool isFrom)
        where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        TweenArgs.RequireFinite<T, TMath>(value, nameof(value));
        var seconds = TweenArgs.Seconds(duration, nameof(duration));
        var core = Rent(pool);
        if (isFrom) core.SetUpFrom(getter, setter, value, seconds);
        else core.SetUpTo(getter, setter, value, seconds);
        return new Tween(core);
    }
}
