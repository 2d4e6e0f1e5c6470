using System.Numerics;

namespace Kestrune.Inputs;

// Snapping of one axis to -1, 0 or 1; with both axes on, by the direction's angle from straight up.
public partial class Joystick
{
    private float Snap(float value, AxisOptions snapAxis)
    {
        if (value == 0f) return 0f;
        var sign = value > 0f ? 1f : -1f;
        if (AxisOptions != AxisOptions.Both) return sign;
        var angle = AngleFromUp(CurrentDirection);
        if (snapAxis == AxisOptions.Horizontal) return angle < 22.5f || angle > 157.5f ? 0f : sign;
        return angle > 67.5f && angle < 112.5f ? 0f : sign;
    }

    /// <summary>Degrees between <paramref name="direction"/> and (0, 1); 0 when the direction is practically zero.</summary>
    private static float AngleFromUp(Vector2 direction)
    {
        var length = MathF.Sqrt(direction.LengthSquared());
        if (length < 1e-15f) return 0f;
        var cos = Math.Clamp(direction.Y / length, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI);
    }
}
