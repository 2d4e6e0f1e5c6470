using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Kestrune.Utils;

/// <summary>Small geometry of the run's ground plane (x-z, y up).</summary>
public static class SimpleMath
{
    /// <summary>Whether <paramref name="p"/> lies within <paramref name="r"/> of <paramref name="c"/>; the height difference counts only with <paramref name="compareY"/>.</summary>
    public static bool InRange(Vector3 p, Vector3 c, float r, bool compareY = false)
    {
        var d = p - c;
        if (!compareY) d.Y = 0f;
        return d.LengthSquared() <= r * r;
    }

    /// <summary>
    /// With <paramref name="onlyY"/>, a turn about the vertical axis by a uniform angle in [0, 360) degrees;
    /// else the rotation whose Euler angles are a uniform point inside the unit sphere times 180 degrees.
    /// </summary>
    public static Quaternion RandomRotation(GameRandom random, bool onlyY = false) => onlyY
        ? Rotations.AngleAxis(random.Range(0f, 360f), Vector3.UnitY)
        : Rotations.Euler(random.InsideUnitSphere * 180f);

    /// <summary>
    /// Points of the horizontal circle at the center's height: the point at angle 0 (along +x), then
    /// one at every further multiple of <paramref name="step"/> radians below 2π, appended to <paramref name="points"/>.
    /// </summary>
    public static void GetCirclePoints(Vector3 center, float radius, List<Vector3> points, float step = 0.1f)
    {
        if (!(step > 0f)) throw new ArgumentOutOfRangeException(nameof(step), step, "The step must be positive.");
        points.Add(center + new Vector3(radius, 0f, 0f));
        for (var i = 1; ; i++)
        {
            var a = i * step;
            if (a >= MathF.Tau) break;
            points.Add(center + new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius));
        }
    }

    /// <summary><see cref="GetCirclePoints"/> into a new list.</summary>
    public static List<Vector3> GetCirclePoint(Vector3 center, float radius, float step = 0.1f)
    {
        var points = new List<Vector3>();
        GetCirclePoints(center, radius, points, step);
        return points;
    }
}
