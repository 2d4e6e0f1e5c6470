using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>How skills face their projectiles and spread them in fans on the ground plane; angles in degrees, positive to the right.</summary>
public static class SkillAim
{
    /// <summary>The facing along <paramref name="direction"/> flattened onto the ground, turned by <paramref name="degrees"/> about up; forward for no direction.</summary>
    public static Quaternion Along(Vector3 direction, float degrees = 0f)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (flat.LengthSquared() < 1e-12f) flat = Vector3.UnitZ;
        var turned = degrees == 0f ? flat : Vector3.Transform(flat, Rotations.AngleAxis(degrees, Vector3.UnitY));
        return Rotations.LookRotation(Vector3.Normalize(turned));
    }

    /// <summary>The facing from <paramref name="from"/> towards <paramref name="to"/>, on the ground.</summary>
    public static Quaternion Towards(Vector3 from, Vector3 to) => Along(to - from);

    /// <summary>The unit direction of <paramref name="direction"/>, or forward when it has none.</summary>
    public static Vector3 Unit(Vector3 direction) =>
        direction.LengthSquared() < 1e-12f ? Vector3.UnitZ : Vector3.Normalize(direction);

    /// <summary>Of <paramref name="count"/> evenly spread items <paramref name="step"/> apart, the angle of item <paramref name="index"/>, left to right.</summary>
    public static float Spread(int index, int count, float step) => (index - (count - 1) / 2f) * step;

    /// <summary>
    /// Of <paramref name="count"/> items <paramref name="step"/> apart around the axis, the angle of item <paramref name="index"/>
    /// from the inside out, the left one of each pair first: odd counts start on the axis (0, -10, +10, ...), even ones
    /// beside it (-5, +5, -15, +15, ...).
    /// </summary>
    public static float InsideOut(int index, int count, float step)
    {
        if (count % 2 == 1)
        {
            if (index == 0) return 0f;
            var ring = (index + 1) / 2;
            return (index % 2 == 1 ? -ring : ring) * step;
        }
        var offset = (index / 2 + 0.5f) * step;
        return index % 2 == 0 ? -offset : offset;
    }
}
