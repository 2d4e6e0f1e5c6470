using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

public sealed partial class RectTransform
{
    private Vector2 _writtenLocalPosition;
    private bool _hasWrittenPosition;

    /// <summary>
    /// The element's rectangle in its own space (origin at the pivot), from the current anchors and
    /// sizes inside the parent's last laid-out rectangle.
    /// </summary>
    public Rect Rect => IsCanvasRoot ? RootRect : ComputeRect(ParentRect, out _);

    /// <summary>Width in canvas units.</summary>
    public float Width => Rect.Width;

    /// <summary>Height in canvas units.</summary>
    public float Height => Rect.Height;

    /// <summary>Fills <paramref name="corners"/> (four entries) with the corners in screen pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var rect = Rect;
        var toScreen = ComputeLocalToScreen();
        corners[0] = Vector2.Transform(new Vector2(rect.X, rect.Y), toScreen);
        corners[1] = Vector2.Transform(new Vector2(rect.X, rect.Y + rect.Height), toScreen);
        corners[2] = Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y + rect.Height), toScreen);
        corners[3] = Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y), toScreen);
    }

    /// <summary>The screen point (pixels, y up) of a point in this element's space.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ComputeLocalToScreen());

    /// <summary>
    /// Converts a screen point (pixels, y up) into this element's space. False when the element is
    /// collapsed to nothing or its canvas is not on screen.
    /// </summary>
    public bool ScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        if (Canvas is { IsOnScreen: false }) return false;
        if (!Matrix3x2.Invert(ComputeLocalToScreen(), out var inverse)) return false;
        local = Vector2.Transform(screenPoint, inverse);
        return true;
    }

    /// <summary>True when the screen point lies inside this element's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>Set by the layout pass for the root of a canvas, whose rectangle the canvas decides.</summary>
    internal bool IsCanvasRoot { get; set; }

    internal Rect RootRect { get; set; }

    internal Matrix3x2 RootMatrix { get; set; } = Matrix3x2.Identity;

    /// <summary>The parent's rectangle as last laid out (a zero rectangle without a parent element).</summary>
    internal Rect ParentRect => Parent is { } parent ? parent.Rect : default;

    /// <summary>The rectangle for a parent rectangle, and where the pivot lands in the parent's space.</summary>
    internal Rect ComputeRect(Rect parentRect, out Vector2 pivotPosition)
    {
        var parentSize = parentRect.Size;
        var anchorLow = parentRect.Min + _anchorMin * parentSize;
        var anchorHigh = parentRect.Min + _anchorMax * parentSize;
        var size = anchorHigh - anchorLow + _sizeDelta;
        pivotPosition = anchorLow + (anchorHigh - anchorLow) * _pivot + _anchoredPosition;
        return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>Size for a parent rectangle, without placing anything.</summary>
    internal Vector2 SizeIn(Rect parentRect) => (_anchorMax - _anchorMin) * parentRect.Size + _sizeDelta;

    /// <summary>Local scale and rotation from the transform, then the pivot's position, as a 2D matrix.</summary>
    internal Matrix3x2 LocalMatrix(Vector2 pivotPosition)
    {
        var scale = Transform.LocalScale;
        var rotation = Transform.LocalRotation;
        var axisX = rotation == Quaternion.Identity ? Vector3.UnitX : Vector3.Transform(Vector3.UnitX, rotation);
        var axisY = rotation == Quaternion.Identity ? Vector3.UnitY : Vector3.Transform(Vector3.UnitY, rotation);
        return new Matrix3x2(
            axisX.X * scale.X, axisX.Y * scale.X,
            axisY.X * scale.Y, axisY.Y * scale.Y,
            pivotPosition.X, pivotPosition.Y);
    }

    /// <summary>This element's space to screen pixels, composed from the current values up to the canvas.</summary>
    internal Matrix3x2 ComputeLocalToScreen()
    {
        if (IsCanvasRoot) return RootMatrix;
        var parent = Parent;
        ComputeRect(parent?.Rect ?? default, out var pivotPosition);
        var local = LocalMatrix(pivotPosition);
        return parent is null ? local : local * parent.ComputeLocalToScreen();
    }

    /// <summary>A transform move since the last layout becomes an anchored-position move.</summary>
    internal void AdoptTransformMove()
    {
        if (!_hasWrittenPosition) return;
        var local = Transform.LocalPosition;
        var moved = new Vector2(local.X, local.Y) - _writtenLocalPosition;
        if (moved != Vector2.Zero) _anchoredPosition += moved;
    }

    /// <summary>Whether the transform still holds what the last layout wrote and read: the position, rotation and scale.</summary>
    internal bool TransformUnchanged()
    {
        var transform = Transform;
        var local = transform.LocalPosition;
        return _hasWrittenPosition && new Vector2(local.X, local.Y) == _writtenLocalPosition
            && transform.LocalRotation == LaidOutRotation && transform.LocalScale == LaidOutScale;
    }

    internal void WriteLocalPosition(Vector2 pivotPosition)
    {
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(pivotPosition, z);
        _writtenLocalPosition = pivotPosition;
        _hasWrittenPosition = true;
    }

    /// <summary>Places the element as a layout group does: anchored to the parent's top-left corner, <paramref name="top"/> below it.</summary>
    internal void SetDrivenRect(float left, float top, float width, float height)
    {
        _anchorMin = new Vector2(0f, 1f);
        _anchorMax = new Vector2(0f, 1f);
        _sizeDelta = new Vector2(width, height);
        _anchoredPosition = new Vector2(left + _pivot.X * width, -(top + (1f - _pivot.Y) * height));
    }

    /// <summary>Sets the size along one axis under the current anchors without changing the authored size.</summary>
    internal void SetDrivenSize(int axis, float size, Rect parentRect)
    {
        if (axis == 0) _sizeDelta.X = size - parentRect.Width * (_anchorMax.X - _anchorMin.X);
        else _sizeDelta.Y = size - parentRect.Height * (_anchorMax.Y - _anchorMin.Y);
    }

    /// <summary>The size last given through <see cref="SizeDelta"/>, which layout groups do not overwrite.</summary>
    internal Vector2 AuthoredSize => _authoredSize;
}
