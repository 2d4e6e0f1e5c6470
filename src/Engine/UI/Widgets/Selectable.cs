using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Base of the widgets the pointer presses. It takes presses only while <see cref="IsInteractable"/>,
/// and shows its state by tinting <see cref="TargetGraphic"/> (the graphic on its object unless set).
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private Graphic? _targetGraphic;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value) IsPressed = false;
            ApplyTint();
        }
    }

    /// <summary>The graphic tinted by state; defaults to the graphic on this object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ??= GetComponent<Graphic>();
        set
        {
            if (_targetGraphic is not null && _targetGraphic != value) _targetGraphic.Tint = Color.White;
            _targetGraphic = value;
            ApplyTint();
        }
    }

    public Color NormalTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.55f, 0.6f);

    /// <summary>Held down by the pointer right now.</summary>
    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>Interactable itself, enabled, and not under a group fader that is not interactable.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && RectTransform.InteractableInHierarchy;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        IsPressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        ApplyTint();
    }

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        if (SceneObject is null || TargetGraphic is not { } graphic) return;
        graphic.Tint = !_interactable ? DisabledTint : IsPressed ? PressedTint : NormalTint;
    }
}
