/*
 * Tolerance checks for maths results that rounding keeps from being exactly equal. They lean on
 * the engine's own Vectors, Rotations and MathUtil for the comparison, so a change to those
 * helpers also changes what these checks accept. Vector tolerances are in world units, those for
 * rotations and angles in degrees.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.Mathematics;

internal static class MathAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vectors.Approximately(expected, actual, tolerance), $"expected {expected}, got {actual}");

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vectors.Approximately(expected, actual, tolerance), $"expected {expected}, got {actual}");

    /// <summary>Same orientation: q and -q are the same rotation.</summary>
    public static void SameRotation(Quaternion expected, Quaternion actual, float toleranceDegrees = 0.01f) =>
        Assert.True(Rotations.Angle(expected, actual) <= toleranceDegrees, $"expected {expected}, got {actual}");

    /// <summary>Same angle modulo 360 degrees.</summary>
    public static void SameAngle(float expected, float actual, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(MathUtil.DeltaAngle(expected, actual)) <= tolerance, $"expected {expected}°, got {actual}°");
}
