using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// The white flash of a screen-clearing bomb: opaque at once, held a moment, then faded out on real time and hidden.
/// The flash's picture starts hidden.
/// </summary>
public sealed class BombClearAll : BaseMono
{
    private Func<float>? _alpha;
    private Action<float>? _setAlpha;
    private Action? _hide;

    public Image? WhiteImage { get; set; }

    /// <summary>Real seconds the flash stays opaque.</summary>
    public float AliveTime { get; set; } = 0.1f;

    /// <summary>Real seconds it takes to fade out.</summary>
    public float FadeTime { get; set; } = 0.4f;

    /// <summary>Bound to the hero's clear-all channel.</summary>
    public void OnClearAll()
    {
        if (WhiteImage is not { } image) return;
        Host.Tweens.Kill(this);
        image.Color = Color.White;
        image.SceneObject.SetActive(true);
        // Made once and reading the current picture, so a repeated flash allocates no delegates.
        _alpha ??= Alpha;
        _setAlpha ??= SetAlpha;
        _hide ??= Hide;
        Host.Tweens.Sequence()
            .AppendInterval(AliveTime)
            .Append(Host.Tweens.To(_alpha, _setAlpha, 0f, FadeTime))
            .AppendCallback(_hide)
            .SetTarget(this)
            .SetUpdate(true);
    }

    private float Alpha() => WhiteImage?.Color.A ?? 0f;

    private void SetAlpha(float alpha)
    {
        if (WhiteImage is { } image) image.Color = image.Color.WithAlpha(alpha);
    }

    private void Hide() => WhiteImage?.SceneObject.SetActive(false);
}
