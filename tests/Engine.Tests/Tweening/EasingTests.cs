/*
 * Pins down the easing curves behind Easing.Evaluate, which maps a time from 0 to 1 to an eased
 * value. Two theories run over the whole enum for end points and clamping, and a table of sample
 * points tells the curves apart. Many table values are linked: an Out curve at t is 1 minus the In
 * curve at 1 - t, so InBack -0.0877 at 0.5 gives OutBack 1.0877.
 */
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Reads the enum itself, so a newly added ease is covered without touching the tests.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        // Compared to five decimals, since curves built on sines or powers may miss the exact end
        // by rounding.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Times_outside_0_to_1_are_clamped(Ease ease)
    {
        // Compared without a tolerance: a clamped time must take the same path as the end point
        // and give the identical float.
        Assert.Equal(Easing.Evaluate(ease, 0f), Easing.Evaluate(ease, -3f));
        Assert.Equal(Easing.Evaluate(ease, 1f), Easing.Evaluate(ease, 4f));
    }

    // Values that tell the curve families and their in/out/in-out variants apart.
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.06699f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.InElastic, 0.9f, -0.25f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    public void Curves_pass_through_their_known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// C# lets any integer be cast to an enum, so Evaluate has to reject undefined values itself.
    /// The time 0.5 is in range, which leaves the ease as the sole reason to throw.
    /// </summary>
    [Fact]
    public void Unknown_ease_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Easing.Evaluate((Ease)999, 0.5f));
}
