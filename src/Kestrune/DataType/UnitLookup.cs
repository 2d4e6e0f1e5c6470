namespace Kestrune.DataType;

/// <summary>The decimal exponent lookup shared by the unit tables.</summary>
internal static class UnitLookup
{
    /// <summary>floor(log10(|v|)) as a long, clamped: 0 gives the most negative long, infinity the most positive.</summary>
    public static long Exponent(double v) => SaturatingConvert.ToLong(Math.Floor(Math.Log10(Math.Abs(v))));

    /// <summary>Entry e / 3 (truncated) of <paramref name="units"/>; a negative exponent gives zero, one past the table infinity.</summary>
    public static ShortDouble.Unit ByThousands(double v, ShortDouble.Unit[] units, ShortDouble.Unit zero, ShortDouble.Unit infinity)
    {
        var q = Exponent(v) / 3;
        if (q < 0) return zero;
        return q < units.Length ? units[q] : infinity;
    }
}
