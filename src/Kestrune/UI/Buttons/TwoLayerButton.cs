using System.Numerics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Kestrune.UI.Buttons;

/// <summary>
/// A button of two plates: while pressed the front plate sinks onto the back one. A release runs
/// <see cref="OnClick"/>, wherever it happens; with <see cref="Hold"/> the action runs every tick while
/// held instead, and not on release.
/// </summary>
public class TwoLayerButton : BaseMono, IPointerDownHandler, IPointerUpHandler
{
    private const float SinkSeconds = 0.15f;

    private bool _clicking;

    public TwoLayerButton() => Ticks = TickFlags.Tick;

    public Ease Ease { get; set; } = Ease.OutQuint;

    /// <summary>The front plate.</summary>
    public Image? Front { get; set; }

    /// <summary>The front plate's anchored position at rest.</summary>
    public Vector2 Offset { get; set; }

    public TwoLayerButtonType Type { get; set; }

    /// <summary>Repeat the action every tick while held.</summary>
    public bool Hold { get; set; }

    public bool IsInteractable { get; set; } = true;

    public EventResponse OnClick { get; } = new();

    public RectTransform? FrontRect => Front?.RectTransform;

    public bool Clicking => _clicking;

    public override void Initialize()
    {
        base.Initialize();
        _clicking = false;
    }

    public override void Tick()
    {
        base.Tick();
        if (Hold && _clicking && IsInteractable) OnClick.Invoke();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        _clicking = true;
        DoOffset();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!Hold && IsInteractable) OnClick.Invoke();
        _clicking = false;
        ResetOffset();
    }

    /// <summary>Sinks the front plate over 0.15 real seconds.</summary>
    public void DoOffset()
    {
        var tweens = Host.Tweens;
        tweens.Kill(this);
        if (FrontRect is not { } front) return;
        var sunk = Type == TwoLayerButtonType.Vertical ? new Vector2(Offset.X, 0f) : new Vector2(0f, Offset.Y);
        tweens.AnchoredPosition(front, sunk, SinkSeconds).SetEase(Ease).SetUpdate(true).SetTarget(this);
    }

    /// <summary>The front plate back at rest at once.</summary>
    public void ResetOffset()
    {
        if (FrontRect is not { } front) return;
        Host.Tweens.Kill(this);
        front.AnchoredPosition = Offset;
    }
}
