namespace Kestrune.Utils;

/// <summary>Flag tests and changes on the 32-bit values of enumerations.</summary>
public static class EnumerationExtensions
{
    /// <summary>Whether every bit of <paramref name="value"/> is set in <paramref name="flags"/>; false when either is not a 32-bit value.</summary>
    public static bool Has<T>(this T flags, T value) where T : struct, Enum =>
        TryToInt32(flags, out var f) && TryToInt32(value, out var v) && (f & v) == v;

    /// <summary>Whether <paramref name="flags"/> equals <paramref name="value"/>; false when either is not a 32-bit value.</summary>
    public static bool Is<T>(this T flags, T value) where T : struct, Enum =>
        TryToInt32(flags, out var f) && TryToInt32(value, out var v) && f == v;

    public static T Add<T>(this T flags, T value) where T : struct, Enum
    {
        if (TryToInt32(flags, out var f) && TryToInt32(value, out var v)) return (T)Enum.ToObject(typeof(T), f | v);
        throw new ArgumentException($"Could not append value from enumerated type '{typeof(T).Name}'.");
    }

    public static T Remove<T>(this T flags, T value) where T : struct, Enum
    {
        if (TryToInt32(flags, out var f) && TryToInt32(value, out var v)) return (T)Enum.ToObject(typeof(T), f & ~v);
        throw new ArgumentException($"Could not remove value from enumerated type '{typeof(T).Name}'.");
    }

    private static bool TryToInt32<T>(T value, out int result) where T : struct, Enum
    {
        var raw = Convert.ToDecimal(value);
        if (raw is >= int.MinValue and <= int.MaxValue)
        {
            result = (int)raw;
            return true;
        }
        result = 0;
        return false;
    }
}
