using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Moves <see cref="Content"/> inside <see cref="Viewport"/> by drags and the wheel, keeps it within
/// the viewport (elastic or clamped), and lets it glide on after a release (inertia). Runs on real
/// time, so lists scroll while the game is paused. Put a mask on the viewport to clip the content.
/// </summary>
public class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private bool _hasPrevious;

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>The moving element, a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; defaults to the scroll view's own rect.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic overshoot takes to spring back, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the velocity kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per unit of wheel movement.</summary>
    public float ScrollSensitivity { get; set; } = 30f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0..1 on each axis: 0 shows the content's left or bottom edge, 1 its right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    protected RectTransform ViewRect => Viewport ?? GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !ViewRect.ScreenToLocal(eventData.PressPosition, out _pointerStart)) return;
        _contentStart = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
        IsDragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content is null || !ViewRect.ScreenToLocal(eventData.Position, out var local)) return;
        var position = _contentStart + (local - _pointerStart);
        var offset = ContentOffset(position - Content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var view = ViewRect.Rect.Size;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (Content is null) return;
        var delta = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        if (Vertical && !Horizontal && delta.Y == 0f) delta.Y = delta.X;
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (Movement == ScrollMovement.Clamped) position += ContentOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    /// <summary>Stops any glide.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        var dt = (float)Time.UnscaledDeltaTime;
        var offset = ContentOffset(Vector2.Zero);
        if (!IsDragging && (offset != Vector2.Zero || Velocity != Vector2.Zero) && dt > 0f)
        {
            var position = Content.AnchoredPosition;
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                if (Movement == ScrollMovement.Elastic && offset[axis] != 0f)
                {
                    var speed = velocity[axis];
                    var smoothTime = Elasticity;
                    position[axis] = Vectors.SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, smoothTime, float.PositiveInfinity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    velocity[axis] = speed;
                }
                else if (Inertia)
                {
                    velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(velocity[axis]) < 1f) velocity[axis] = 0f;
                    position[axis] += velocity[axis] * dt;
                }
                else
                {
                    velocity[axis] = 0f;
                }
            }
            Velocity = velocity;
            if (Movement == ScrollMovement.Clamped) position += ContentOffset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (IsDragging && Inertia && dt > 0f && _hasPrevious)
        {
            var fresh = (Content.AnchoredPosition - _previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, fresh, Math.Min(dt * 10f, 1f));
        }
        _previousPosition = Content.AnchoredPosition;
        _hasPrevious = true;
    }

    /// <summary>Moves the content (only along enabled axes) and reports the new position.</summary>
    protected void SetContentPosition(Vector2 position)
    {
        if (Content is null) return;
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.AnchoredPosition = position;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    /// <summary>How far the content must move to be back inside the viewport if it moved by <paramref name="delta"/>.</summary>
    protected Vector2 ContentOffset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted || Content is null) return Vector2.Zero;
        GetBounds(out var viewMin, out var viewMax, out var contentMin, out var contentMax);
        contentMin += delta;
        contentMax += delta;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            var low = viewMin[axis] - contentMin[axis];
            var high = viewMax[axis] - contentMax[axis];
            if (low < -0.001f) offset[axis] = low;
            else if (high > 0.001f) offset[axis] = high;
        }
        return offset;
    }

    /// <summary>
    /// The viewport and the content's bounds in the viewport's space. Content smaller than the
    /// viewport is widened around its pivot, so it rests against the side its pivot points to.
    /// </summary>
    private void GetBounds(out Vector2 viewMin, out Vector2 viewMax, out Vector2 contentMin, out Vector2 contentMax)
    {
        var view = ViewRect;
        var viewRect = view.Rect;
        viewMin = viewRect.Min;
        viewMax = viewRect.Max;
        contentMin = contentMax = Vector2.Zero;
        if (Content is null) return;
        var contentRect = Content.Rect;
        var toView = Content.ComputeLocalToScreen();
        if (!Matrix3x2.Invert(view.ComputeLocalToScreen(), out var fromScreen)) return;
        toView *= fromScreen;
        var a = Vector2.Transform(contentRect.Min, toView);
        var b = Vector2.Transform(contentRect.Max, toView);
        contentMin = Vector2.Min(a, b);
        contentMax = Vector2.Max(a, b);
        var excess = (viewMax - viewMin) - (contentMax - contentMin);
        var pivot = Content.Pivot;
        for (var axis = 0; axis < 2; axis++)
        {
            if (excess[axis] <= 0f) continue;
            contentMin[axis] -= excess[axis] * pivot[axis];
            contentMax[axis] += excess[axis] * (1f - pivot[axis]);
        }
    }

    private float GetNormalized(int axis)
    {
        if (Content is null) return 0f;
        GetBounds(out var viewMin, out var viewMax, out var contentMin, out var contentMax);
        var room = (contentMax[axis] - contentMin[axis]) - (viewMax[axis] - viewMin[axis]);
        if (room <= 0.001f) return viewMin[axis] > contentMin[axis] ? 1f : 0f;
        return (viewMin[axis] - contentMin[axis]) / room;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null) return;
        GetBounds(out var viewMin, out var viewMax, out var contentMin, out var contentMax);
        var room = (contentMax[axis] - contentMin[axis]) - (viewMax[axis] - viewMin[axis]);
        var wanted = viewMin[axis] - value * room;
        var position = Content.AnchoredPosition;
        position[axis] += wanted - contentMin[axis];
        var enabled = axis == 0 ? Horizontal : Vertical;
        if (!enabled) return;
        SetContentPosition(position);
        Velocity = Vector2.Zero;
    }

    private static float RubberDelta(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
}
