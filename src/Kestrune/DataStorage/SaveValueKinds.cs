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
        string text => IsWellFormed(text),
        null or bool or int or long or float or double => true,
        ShortDouble or SavedEnumValue or PersistentData => true,
        Enum e => Enum.GetUnderlyingType(e.GetType()) == typeof(int),
        _ => false,
    };

    /// <summary>Whether <paramref name="text"/> is whole UTF-16 (no lone surrogate), so it survives the file's UTF-8.</summary>
    public static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (!char.IsSurrogate(c)) continue;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else return false;
        }
        return true;
    }
}
