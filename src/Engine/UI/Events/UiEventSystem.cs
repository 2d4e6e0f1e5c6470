using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Turns the pointer into element events. Hit testing goes from the top canvas down and within a
/// canvas from the last-drawn element back; the first element whose graphic catches the pointer stops
/// it, so panels block what lies behind them, and a group fader with blocking off lets it through.
/// A press goes to the nearest handler at or above the hit element; a click needs the release over
/// the same handler with no drag in between; a drag starts once the press moves
/// <see cref="DragThreshold"/> pixels and cancels the press (the pressed object gets its up event).
/// </summary>
public sealed class UiEventSystem : IUiPointerFeed
{
    private readonly UiSystem _ui;
    private readonly PointerEventData _data;
    private bool _hasPosition;
    private SceneObject? _clickTarget;

    internal UiEventSystem(UiSystem ui)
    {
        _ui = ui;
        _data = new PointerEventData(this);
    }

    /// <summary>How far, in screen pixels, a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public bool IsPointerOverUi { get; private set; }

    /// <summary>The pointer as of the last feed.</summary>
    public PointerEventData Pointer => _data;

    /// <summary>The component receiving the keyboard, if any.</summary>
    public IKeyboardFocusHandler? Focused { get; private set; }

    public bool IsOverUi(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>The top element at a screen point (pixels, y up) whose graphic catches the pointer, or null.</summary>
    public RectTransform? Raycast(Vector2 screenPoint)
    {
        if (_ui.LayoutDirty) _ui.Refresh();
        var targets = _ui.RaycastTargets;
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var target = targets[i];
            if (target.HasClip && !target.Clip.Contains(screenPoint)) continue;
            var element = target.Element;
            if (!System.Numerics.Matrix3x2.Invert(element.ToScreen, out var inverse)) continue;
            if (element.LaidOutRect.Contains(Vector2.Transform(screenPoint, inverse))) return element;
        }
        return null;
    }

    public void Feed(in PointerFrame frame)
    {
        var hit = Raycast(frame.Position);
        IsPointerOverUi = hit is not null;
        _data.Hovered = hit;
        _data.Delta = _hasPosition ? frame.Position - _data.Position : Vector2.Zero;
        _data.Position = frame.Position;
        _data.ScrollDelta = frame.Scroll;
        _hasPosition = true;

        if (frame.Down && !_data.IsPressed) Press(hit);
        if (_data.IsPressed) Move();
        if (frame.Up || (_data.IsPressed && !frame.Held && !frame.Down)) Release(hit);
        if (frame.Scroll != Vector2.Zero) SendScroll(hit, frame.Scroll);
    }

    /// <summary>Sends a wheel movement to what lies under a screen point, for input layers that report the wheel apart from the pointer.</summary>
    public void Scroll(Vector2 screenPoint, Vector2 delta)
    {
        if (delta == Vector2.Zero) return;
        var hit = Raycast(screenPoint);
        _data.Position = screenPoint;
        SendScroll(hit, delta);
    }

    private void SendScroll(RectTransform? hit, Vector2 delta)
    {
        _data.ScrollDelta = delta;
        var target = UiHandlers.Find<IScrollHandler>(hit?.SceneObject);
        UiHandlers.Send<IScrollHandler>(target, _data, static (h, e) => h.OnScroll(e), _ui.Host.Log);
    }

    /// <summary>A press and release at one point in one go, as a tap would do.</summary>
    public void Click(Vector2 screenPoint)
    {
        Feed(new PointerFrame(screenPoint, Down: true, Up: false, Held: true));
        Feed(new PointerFrame(screenPoint, Down: false, Up: true, Held: false));
    }

    /// <summary>Gives the keyboard to <paramref name="handler"/> (null: to nobody); the one that had it is told.</summary>
    public void SetFocus(IKeyboardFocusHandler? handler)
    {
        if (Focused == handler) return;
        var previous = Focused;
        Focused = handler;
        previous?.OnFocusLost();
    }

    /// <summary>Hands a typed character to the focused component.</summary>
    public void FeedText(int codepoint) => Focused?.OnTextInput(codepoint);

    /// <summary>Hands an editing key to the focused component.</summary>
    public void FeedKey(UiKey key, UiKeyModifiers modifiers = UiKeyModifiers.None) => Focused?.OnKey(key, modifiers);

    private void Press(RectTransform? hit)
    {
        var hitObject = hit?.SceneObject;
        _data.IsPressed = true;
        _data.IsDragging = false;
        _data.EligibleForClick = true;
        _data.UseDragThreshold = true;
        _data.PressPosition = _data.Position;
        _data.Delta = Vector2.Zero;

        if (Focused is Component focused && (hitObject is null || !hitObject.Transform.IsChildOf(focused.Transform)))
            SetFocus(null);

        var downTarget = UiHandlers.Find<IPointerDownHandler>(hitObject);
        _clickTarget = UiHandlers.Find<IPointerClickHandler>(hitObject);
        _data.PressTarget = downTarget ?? _clickTarget;
        _data.DragTarget = UiHandlers.Find<IDragHandler>(hitObject);
        UiHandlers.Send<IPointerDownHandler>(downTarget, _data, static (h, e) => h.OnPointerDown(e), _ui.Host.Log);
    }

    private void Move()
    {
        if (_data.DragTarget is not { } dragTarget) return;
        if (!_data.IsDragging)
        {
            var moved = (_data.Position - _data.PressPosition).Length();
            if (_data.UseDragThreshold ? moved < DragThreshold : moved <= 0f) return;
            _data.IsDragging = true;
            _data.EligibleForClick = false;
            if (_data.PressTarget is { } pressTarget && pressTarget != dragTarget)
            {
                UiHandlers.Send<IPointerUpHandler>(pressTarget, _data, static (h, e) => h.OnPointerUp(e), _ui.Host.Log);
                _data.PressTarget = null;
            }
            UiHandlers.Send<IBeginDragHandler>(dragTarget, _data, static (h, e) => h.OnBeginDrag(e), _ui.Host.Log);
        }
        if (_data.Delta != Vector2.Zero)
            UiHandlers.Send<IDragHandler>(dragTarget, _data, static (h, e) => h.OnDrag(e), _ui.Host.Log);
    }

    private void Release(RectTransform? hit)
    {
        var log = _ui.Host.Log;
        if (_data.PressTarget is { } pressTarget)
            UiHandlers.Send<IPointerUpHandler>(pressTarget, _data, static (h, e) => h.OnPointerUp(e), log);
        if (_data.EligibleForClick && _clickTarget is not null && UiHandlers.Find<IPointerClickHandler>(hit?.SceneObject) == _clickTarget)
            UiHandlers.Send<IPointerClickHandler>(_clickTarget, _data, static (h, e) => h.OnPointerClick(e), log);
        if (_data.IsDragging && _data.DragTarget is { } dragTarget)
            UiHandlers.Send<IEndDragHandler>(dragTarget, _data, static (h, e) => h.OnEndDrag(e), log);
        _data.IsPressed = false;
        _data.IsDragging = false;
        _data.EligibleForClick = false;
        _data.PressTarget = null;
        _data.DragTarget = null;
        _clickTarget = null;
    }
}
