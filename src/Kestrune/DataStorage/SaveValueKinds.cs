using Kestrune.DataType;

namespace Kestrune.DataStorage;

/// <summary>The kinds of value the save file can hold.</summary>
public static class SaveValueKinds
{
    /// <summary>
    /// Absent, bool, int, long, float, double, string, <see cref="ShortDouble"/>, an enumeration over int
    /// (or one read from the file), or a nested <see cref="PersistentData"/>.
    /// </summary>
    public static bool CanHold(object? value) => value switch
    {
        null or bool or int or long or float or double or string => true,
        ShortDouble or SavedEnumValue or PersistentData => true,
        Enum e => Enum.GetUnderlyingType(e.GetType()) == typeof(int),
        _ => false,
    };
}
