using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.UI;

/// <summary>
/// The pointer as element events see it; one instance is reused for every event. Positions are
/// screen pixels (bottom-left origin, y up); convert with <see cref="RectTransform.ScreenToLocal"/>.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(UiEventSystem events) => EventSystem = events;

    public UiEventSystem EventSystem { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's movement this frame.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The element under the pointer, if any catches it.</summary>
    public RectTransform? Hovered { get; internal set; }

    /// <summary>The object that took the press (its down handler, or else its click handler).</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object that takes drags of the current press.</summary>
    public SceneObject? DragTarget { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>A release now would still count as a click (no drag has begun).</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>
    /// Set false in a pointer-down handler to start dragging at the first movement rather than after
    /// <see cref="UiEventSystem.DragThreshold"/> (sliders do).
    /// </summary>
    public bool UseDragThreshold { get; set; } = true;
}
