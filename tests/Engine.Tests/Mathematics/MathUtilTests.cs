/*
 * Pins down the scalar helpers at the inputs where their rules show: exact halves, negative
 * values, turns past 360 degrees and empty ranges. Each test calls static functions with fixed
 * inputs, so order does not matter.
 */
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.Mathematics;

public class MathUtilTests
{
    /// <summary>
    /// An exact half goes to the even neighbour, so 1.5 and 2.5 both give 2. The rows just beside
    /// 2.5 show that other values round to the nearest.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-0.5, 0)]
    [InlineData(-1.5, -2)]
    [InlineData(-2.5, -2)]
    [InlineData(2.4999, 2)]
    [InlineData(2.5001, 3)]
    public void Rounding_sends_halves_to_even(double value, int expected)
    {
        Assert.Equal(expected, MathUtil.RoundToInt(value));
        Assert.Equal(expected, MathUtil.RoundToEven(value));
    }

    /// <summary>
    /// Negative input wraps upwards, unlike the % operator: -0.5 in length 2 gives 1.5. A whole
    /// multiple such as 7.5 in 2.5 gives 0, not the length.
    /// </summary>
    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(7.5f, 2.5f, 0f)]
    [InlineData(-0.5f, 2f, 1.5f)]
    public void Repeat_wraps_into_the_length(float t, float length, float expected) =>
        Assert.Equal(expected, MathUtil.Repeat(t, length), 4);

    /// <summary>
    /// With length 2 the pattern repeats after 4, so 2.5 is on the way back at 4 - 2.5 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(2.5f, 1.5f)]
    [InlineData(4f, 0f)]
    [InlineData(-1f, 1f)]
    public void PingPong_bounces_between_zero_and_the_length(float t, float expected) =>
        Assert.Equal(expected, MathUtil.PingPong(t, 2f), 4);

    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    public void DeltaAngle_takes_the_short_way(float current, float target, float expected) =>
        Assert.Equal(expected, MathUtil.DeltaAngle(current, target), 3);

    [Fact]
    public void MoveTowardsAngle_turns_across_zero_and_stops_on_the_target()
    {
        // 300° is the same as -60°, so the short way from 10° is downwards and a 20° step gives
        // -10, not wrapped to 350.
        Assert.Equal(-10f, MathUtil.MoveTowardsAngle(10f, 300f, 20f), 3);
        // From -50° the target is 10° away, within the step, so the result is the target as passed
        // in, 300 rather than -60.
        Assert.Equal(300f, MathUtil.MoveTowardsAngle(-50f, 300f, 20f), 3);
    }

    /// <summary>
    /// A reversed range works too: (2.5 - 10) / (0 - 10) = 0.75. Equal ends give 0 instead of
    /// dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 5f, 0.5f)]
    [InlineData(0f, 10f, 20f, 1f)]
    [InlineData(10f, 0f, 2.5f, 0.75f)]
    [InlineData(3f, 3f, 3f, 0f)]
    public void InverseLerp_is_clamped_and_safe_for_an_empty_range(float a, float b, float value, float expected) =>
        Assert.Equal(expected, MathUtil.InverseLerp(a, b, value), 5);

    /// <summary>
    /// The allowed gap grows with the values: about 0.0001 passes at 1000 but fails at 1. Next to
    /// zero even 1e-6 counts as different.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1000f, 1000.0001f, true)]
    [InlineData(1f, 1.0001f, false)]
    [InlineData(0f, 1e-6f, false)]
    [InlineData(0f, 0f, true)]
    public void Approximately_is_relative(float a, float b, bool expected) =>
        Assert.Equal(expected, MathUtil.Approximately(a, b));
}
