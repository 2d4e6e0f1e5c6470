/*
 * Covers the numeric side of ShortDouble: conversion to integers, rounding, the truth test,
 * ordering and arithmetic. Each test wraps a double and checks one operation against a literal,
 * with most rows placed at limits, halves, infinities or NaN.
 */
using Kestrune.DataType;

namespace Grimhaven.Kestrune.Tests.DataType;

public sealed class ShortDoubleTests
{
    /// <summary>
    /// Fractions are cut toward zero, and values out of range stop at the nearest limit.
    /// 9.2233720368547758e18 is 2^63, one more than long.MaxValue, so it must clamp and not wrap.
    /// NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.9, 2L)]
    [InlineData(-2.9, -2L)]
    [InlineData(double.PositiveInfinity, long.MaxValue)]
    [InlineData(double.NegativeInfinity, long.MinValue)]
    [InlineData(1e300, long.MaxValue)]
    [InlineData(-1e300, long.MinValue)]
    [InlineData(9.2233720368547758e18, long.MaxValue)]
    [InlineData(double.NaN, 0L)]
    public void AsLong_truncates_and_clamps(double value, long expected) =>
        Assert.Equal(expected, new ShortDouble(value).AsLong());

    [Theory]
    [InlineData(2.9, 2)]
    [InlineData(-2.9, -2)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NegativeInfinity, int.MinValue)]
    [InlineData(3e9, int.MaxValue)]
    [InlineData(-3e9, int.MinValue)]
    [InlineData(double.NaN, 0)]
    public void AsInt_truncates_and_clamps(double value, int expected) =>
        Assert.Equal(expected, new ShortDouble(value).AsInt());

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    public void Round_takes_halves_to_even(double value, double expected) =>
        Assert.Equal(expected, new ShortDouble(value).Round().Value);

    /// <summary>
    /// The middle row is 0.3f widened to double. It is false, so the comparison is strict and uses
    /// the float's value, not the double 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.30000001192092896, false)]
    [InlineData(0.31, true)]
    public void True_means_above_the_float_threshold(double value, bool expected) =>
        Assert.Equal(expected, new ShortDouble(value).True);

    [Fact]
    public void NaN_equals_itself_and_orders_below_every_number()
    {
        var nan = new ShortDouble(double.NaN);

        Assert.True(nan.Equals(new ShortDouble(double.NaN)));
        Assert.True(nan.CompareTo(new ShortDouble(double.NegativeInfinity)) < 0);
        // A boxed double is not a ShortDouble, so Equals answers false, while CompareTo throws for
        // the same kind of argument. Null sorts before any value, NaN included.
        Assert.False(nan.Equals((object)double.NaN));
        Assert.Equal(1, nan.CompareTo(null));
        Assert.Throws<ArgumentException>(() => nan.CompareTo((object)1.0));
    }

    [Fact]
    public void Arithmetic_is_the_doubles_including_division_by_zero()
    {
        ShortDouble gold = 1500;

        Assert.Equal(1600.0, (gold + 100).Value);
        // Division follows floating point: 1500 / 0 is infinity and 0 / 0 is NaN, with no
        // exception.
        Assert.Equal(double.PositiveInfinity, (gold / 0).Value);
        Assert.True(double.IsNaN((new ShortDouble(0) / 0).Value));
        // Max and Min keep the argument order's answer when a comparison is false (NaN).
        Assert.Equal(new ShortDouble(2), ShortDouble.Max(double.NaN, 2));
        // With NaN first, Max gives its second argument but Min gives its first.
        Assert.True(double.IsNaN(ShortDouble.Min(double.NaN, 2).Value));
        Assert.Equal(new ShortDouble(5), ShortDouble.Clamp(9, 1, 5));
    }
}
