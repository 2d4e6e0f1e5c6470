using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// A snapping carousel: the active children of <see cref="Content"/> are laid along one axis
/// <see cref="ItemSpacing"/> apart and the one at <see cref="Position"/> (in items) sits at the
/// centre. A drag moves the strip; on release it settles on the nearest item (or the next one for a
/// quick flick). With <see cref="Wrap"/> the strip is endless: items past one end reappear at the
/// other. <see cref="Step"/> moves one item at a time. Runs on real time. Call <see cref="Refresh"/>
/// after adding or removing items.
/// </summary>
public sealed class Carousel : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float Settled = 0.0005f;

    private readonly List<RectTransform> _items = [];
    private float _position;
    private float _target;
    private float _velocity;
    private float _previousPosition;
    private Vector2 _pointerStart;
    private float _dragStartPosition;
    private int _currentIndex = -1;

    /// <summary>Raised with the new current index and its item when the item nearest the centre changes.</summary>
    public event Action<int, RectTransform>? SelectionChanged;

    /// <summary>The parent of the items; defaults to the carousel's own rect.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Lays items top to bottom instead of left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Distance between neighbouring items' centres, in canvas units.</summary>
    public float ItemSpacing { get; set; } = 300f;

    /// <summary>The strip is endless; otherwise it stops at the first and last item.</summary>
    public bool Wrap { get; set; }

    /// <summary>Share of the remaining distance covered per second while settling, as a rate (10 settles in about half a second).</summary>
    public float SnapSpeed { get; set; } = 10f;

    /// <summary>Release speed, in items per second, above which a drag of less than half an item still moves to the next one.</summary>
    public float FlickSpeed { get; set; } = 4f;

    public int Count => _items.Count;

    public IReadOnlyList<RectTransform> Items => _items;

    /// <summary>Where the strip is, in items: 0 puts the first item at the centre.</summary>
    public float Position => _position;

    /// <summary>The item the strip is settling on (or nearest the centre while dragged), 0 to <see cref="Count"/> - 1; 0 while empty.</summary>
    public int CurrentIndex => _currentIndex < 0 ? 0 : _currentIndex;

    public bool IsDragging { get; private set; }

    /// <summary>Dragged, or not yet settled on an item.</summary>
    public bool IsMoving => IsDragging || MathF.Abs(_target - _position) > Settled;

    private RectTransform ContentRect => Content ?? GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>Collects the items again (the active children of the content, in sibling order) and places them.</summary>
    public void Refresh()
    {
        _items.Clear();
        var content = ContentRect.Transform;
        for (var i = 0; i < content.ChildCount; i++)
        {
            var child = content.GetChild(i).SceneObject;
            if (child.ActiveInHierarchy && child.GetComponent<RectTransform>() is { } rect) _items.Add(rect);
        }
        _position = ClampPosition(_position);
        _target = ClampPosition(MathF.Round(_target));
        PlaceItems();
        UpdateSelection();
    }

    /// <summary>Puts item <paramref name="index"/> at the centre at once.</summary>
    public void JumpTo(int index)
    {
        if (_items.Count == 0) return;
        _position = _target = ClampPosition(Wrap ? MathUtil.Repeat(index, _items.Count) : index);
        _velocity = 0f;
        PlaceItems();
        UpdateSelection();
    }

    /// <summary>Settles on item <paramref name="index"/>, the short way round when wrapping.</summary>
    public void ScrollTo(int index)
    {
        if (_items.Count == 0) return;
        if (!Wrap)
        {
            _target = ClampPosition(index);
            return;
        }
        var from = MathUtil.Repeat(MathF.Round(_target), _items.Count);
        var change = MathUtil.Repeat(index - from + _items.Count * 0.5f, _items.Count) - _items.Count * 0.5f;
        _target = MathF.Round(_target) + MathF.Round(change);
    }

    /// <summary>Settles one item on: +1 towards the next, -1 towards the previous (wrapping or stopping at the ends).</summary>
    public void Step(int direction)
    {
        if (_items.Count == 0 || direction == 0) return;
        _target = ClampPosition(MathF.Round(_target) + Math.Sign(direction));
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!ContentRect.ScreenToLocal(eventData.PressPosition, out _pointerStart)) return;
        IsDragging = true;
        _dragStartPosition = _position;
        _velocity = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || ItemSpacing <= 0f || !ContentRect.ScreenToLocal(eventData.Position, out var local)) return;
        var moved = Vertical ? local.Y - _pointerStart.Y : _pointerStart.X - local.X;
        var position = _dragStartPosition + moved / ItemSpacing;
        if (!Wrap && _items.Count > 0)
        {
            var last = _items.Count - 1f;
            if (position < 0f) position = -Resist(-position);
            else if (position > last) position = last + Resist(position - last);
        }
        _position = _target = position;
        PlaceItems();
        UpdateSelection();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!IsDragging) return;
        IsDragging = false;
        var nearest = MathF.Round(_position);
        if (MathF.Abs(_velocity) > FlickSpeed && nearest == MathF.Round(_dragStartPosition))
            nearest += MathF.Sign(_velocity);
        _target = ClampPosition(nearest);
        _velocity = 0f;
    }

    protected internal override void Awake() => Refresh();

    protected internal override void LateUpdate()
    {
        var dt = (float)Time.UnscaledDeltaTime;
        if (IsDragging)
        {
            // Quick smoothing: a flick is judged on the last few frames of movement.
            if (dt > 0f) _velocity += ((_position - _previousPosition) / dt - _velocity) * Math.Min(dt * 30f, 1f);
        }
        else if (_position != _target)
        {
            _position += (_target - _position) * Math.Min(dt * SnapSpeed, 1f);
            if (MathF.Abs(_target - _position) <= Settled) SettleExactly();
            PlaceItems();
            UpdateSelection();
        }
        _previousPosition = _position;
    }

    private void SettleExactly()
    {
        _position = _target;
        if (!Wrap || _items.Count == 0) return;
        // Keep the numbers small on an endless strip.
        _position = _target = MathUtil.Repeat(_target, _items.Count);
        if (_position >= _items.Count - Settled) _position = _target = 0f;
    }

    private void PlaceItems()
    {
        var count = _items.Count;
        for (var i = 0; i < count; i++)
        {
            var offset = i - _position;
            if (Wrap) offset = MathUtil.Repeat(offset + count * 0.5f, count) - count * 0.5f;
            var along = offset * ItemSpacing;
            var item = _items[i];
            item.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
            item.AnchoredPosition = Vertical ? new Vector2(0f, -along) : new Vector2(along, 0f);
        }
    }

    private void UpdateSelection()
    {
        if (_items.Count == 0)
        {
            // Nothing is current; the next item to come is reported as a change.
            _currentIndex = -1;
            return;
        }
        var settling = IsDragging ? _position : _target;
        var index = (int)MathUtil.Repeat(MathF.Round(settling), _items.Count);
        if (!Wrap) index = Math.Clamp((int)MathF.Round(settling), 0, _items.Count - 1);
        if (index == _currentIndex) return;
        _currentIndex = index;
        SelectionChanged?.Invoke(index, _items[index]);
    }

    private float ClampPosition(float position) => Wrap || _items.Count == 0 ? position : Math.Clamp(position, 0f, _items.Count - 1f);

    private static float Resist(float overshoot) => overshoot / (1f + overshoot * 2f);
}
