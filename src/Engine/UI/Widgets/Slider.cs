/*
 * Turns presses and drags along a track into a number in a range, and mirrors that number in the
 * anchors of a fill and a handle. Pointer input runs through FollowPointer to NormalizedValue and
 * then Value, which clamps, stores, redraws and raises the event. Changing a bound or a rect
 * redraws too, so the picture follows the stored value.
 */
using System.Numerics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked by pressing or dragging
/// along the track (the handle's parent, else the fill's parent, else the slider itself). The fill
/// rect is anchored to cover the chosen part and the handle is anchored at the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private RectTransform? _fill;
    private RectTransform? _handle;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            // Re-clamps the value, raising the event only if it had to move. The redraw below is
            // still needed: at 0.5, widening 0..1 to 0..2 keeps the value but moves the fill from
            // 0.5 to 0.25.
            Value = _value;
            ShowValue();
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Value = _value;
            ShowValue();
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public RectTransform? FillRect
    {
        get => _fill;
        set
        {
            _fill = value;
            ShowValue();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handle;
        set
        {
            _handle = value;
            ShowValue();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == _value) return;
            _value = clamped;
            // Stored and drawn before the event, so handlers read the new state.
            ShowValue();
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        // An empty range would divide by zero, so it reads as 0.
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotify(float value)
    {
        _value = Clamp(value);
        ShowValue();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable) return;
        eventData.UseDragThreshold = false;
        FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable) FollowPointer(eventData.Position);
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        // Measures against a parent because the handle and fill themselves move with the value.
        var track = _handle?.Parent ?? _fill?.Parent ?? RectTransform;
        if (!track.ScreenToLocal(screenPoint, out var local)) return;
        var rect = track.Rect;
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        // With a left edge at -100 and width 200, a local X of 50 gives 150 / 200 = 0.75, or 0.25
        // when reversed. Points beyond the ends are clamped by NormalizedValue.
        var along = vertical
            ? (rect.Height > 0f ? (local.Y - rect.Y) / rect.Height : 0f)
            : (rect.Width > 0f ? (local.X - rect.X) / rect.Width : 0f);
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) along = 1f - along;
        NormalizedValue = along;
    }

    private float Clamp(float value)
    {
        // Math.Clamp throws if its bounds are swapped, which can happen briefly while both are
        // being changed, so they are ordered first. NaN becomes the lower bound.
        var low = Math.Min(_min, _max);
        var high = Math.Max(_min, _max);
        value = Math.Clamp(float.IsNaN(value) ? low : value, low, high);
        return WholeNumbers ? MathF.Round(value) : value;
    }

    private void ShowValue()
    {
        var t = NormalizedValue;
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (_fill is not null)
        {
            // Reversed at t = 0.25, the fill covers 0.75..1 and the handle sits at 0.75.
            var low = reversed ? 1f - t : 0f;
            var high = reversed ? 1f : t;
            _fill.SetAnchors(vertical ? new Vector2(0f, low) : new Vector2(low, 0f), vertical ? new Vector2(1f, high) : new Vector2(high, 1f));
        }
        if (_handle is not null)
        {
            var at = reversed ? 1f - t : t;
            _handle.SetAnchors(vertical ? new Vector2(0f, at) : new Vector2(at, 0f), vertical ? new Vector2(1f, at) : new Vector2(at, 1f));
        }
    }
}
