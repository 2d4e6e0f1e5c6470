using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// The window the interface is drawn into. Screen points are pixels from the bottom-left corner with
/// y up, like the rest of the engine; <see cref="FromTopLeft"/> converts the window's own top-down points.
/// </summary>
public sealed class UiScreen
{
    private readonly UiSystem _ui;
    private bool _safeAreaSet;

    internal UiScreen(UiSystem ui)
    {
        _ui = ui;
        SafeArea = new Rect(0f, 0f, Width, Height);
    }

    /// <summary>Width in pixels.</summary>
    public float Width { get; private set; } = 1280f;

    /// <summary>Height in pixels.</summary>
    public float Height { get; private set; } = 720f;

    /// <summary>The part of the screen not covered by notches or rounded corners, in screen pixels; the whole screen unless set.</summary>
    public Rect SafeArea { get; private set; }

    /// <summary>Sets the window size in pixels (the backend calls this when the window changes).</summary>
    public void Resize(float width, float height)
    {
        if (!(width > 0f) || !(height > 0f) || !float.IsFinite(width) || !float.IsFinite(height))
            throw new ArgumentOutOfRangeException(nameof(width), $"A screen of {width} x {height} pixels is not possible.");
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        if (!_safeAreaSet) SafeArea = new Rect(0f, 0f, width, height);
        _ui.InvalidateLayout();
    }

    /// <summary>Sets the safe area in screen pixels; null goes back to the whole screen.</summary>
    public void SetSafeArea(Rect? area)
    {
        _safeAreaSet = area.HasValue;
        SafeArea = area ?? new Rect(0f, 0f, Width, Height);
        _ui.InvalidateLayout();
    }

    /// <summary>A window point measured from the top-left corner, y down, as a screen point.</summary>
    public Vector2 FromTopLeft(Vector2 windowPoint) => new(windowPoint.X, Height - windowPoint.Y);

    /// <summary>A screen point as a window point measured from the top-left corner, y down.</summary>
    public Vector2 ToTopLeft(Vector2 screenPoint) => new(screenPoint.X, Height - screenPoint.Y);
}
