using System.Numerics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Tweening;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// A pooled number or word over a character's head: it rises one unit in 0.2 s, fades out in 0.1 s and goes back to
/// the pools. Numbers are written into the renderer's own buffer, so a warm text allocates nothing.
/// </summary>
public class DamageText : BaseMono
{
    /// <summary>Seconds of the rise.</summary>
    public const float RiseSeconds = 0.2f;

    /// <summary>Seconds of the fade after the rise.</summary>
    public const float FadeSeconds = 0.1f;

    private readonly Action _risen;
    private readonly Action _faded;
    private readonly Func<float> _alpha;
    private readonly Action<float> _setAlpha;

    public DamageText()
    {
        _risen = OnRisen;
        _faded = OnFaded;
        _alpha = () => Text?.Alpha ?? 0f;
        _setAlpha = v =>
        {
            if (Text is not null) Text.Alpha = v;
        };
    }

    /// <summary>The drawn text; its own fixed words stay unless <see cref="Set"/> writes a number.</summary>
    public TextRenderer? Text { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Transform.LocalScale = Vector3.One;
        if (Text is not null) Text.Alpha = 1f;
    }

    /// <summary>Shows <paramref name="amount"/> rounded up to a whole number, then flies from <paramref name="position"/>.</summary>
    public void Set(float amount, Vector3 position)
    {
        Text?.SetNumber((long)MathF.Ceiling(amount));
        Fly(position);
    }

    public void Fly(Vector3 position)
    {
        Transform.Position = position;
        var top = position + Vector3.UnitY;
        Host.Tweens.Path(Transform, new ReadOnlySpan<Vector3>(in top), RiseSeconds, PathMode.Linear)
            .SetEase(Ease.OutQuad)
            .OnComplete(_risen);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Host.Tweens.Kill(Transform);
        Host.Tweens.Kill(this);
    }

    private void OnRisen() => Host.Tweens.To(_alpha, _setAlpha, 0f, FadeSeconds).SetTarget(this).OnComplete(_faded);

    private void OnFaded() => Pools?.Despawn(SceneObject);
}
