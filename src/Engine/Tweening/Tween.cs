namespace Grimhaven.Engine.Tweening;

/// <summary>
/// A handle to a tween made by <see cref="Tweens"/>. Tween objects are pooled, so the handle keeps
/// the version the tween had when it was issued; once that tween dies (killed, or completed and
/// auto-killed) the version moves on and the handle goes inert for good: not active, its controls
/// and settings do nothing, even after the object is reused. <c>default</c> is inert too.
/// Settings and controls are in <see cref="TweenHandleExtensions"/>.
/// </summary>
public readonly struct Tween : ITweenHandle
{
    private readonly TweenCore? _core;
    private readonly int _version;

    internal Tween(TweenCore core) : this(core, core.Version)
    {
    }

    internal Tween(TweenCore? core, int version)
    {
        _core = core;
        _version = version;
    }

    internal TweenCore? Live => _core is not null && _core.Version == _version ? _core : null;

    TweenCore? ITweenHandle.Live => Live;

    /// <summary>
    /// Treats the end value as an offset from the start value (for rotations, a rotation applied after
    /// it; for a from-tween, the from-value as an offset from the end; for a path, every waypoint as an
    /// offset from the start position). Only before the tween starts.
    /// </summary>
    public Tween SetRelative(bool relative = true)
    {
        Live?.SetRelative(relative);
        return this;
    }
}
