/*
 * Compares floats, points and rectangles within a tolerance.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.UI;

internal static class UiAssert
{
    public static void Near(float expected, float actual, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Measures straight-line distance, so 0.008 off on both axes is about 0.0113 and fails at
    /// 0.01.
    /// </summary>
    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    public static void Near(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        Near(expected.Min, actual.Min, tolerance);
        Near(expected.Max, actual.Max, tolerance);
    }
}
