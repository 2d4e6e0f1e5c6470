namespace Kestrune.DataType;

/// <summary>Double to integer by truncation toward zero, clamping instead of wrapping; NaN gives 0.</summary>
internal static class SaturatingConvert
{
    // 2^63 is exactly representable; every double below it truncates into range.
    private const double TwoTo63 = 9223372036854775808.0;

    public static long ToLong(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= TwoTo63) return long.MaxValue;
        if (value < -TwoTo63) return long.MinValue;
        return (long)value;
    }

    public static int ToInt(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }
}
