using System.Numerics;

namespace Grimhaven.Engine.Input;

/// <summary>
/// The one finger: the left mouse button on the desktop. It is present from the frame it goes down to the
/// frame it goes up, both included. Positions are in window pixels, y down.
/// </summary>
public sealed class Pointer
{
    /// <summary>Down, held or up this frame.</summary>
    public bool IsPresent => IsHeld || WentDown || WentUp;

    /// <summary>Pressed now.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Went down this frame.</summary>
    public bool WentDown { get; internal set; }

    /// <summary>Went up this frame.</summary>
    public bool WentUp { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 StartPosition { get; internal set; }

    /// <summary>The current (or last) press began over a UI element that takes the pointer.</summary>
    public bool StartedOverUi { get; internal set; }

    /// <summary>Real seconds since the current (or last) press began, up to its release.</summary>
    public float HeldSeconds { get; internal set; }

    /// <summary>
    /// Went up this frame after a short press that stayed near where it began
    /// (<see cref="InputState.TapMaxSeconds"/>, <see cref="InputState.TapMaxDistance"/>).
    /// </summary>
    public bool IsTap { get; internal set; }
}
