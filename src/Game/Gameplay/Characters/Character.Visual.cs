/*
 * Shows the character's facing, hit squash, stun hop and clips through the Visual child and the
 * Animator, without moving the character's own transform. IsRight holds the side, and Facing turns
 * it into the sign of the x scale that the flip, the reset and the squash write. Both tweens are
 * targeted at Visual and start with ResetVisual, so a new one replaces the one still running.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;

namespace Duskward;

public partial class Character
{
    private Func<float>? _zero;
    private Action<float>? _squash;
    private Func<float>? _visualHeight;
    private Action<float>? _setVisualHeight;

    private float Facing => IsRight ? 1f : -1f;

    /// <summary>Turns to the side <see cref="Direction"/> points to.</summary>
    public virtual void Rotate()
    {
        // An x of 0 keeps the current side, so moving straight along z does not flip the
        // character.
        if ((Direction.X > 0f && !IsRight) || (Direction.X < 0f && IsRight)) SwitchLeftRight();
    }

    public void SwitchLeftRight()
    {
        IsRight = !IsRight;
        // The side has already switched here, so IsRight stays right for target searches even
        // without a Visual.
        if (Visual is null) return;
        var scale = Visual.LocalScale;
        Visual.LocalScale = new Vector3(Facing, scale.Y, scale.Z);
    }

    public virtual void ResetVisual()
    {
        if (Visual is null) return;
        // A tween can be stopped midway, so scale and position are put back by hand below.
        Host.Tweens.Kill(Visual);
        Visual.LocalScale = new Vector3(Facing, 1f, 1f);
        Visual.LocalPosition = Vector3.Zero;
    }

    /// <summary>The hit squash: wider and lower for 0.1 s and back.</summary>
    public virtual void TakeDamageAnim()
    {
        ResetVisual();
        if (Visual is null) return;
        _zero ??= static () => 0f;
        _squash ??= SetSquash;
        Host.Tweens.To(_zero, _squash, 1f, 0.1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).SetTarget(Visual);
    }

    /// <summary>The stun hop: up to <see cref="StunHeight"/> in 0.2 s and back.</summary>
    public void PlayStunAnim()
    {
        ResetVisual();
        if (Visual is null) return;
        _visualHeight ??= () => Visual!.LocalPosition.Y;
        _setVisualHeight ??= SetVisualHeight;
        Host.Tweens.To(_visualHeight, _setVisualHeight, StunHeight, 0.2f).SetLoops(2, LoopType.Yoyo).SetTarget(Visual);
    }

    public void SetStunFxEnable(bool on) => StunFx?.SetActive(on);

    /// <summary>Plays a clip; the death clip first clears every track.</summary>
    public void PlayAnim(string name, bool loop, float timeScale = 1f, int track = 0, bool unscaledTime = false)
    {
        if (Animator is null) return;
        if (name == DeadAnim) Animator.ClearTracks();
        Animator.SetAnimation(track, name, loop);
        Animator.TimeScale = timeScale;
        Animator.UseUnscaledTime = unscaledTime;
    }

    /// <summary>Length of the named clip in seconds; 0 without an animator or such a clip.</summary>
    public float GetAnimationDuration(string name) => Animator?.GetDuration(name) ?? 0f;

    private void SetSquash(float t)
    {
        if (Visual is null) return;
        t = Math.Clamp(t, 0f, 1f);
        // Facing is read at every step, so a turn during the squash holds: at t = 0.5 facing left,
        // x is -1.1 and y is 0.9.
        Visual.LocalScale = new Vector3(MathUtil.LerpUnclamped(1f, 1.2f, t) * Facing, MathUtil.LerpUnclamped(1f, 0.8f, t), Visual.LocalScale.Z);
    }

    private void SetVisualHeight(float y)
    {
        if (Visual is null) return;
        var position = Visual.LocalPosition;
        Visual.LocalPosition = new Vector3(position.X, y, position.Z);
    }
}
