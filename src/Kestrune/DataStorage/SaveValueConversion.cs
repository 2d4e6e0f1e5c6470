using System.Globalization;

namespace Kestrune.DataStorage;

/// <summary>How a stored value is read as a requested type.</summary>
public static class SaveValueConversion
{
    /// <summary>
    /// An enumeration <typeparamref name="T"/> takes the value numbered as the input read as an int
    /// (<paramref name="defaultValue"/> plays no part). Otherwise a value already of type <typeparamref name="T"/>
    /// is returned as it is, and any other goes through the general value conversion: numbers convert between
    /// each other (floating to integer rounds halves to even), bool and numbers both ways, strings are parsed.
    /// </summary>
    /// <exception cref="InvalidCastException">No conversion exists (a double read as a ShortDouble).</exception>
    /// <exception cref="OverflowException">The value is out of the target's range.</exception>
    /// <exception cref="FormatException">A string does not parse.</exception>
    public static T To<T>(object? input, T defaultValue)
    {
        _ = defaultValue; // kept in the signature so callers read like the store's Get
        var target = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        if (target.IsEnum)
        {
            if (input is T same) return same;
            return (T)Enum.ToObject(target, Convert<int>(input));
        }
        return Convert<T>(input);
    }

    private static T Convert<T>(object? input)
    {
        if (input is T same) return same;
        if (input is SavedEnumValue saved) input = saved.Value;
        var target = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return (T)System.Convert.ChangeType(input, target, CultureInfo.InvariantCulture)!;
    }
}
