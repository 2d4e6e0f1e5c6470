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
        var e = Math.Floor(Math.Log10(Math.Abs(v)));
        if (!double.IsFinite(e) || e < 0) return zero;
        var q = (long)e / 3;
        return q < units.Length ? units[q] : infinity;
    }
}
