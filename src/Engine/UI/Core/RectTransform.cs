using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.UI;

/// <summary>
/// The rectangle of an interface element, placed inside its parent's rectangle. Anchors (0..1 of the
/// parent's size) pin the element's corners to the parent; <see cref="SizeDelta"/> is what the size
/// adds to the anchored span; <see cref="AnchoredPosition"/> moves the <see cref="Pivot"/> away from
/// its anchor point. Units are canvas units. The object's transform supplies the local scale and
/// rotation; the layout pass writes its local position (the pivot in the parent's space), and a move
/// made through the transform after a layout is taken as a move of the anchored position.
/// </summary>
public sealed partial class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _authoredSize = new(100f);

    /// <summary>Lower-left anchor as a fraction of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's size.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point the element is positioned, scaled and rotated about, as a fraction of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchor reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>The size minus the anchored span of the parent; equals the size when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            _authoredSize = value;
            Set(ref _sizeDelta, value);
        }
    }

    /// <summary>Lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta = _sizeDelta - change;
            AnchoredPosition = _anchoredPosition + change * (Vector2.One - _pivot);
        }
    }

    /// <summary>Upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta = _sizeDelta + change;
            AnchoredPosition = _anchoredPosition + change * _pivot;
        }
    }

    /// <summary>The parent element, or null at the top of an interface tree.</summary>
    public RectTransform? Parent => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    /// <summary>The nearest enabled canvas on this object or above it.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<RectTransform>() is { CanvasHere: { } canvas }) return canvas;
            return null;
        }
    }

    /// <summary>Sets both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent, keeping <paramref name="inset"/> free at its edges.</summary>
    public void Stretch(UiPadding inset = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = new Vector2(-inset.Horizontal, -inset.Vertical);
        AnchoredPosition = new Vector2(
            inset.Left - inset.Horizontal * _pivot.X,
            inset.Bottom - inset.Vertical * _pivot.Y);
    }

    /// <summary>Sets anchors and pivot to one point of the parent and places the element there, <paramref name="size"/> big.</summary>
    public void Place(Vector2 anchor, Vector2 pivot, Vector2 anchoredPosition, Vector2 size)
    {
        SetAnchors(anchor, anchor);
        Pivot = pivot;
        AnchoredPosition = anchoredPosition;
        SizeDelta = size;
    }

    /// <summary>Changes the size along <paramref name="axis"/> (0 = x, 1 = y) to <paramref name="size"/> under the current anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect.Size;
        var delta = _sizeDelta;
        if (axis == 0) delta.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else delta.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Creates a child object with its own rect, anchored at this element's centre.</summary>
    public RectTransform CreateChild(string name) => SceneObject.CreateChild(name).AddComponent<RectTransform>();

    /// <summary>Lays out every canvas now, so sizes read in this frame reflect changes made in it.</summary>
    public void ForceRebuildLayout() => Host.Ui.RebuildLayout();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkLayoutChanged();
    }

    /// <summary>Lays this element's canvas out again at the next pass, and before the next pointer event.</summary>
    internal void MarkLayoutChanged()
    {
        LayoutChanged = true;
        if (SceneObject is { } owner) owner.Host.Ui.LayoutDirty = true;
    }
}
