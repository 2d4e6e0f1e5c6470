/*
 * Pins the text that ShortDouble produces under its three unit tables and the layout of the
 * two-letter suffixes. A value is divided by the power of ten of its unit, formatted, and followed
 * by the unit's name. Tests that need another table call SetUnit first and then format; the others
 * rely on the table a new host starts with.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.DataType;

namespace Grimhaven.Kestrune.Tests.DataType;

// The unit table belongs to the current host; the tests that switch it switch their own host's.
public sealed class ShortDoubleFormatTests
{
    /// <summary>
    /// The test framework builds a new instance for each test, so a table switched in one test does
    /// not carry over to the next.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// By default one decimal is kept and a trailing zero dropped: 123,456,789 / 1e6 = 123.456789
    /// gives "123.5m", and 2.5e16 / 1e15 gives "25aa".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "5")]
    [InlineData(0.5, "0.5")]
    [InlineData(0.0004, "0")]
    [InlineData(12.34, "12.3")]
    [InlineData(0.25, "0.3")]             // halves away from zero
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1500, "1.5k")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(1_000_000, "1m")]
    [InlineData(123_456_789, "123.5m")]
    [InlineData(999_999, "1000k")]        // the unit is chosen before rounding
    [InlineData(2e9, "2b")]
    [InlineData(3e12, "3t")]
    [InlineData(1e15, "1aa")]
    [InlineData(2.5e16, "25aa")]
    [InlineData(1e90, "1az")]
    [InlineData(1e93, "1bb")]
    [InlineData(1.7e308, "170dz")]
    [InlineData(double.PositiveInfinity, "Infinity or NaN")]
    [InlineData(double.NegativeInfinity, "Infinity or NaN")]
    [InlineData(double.NaN, "Infinity or NaN")]
    public void The_short_form(double value, string expected) =>
        Assert.Equal(expected, new ShortDouble(value).ToString());

    /// <summary>
    /// Up to 1e15 the units go in thousands, so 5e14 is "500T". The rows from there on show a unit
    /// for each power: 2e16 is "2e16", not "20e15".
    /// </summary>
    [Theory]
    [InlineData(1000, "1K")]
    [InlineData(5e14, "500T")]
    [InlineData(1e15, "1e15")]
    [InlineData(2e16, "2e16")]
    [InlineData(1e17, "1e17")]
    [InlineData(1e308, "1e308")]
    public void The_power_table(double value, string expected)
    {
        ShortDouble.SetUnit(1);
        Assert.Equal(expected, new ShortDouble(value).ToString());
    }

    [Theory]
    [InlineData(1500, "1.5k")]
    [InlineData(1e18, "1Q")]
    [InlineData(1e66, "1Ce")]
    public void The_signs_table(double value, string expected)
    {
        ShortDouble.SetUnit(2);
        Assert.Equal(expected, new ShortDouble(value).ToString());
    }

    [Fact]
    public void Past_the_signs_table_the_full_number_is_printed()
    {
        ShortDouble.SetUnit(2);
        // 1e66 still has a unit in this table, but 1e69 does not, so all 70 digits are written
        // with a marker after them.
        Assert.Equal("1" + new string('0', 69) + "(VeryBIG)", new ShortDouble(1e69).ToString());
    }

    [Theory]
    [InlineData(0, double.PositiveInfinity)]
    [InlineData(0, double.NegativeInfinity)]
    [InlineData(0, double.NaN)]
    [InlineData(0, 0.0)]
    [InlineData(1, double.PositiveInfinity)]
    [InlineData(1, double.NegativeInfinity)]
    [InlineData(1, double.NaN)]
    [InlineData(1, 0.0)]
    [InlineData(2, double.PositiveInfinity)]
    [InlineData(2, double.NegativeInfinity)]
    [InlineData(2, double.NaN)]
    [InlineData(2, 0.0)]
    public void Values_without_an_exponent_take_the_zero_unit_in_every_table(int table, double value)
    {
        // Zero, NaN and the infinities have no usable decimal exponent, so the lookup must return
        // the plain unit instead of an index computed from one.
        ShortDouble.SetUnit(table);
        Assert.Equal(new ShortDouble.Unit(0, ""), ShortDouble.FindUnit(value));
    }

    [Fact]
    public void A_format_and_a_provider_apply_to_the_scaled_number()
    {
        Assert.Equal("1.50k", new ShortDouble(1500).ToString("0.00"));
        // With a provider alone the number is written in full: no scaling and no suffix.
        Assert.Equal("1500.25", new ShortDouble(1500.25).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("2.0m", new ShortDouble(2e6).ToString(new ShortDouble.Unit(6, "m"), "0.0"));
    }

    /// <summary>
    /// The exponent is three times the index. The second letter starts at the first one, so "az" is
    /// followed by "bb" and "bz" by "cc". That gives 26, 25, 24 and 23 names for a to d, and "ee"
    /// falls on 5 + 98 = 103.
    /// </summary>
    [Theory]
    [InlineData(5, 15, "aa")]
    [InlineData(30, 90, "az")]
    [InlineData(31, 93, "bb")]
    [InlineData(55, 165, "bz")]
    [InlineData(56, 168, "cc")]
    [InlineData(79, 237, "cz")]
    [InlineData(80, 240, "dd")]
    [InlineData(102, 306, "dz")]
    [InlineData(103, 309, "ee")]
    [InlineData(119, 357, "eu")]
    public void The_two_letter_suffixes(int index, int exponent, string name)
    {
        Assert.Equal(new ShortDouble.Unit(exponent, name), Unit0.Units[index]);
        // With 120 entries, "eu" at index 119 is the last one.
        Assert.Equal(120, Unit0.Units.Length);
    }
}
