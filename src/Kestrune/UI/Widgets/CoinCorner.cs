using System.Collections;
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DataType;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Kestrune.UI.Widgets;

/// <summary>
/// The currency counter in the screen corner: it slides in and out from the side, shows a value in
/// the short number format, and flies a burst of pooled coins from a screen point to its left edge.
/// </summary>
public class CoinCorner : BaseMono
{
    /// <summary>Anchored x of the counter while hidden, off to the side.</summary>
    public const float HiddenX = 400f;

    private const float SlideSeconds = 0.3f;

    /// <summary>Shows the value.</summary>
    public Label? Text { get; set; }

    /// <summary>The counter, which slides.</summary>
    public RectTransform? Rect { get; set; }

    /// <summary>One flying coin, taken from the pools.</summary>
    public Template? FlyCoinPrefab { get; set; }

    /// <summary>Draws the coin count, delays, durations and scatter.</summary>
    public GameRandom Random { get; set; } = new();

    public override void Initialize()
    {
        base.Initialize();
        if (Rect is not null) Rect.AnchoredPosition = Rect.AnchoredPosition with { X = HiddenX };
    }

    /// <summary>Slides the counter in over 0.3 s.</summary>
    public void Show() => SlideTo(0f);

    /// <summary>Slides the counter out over 0.3 s.</summary>
    public void Hide() => SlideTo(HiddenX);

    /// <summary>Shows <paramref name="value"/> with at most one decimal and its unit, and resizes the counter in the same frame.</summary>
    public void OnChanged(ShortDouble value)
    {
        Text?.Text = value.ToString("0.#");
        Rect?.ForceRebuildLayout();
    }

    /// <summary>Flies 5 to 9 coins from the screen point <c>data.Position</c> to the counter's left edge, then calls <c>data.OnCompleted</c>.</summary>
    public void FlyCoin(FlyCoinData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        StartRoutine(IEFlyCoin(data));
    }

    private void SlideTo(float x)
    {
        if (Rect is not { } rect) return;
        Host.Tweens.Kill(rect);
        Host.Tweens.AnchoredX(rect, x, SlideSeconds);
    }

    private IEnumerator IEFlyCoin(FlyCoinData data)
    {
        yield return Wait.EndOfFrame;
        var parent = Rect?.Parent?.Parent;
        if (parent is null || FlyCoinPrefab is null || Pools is null)
        {
            Kestrix.LogError($"{SceneObject.Name}: no coins can fly without a counter under a panel, a coin template and pools.");
            data.OnCompleted?.Invoke();
            yield break;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        Rect!.GetWorldCorners(corners);
        parent.ScreenToLocal((corners[0] + corners[1]) * 0.5f, out var target);
        parent.ScreenToLocal(data.Position, out var start);

        var count = Random.Range(5, 10);
        var completed = 0;
        var tweens = Host.Tweens;
        for (var i = 0; i < count; i++)
        {
            var coin = Pools.Spawn(FlyCoinPrefab, parent.Transform);
            var rect = coin.GetComponent<RectTransform>() ?? coin.AddComponent<RectTransform>();
            // Anchored at the parent's pivot, so anchored positions are points of the parent's space.
            rect.SetAnchors(parent.Pivot, parent.Pivot);
            rect.AnchoredPosition = start;
            var delay = Random.Range(0.3f, 0.7f);
            var duration = Random.Range(0.5f, 1f);
            var scatter = start + Random.InsideUnitCircle * 200f;
            tweens.AnchoredPosition(rect, scatter, 0.3f).SetEase(Ease.OutQuad).OnComplete(() =>
                tweens.AnchoredPosition(rect, target, duration).SetEase(Ease.InQuad).SetDelay(delay).OnComplete(() =>
                {
                    if (coin.ActiveInHierarchy) Pools.Despawn(coin);
                    completed++;
                }));
        }
        while (completed < count) yield return null;
        data.OnCompleted?.Invoke();
    }
}
