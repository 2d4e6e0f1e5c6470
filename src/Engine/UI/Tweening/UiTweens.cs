using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Tweens of interface values. Each targets the element it animates (so <see cref="Tweens.Kill(object, bool)"/>
/// on it stops them) and runs on scaled time unless <c>SetUpdate(realTime: true)</c> is chained.
/// </summary>
public static class UiTweens
{
    /// <summary>Moves the pivot's anchored position to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static Tween AnchoredPosition(this Tweens tweens, RectTransform rect, Vector2 end, float duration) =>
        tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration).SetTarget(rect);

    /// <summary>Moves only the anchored x.</summary>
    public static Tween AnchoredX(this Tweens tweens, RectTransform rect, float end, float duration) =>
        tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration).SetTarget(rect);

    /// <summary>Moves only the anchored y.</summary>
    public static Tween AnchoredY(this Tweens tweens, RectTransform rect, float end, float duration) =>
        tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration).SetTarget(rect);

    /// <summary>Scales the element (its transform's local scale) to <paramref name="end"/>.</summary>
    public static Tween Scale(this Tweens tweens, RectTransform rect, Vector3 end, float duration) =>
        tweens.To(() => rect.Transform.LocalScale, v => rect.Transform.LocalScale = v, end, duration).SetTarget(rect);

    /// <summary>Fades a group fader's alpha to <paramref name="end"/>.</summary>
    public static Tween Alpha(this Tweens tweens, CanvasGroup group, float end, float duration) =>
        tweens.To(() => group.Alpha, a => group.Alpha = a, end, duration).SetTarget(group);

    /// <summary>Fades one graphic's colour alpha to <paramref name="end"/>.</summary>
    public static Tween Alpha(this Tweens tweens, Graphic graphic, float end, float duration) =>
        tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), end, duration).SetTarget(graphic);

    /// <summary>Blends a graphic's colour to <paramref name="end"/>.</summary>
    public static Tween Color(this Tweens tweens, Graphic graphic, Color end, float duration) =>
        tweens.To(() => graphic.Color, c => graphic.Color = c, end, duration).SetTarget(graphic);

    /// <summary>Moves a filled image's fill amount to <paramref name="end"/> (0..1).</summary>
    public static Tween Fill(this Tweens tweens, Image image, float end, float duration) =>
        tweens.To(() => image.FillAmount, f => image.FillAmount = f, end, duration).SetTarget(image);
}
