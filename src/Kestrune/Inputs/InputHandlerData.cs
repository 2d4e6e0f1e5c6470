using System.Numerics;
using Grimhaven.Engine.Input;

namespace Kestrune.Inputs;

/// <summary>
/// The shared touch state: the finger an <see cref="InputHandler"/> picked this frame and the
/// joystick's direction, which the hero reads every frame.
/// </summary>
public sealed class InputHandlerData
{
    /// <summary>The pointer, while it is down, held or up this frame and did not start over the interface; else null.</summary>
    public Pointer? Finger { get; set; }

    /// <summary>Input is switched off: no finger is published any more.</summary>
    public bool Stopped { get; set; }

    /// <summary>Where the player steers: x right, y up, length at most 1.</summary>
    public Vector2 Direction { get; set; }

    public bool IsActive => Finger is not null;

    /// <summary>The finger went down this frame.</summary>
    public bool Down => Finger is { WentDown: true };

    /// <summary>The finger went up this frame.</summary>
    public bool Up => Finger is { WentUp: true };

    /// <summary>A finger that did not start over the interface is held.</summary>
    public bool Drag => Finger is { StartedOverUi: false, IsHeld: true };

    /// <summary>The finger went up after a short press that stayed near where it began.</summary>
    public bool Tap => Finger is { IsTap: true };
}
