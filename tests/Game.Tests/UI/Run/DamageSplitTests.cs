/*
 * Exercises DamageSplit.Apportion, which writes whole percentages and working remainders into
 * buffers the caller sizes to the shares.
 */
using Duskward.UI;

namespace Grimhaven.Game.Tests.UI.Run;

/// <summary>The damage statistics' whole percentages.</summary>
public sealed class DamageSplitTests
{
    /// <summary>
    /// Shares 12.5, 37.5 and 50 have whole parts adding up to 99, and the missing point is expected
    /// on the later of the two equal remainders, giving 12, 38 and 50.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50f, 30f, 20f }, new[] { 50, 30, 20 })]
    [InlineData(new[] { 1f, 1f, 1f }, new[] { 33, 33, 34 })]
    [InlineData(new[] { 12.5f, 37.5f, 50f }, new[] { 12, 38, 50 })]
    [InlineData(new[] { 7f }, new[] { 100 })]
    [InlineData(new[] { 0f, 0f }, new[] { 0, 0 })]
    [InlineData(new[] { 1f, 1f, 1f, 1f, 1f, 1000f }, new[] { 0, 0, 0, 0, 0, 100 })]
    [InlineData(new[] { 2f, 2f, 2f, 2f, 2f, 90f }, new[] { 2, 2, 2, 2, 2, 90 })]
    public void Rows_sum_to_100_none_negative_and_none_at_all_without_damage(float[] shares, int[] expected)
    {
        var percents = new int[shares.Length];
        var remainders = new float[shares.Length];

        DamageSplit.Apportion(shares, percents, remainders);

        Assert.Equal(expected, percents);
        Assert.All(percents, p => Assert.InRange(p, 0, 100));
    }
}
