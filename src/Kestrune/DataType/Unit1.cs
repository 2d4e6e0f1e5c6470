/*
 * Picks a display suffix for a number: Build fills the table once, when the type is initialised,
 * and Find turns the value's decimal exponent into an index into it.
 */
using System.Globalization;

namespace Kestrune.DataType;

/// <summary>"", K, M, B, T, then one suffix per power of ten from e15 up to e313.</summary>
public static class Unit1
{
    private const int Count = 304;
    private const int FirstPowerUnit = 15;

    public static readonly ShortDouble.Unit Zero = new(0, "");
    public static readonly ShortDouble.Unit Infinity = new(0, "(VeryBIG)");
    public static readonly ShortDouble.Unit[] Units = Build();

    public static ShortDouble.Unit Find(double v)
    {
        if (!UnitLookup.TryExponent(v, out var e)) return Zero;
        // Integer division puts three powers under one suffix: e = 14 gives index 4, "T".
        if (e < FirstPowerUnit) return Units[e / 3];
        // Undoes the i + 10 of Build: e = 15 gives index 5, "e15".
        return e < Units.Length + 5 ? Units[e - 10] : Infinity;
    }

    private static ShortDouble.Unit[] Build()
    {
        var units = new ShortDouble.Unit[Count];
        string[] named = ["", "K", "M", "B", "T"];
        for (var i = 0; i < named.Length; i++) units[i] = new(3 * i, named[i]);
        for (var i = named.Length; i < Count; i++)
            units[i] = new(i + 10, "e" + (i + 10).ToString(CultureInfo.InvariantCulture));
        return units;
    }
}
