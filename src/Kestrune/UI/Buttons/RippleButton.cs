using System.Numerics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Kestrune.UI.Buttons;

/// <summary>
/// The framework's button: a press raises <see cref="ButtonClickEvent"/> (the click sound) and shrinks
/// the button to <see cref="Scale"/> of its rest size on real time; the release restores the size at
/// once; a click (press and release on the button) runs <see cref="OnClick"/>. While not
/// <see cref="IsInteractable"/> it neither shrinks, nor announces, nor clicks.
/// </summary>
public class RippleButton : BaseMono, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float ShrinkSeconds = 0.15f;

    private Vector3 _originScale = Vector3.One;

    /// <summary>Ease of the shrink.</summary>
    public Ease Ease { get; set; } = Ease.OutQuint;

    /// <summary>Size factor while pressed.</summary>
    public float Scale { get; set; } = 0.9f;

    /// <summary>Set by the screens: whether the button takes presses now.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>What a click runs, in the order added.</summary>
    public EventResponse OnClick { get; } = new();

    /// <summary>Raised on every interactable press.</summary>
    public Event? ButtonClickEvent { get; set; }

    /// <summary>The rest scale, taken when the button is enabled.</summary>
    public Vector3 OriginScale => _originScale;

    public override void DoEnable()
    {
        base.DoEnable();
        _originScale = Transform.LocalScale;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        ResetScale();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        ButtonClickEvent?.Raise();
        DoScale();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => ResetScale();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable) OnClick.Invoke();
    }

    /// <summary>Shrinks towards the pressed size over 0.15 real seconds.</summary>
    public void DoScale()
    {
        var tweens = Host.Tweens;
        tweens.Kill(this);
        var transform = Transform;
        tweens.To(() => transform.LocalScale, s => transform.LocalScale = s, _originScale * Scale, ShrinkSeconds)
            .SetEase(Ease).SetUpdate(true).SetTarget(this);
    }

    /// <summary>Back to the rest size at once.</summary>
    public void ResetScale()
    {
        Host.Tweens.Kill(this);
        Transform.LocalScale = _originScale;
    }
}
