namespace Grimhaven.Engine.Tweening;

/// <summary>
/// What <see cref="Tween"/> and <see cref="Sequence"/> share; the common settings and controls are in
/// <see cref="TweenHandleExtensions"/>. Implemented only by this library.
/// </summary>
public interface ITweenHandle
{
    /// <summary>The tween, or null once the tween this handle was issued for has died.</summary>
    internal TweenCore? Live { get; }
}
