namespace Kestrune.DataType;

/// <summary>The decimal exponent lookup shared by the unit tables.</summary>
internal static class UnitLookup
{
    /// <summary>
    /// Entry e / 3 (truncated) of <paramref name="units"/> with e = floor(log10(|v|)); a negative exponent gives
    /// zero, one past the table infinity. Zero, the infinities and NaN have no exponent and give zero: the
    /// formatter prints them in full, so no suffix belongs to them.
    /// </summary>
    public static ShortDouble.Unit ByThousands(double v, ShortDouble.Unit[] units, ShortDouble.Unit zero, ShortDouble.Unit infinity)
    {
        if (!TryExponent(v, out var e)) return zero;
        var q = e / 3;
        return q < units.Length ? units[q] : infinity;
    }

    /// <summary>
    /// floor(log10(|v|)) when it is 0 or more; false for magnitudes below 1 and for zero, the infinities
    /// and NaN, none of which takes a suffix.
    /// </summary>
    public static bool TryExponent(double v, out int exponent)
    {
        var e = Math.Floor(Math.Log10(Math.Abs(v)));
        var hasExponent = double.IsFinite(e) && e >= 0;
        exponent = hasExponent ? (int)e : 0;
        return hasExponent;
    }
}
