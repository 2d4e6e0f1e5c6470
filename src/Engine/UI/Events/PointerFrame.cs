using System.Numerics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// The pointer (the mouse, as one finger) for one frame: where it is in screen pixels (bottom-left
/// origin, y up), whether it went down or up this frame, whether it is held, and the wheel's movement
/// (positive y away from the user).
/// </summary>
public readonly record struct PointerFrame(Vector2 Position, bool Down, bool Up, bool Held, Vector2 Scroll = default);
