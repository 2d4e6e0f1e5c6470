using System.Numerics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.UI.Layout;

/// <summary>
/// One entry of a <see cref="VerticalLayoutGroupCustom"/>: it shows and hides by scaling over 0.75 s,
/// and its group moves the entries after it. Moves add up from the place last aimed at, so a move
/// given while another runs lands where both together say.
/// </summary>
public class VerticalLayoutItem : BaseMono
{
    private const float Seconds = 0.75f;

    private string _tweenId = "";
    private string _tweenIdScale = "TweenIdScale";
    private string _tweenIdY = "TweenIdY";
    private RectTransform? _rt;
    private float _targetY;

    /// <summary>Makes this item's tween ids unique.</summary>
    public string TweenId
    {
        get => _tweenId;
        set
        {
            _tweenId = value ?? "";
            _tweenIdScale = "TweenIdScale" + _tweenId;
            _tweenIdY = "TweenIdY" + _tweenId;
        }
    }

    /// <summary>Added to the rect's height for the room the item takes.</summary>
    public float ExtraHeight { get; set; }

    public int Index { get; set; }

    public float Height { get; private set; }

    public bool Showing { get; private set; }

    /// <summary>The group the item belongs to; found among the parents by <see cref="Init"/> when unset.</summary>
    public VerticalLayoutGroupCustom? Group { get; set; }

    public string TweenIdScale => _tweenIdScale;

    public string TweenIdY => _tweenIdY;

    /// <summary>The anchored y the item moves to.</summary>
    public float TargetY => _targetY;

    /// <summary>Finds the group if unset and initialises it.</summary>
    public void Init()
    {
        Group ??= Transform.Parent?.SceneObject.GetComponentInParent<VerticalLayoutGroupCustom>();
        Group?.Init();
    }

    /// <summary>Records the item's height and place; it counts as showing.</summary>
    public void Setup()
    {
        _rt = SceneObject.GetComponent<RectTransform>();
        Height = (_rt?.Rect.Height ?? 0f) + ExtraHeight;
        _targetY = _rt?.AnchoredPosition.Y ?? 0f;
        Showing = true;
    }

    public void Toggle(bool show, bool animated, bool groupAnimated, Action? onCompleted = null)
    {
        if (show) Show(animated, groupAnimated, onCompleted);
        else Hide(animated, groupAnimated, onCompleted);
    }

    /// <summary>Scales the item up and makes room for it; nothing (no callback) when it is already showing.</summary>
    public void Show(bool animated, bool groupAnimated, Action? onCompleted = null)
    {
        if (Showing) return;
        Showing = true;
        Scaling(Vector3.One, animated, onCompleted);
        Group?.Show(this, groupAnimated);
    }

    /// <summary>Scales the item away and closes its gap; nothing (no callback) when it is already hidden.</summary>
    public void Hide(bool animated, bool groupAnimated, Action? onCompleted = null)
    {
        if (!Showing) return;
        Showing = false;
        Scaling(Vector3.Zero, animated, onCompleted);
        Group?.Hide(this, groupAnimated);
    }

    public void Show() => Show(true, true);

    public void Hide() => Hide(true, true);

    public void Scaling(Vector3 scale, bool animated, Action? onCompleted)
    {
        Host.Tweens.KillById(_tweenIdScale);
        if (!animated)
        {
            Transform.LocalScale = scale;
            onCompleted?.Invoke();
            return;
        }
        var transform = Transform;
        Host.Tweens.To(() => transform.LocalScale, s => transform.LocalScale = s, scale, Seconds)
            .SetId(_tweenIdScale).OnComplete(onCompleted);
    }

    /// <summary>Moves the place aimed at by <paramref name="y"/> and goes there, over 0.75 s when <paramref name="animated"/>.</summary>
    public void MoveY(float y, bool animated)
    {
        _targetY += y;
        Host.Tweens.KillById(_tweenIdY);
        if (_rt is null) return;
        if (animated) Host.Tweens.AnchoredY(_rt, _targetY, Seconds).SetId(_tweenIdY);
        else _rt.AnchoredPosition = _rt.AnchoredPosition with { Y = _targetY };
    }
}
