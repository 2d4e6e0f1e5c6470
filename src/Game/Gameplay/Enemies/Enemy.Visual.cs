using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Tweening;

namespace Duskward;

public partial class Enemy
{
    /// <summary>Strength of the status tint.</summary>
    public const float TintStrength = 0.5f;

    /// <summary>Seconds the hit flash holds before it fades, and seconds of the fade.</summary>
    public const float FlashSeconds = 0.2f;

    /// <summary>The tint while slowed; it wins over bleeding.</summary>
    public static readonly Color SlowTint = new(0.07058824f, 0.7686275f, 0.9803922f, 1f);

    /// <summary>The tint while bleeding.</summary>
    public static readonly Color BleedTint = new(0.6030631f, 0.9622642f, 0.2859558f, 1f);

    private float _tintAlpha;
    private Color _tintColor = Color.White;
    private Action? _startFade;
    private Action? _fadeDone;
    private Func<float>? _fill;
    private Action<float>? _setFill;

    /// <summary>The tint strength last stored (0 or <see cref="TintStrength"/>).</summary>
    public float StoredTintAlpha => _tintAlpha;

    /// <summary>The tint colour last stored.</summary>
    public Color StoredTintColor => _tintColor;

    /// <summary>Writes the stored tint to the skeleton; nothing for a sprite enemy.</summary>
    public void TakeDamageColorAlpha()
    {
        if (Animator is not { } skeleton) return;
        skeleton.Properties.SetFloat(RenderPropertyId.FillAlpha, _tintAlpha);
        skeleton.Properties.SetColor(RenderPropertyId.FillColor, _tintColor);
    }

    /// <summary>The hit squash, then a white flash that holds and fades back to the stored tint.</summary>
    public override void TakeDamageAnim()
    {
        base.TakeDamageAnim();
        if (!Alive) return;
        if (Animator is { } skeleton) skeleton.Properties.SetFloat(RenderPropertyId.FillAlpha, 1f);
        else SpriteRenderer?.Properties.SetFloat(RenderPropertyId.FillAlpha, 1f);
        if (Visual is null) return;
        // Bound to the visual, so the next hit, a reset or death cancels the wait; the fade itself is bound to the
        // skeleton and runs to its end.
        _startFade ??= StartFade;
        Host.Tweens.Sequence().AppendInterval(FlashSeconds).AppendCallback(_startFade).SetTarget(Visual);
    }

    public override void ResetVisual()
    {
        base.ResetVisual();
        SpriteRenderer?.Properties.SetFloat(RenderPropertyId.FillAlpha, 0f);
        if (Animator is not { } skeleton) return;
        if (!Alive) _tintColor = Color.White;
        skeleton.Properties.SetFloat(RenderPropertyId.FillAlpha, 0f);
        skeleton.Properties.SetColor(RenderPropertyId.FillColor, _tintColor);
    }

    private void InitializeTint()
    {
        if (Animator is not { } skeleton) return;
        skeleton.Color = skeleton.Color.WithAlpha(1f);
        _tintColor = Color.White;
        _tintAlpha = skeleton.Properties.GetFloat(RenderPropertyId.FillAlpha);
    }

    /// <summary>Tints a bleeding or slowed enemy and clears the tint once it is normal; written only when it changes.</summary>
    private void UpdateTint()
    {
        if (Animator is null || !Alive) return;
        if (!IsNormal && _tintAlpha == 0f)
        {
            _tintAlpha = TintStrength;
            _tintColor = IsSlow ? SlowTint : BleedTint;
            TakeDamageColorAlpha();
        }
        else if (IsNormal && _tintAlpha == TintStrength)
        {
            _tintAlpha = 0f;
            _tintColor = Color.White;
            TakeDamageColorAlpha();
        }
    }

    private void StartFade()
    {
        // A sprite has no tint to fade to; a body killed during the hold plays its death clip in its own colours, not
        // stuck white.
        if (!Alive || Animator is not { } skeleton)
        {
            ((Renderer?)Animator ?? SpriteRenderer)?.Properties.SetFloat(RenderPropertyId.FillAlpha, 0f);
            return;
        }
        _fill ??= () => Animator?.Properties.GetFloat(RenderPropertyId.FillAlpha) ?? 0f;
        _setFill ??= v => Animator?.Properties.SetFloat(RenderPropertyId.FillAlpha, v);
        _fadeDone ??= FadeDone;
        skeleton.Properties.SetFloat(RenderPropertyId.FillAlpha, 1f);
        Host.Tweens.To(_fill, _setFill, _tintAlpha, FlashSeconds).SetTarget(skeleton).OnComplete(_fadeDone);
    }

    // The next tick then applies the tint the enemy now needs, or clears it.
    private void FadeDone() => _tintAlpha = IsNormal ? TintStrength : 0f;
}
