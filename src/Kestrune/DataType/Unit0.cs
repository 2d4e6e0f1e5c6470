namespace Kestrune.DataType;

/// <summary>The suffix table in use: "", k, m, b, t, then two letters aa..az, bb..bz, cc.. up to eu (10^357).</summary>
public static class Unit0
{
    private const int Count = 120;

    public static readonly ShortDouble.Unit Zero = new(0, "");
    public static readonly ShortDouble.Unit Infinity = new(0, "(VeryBIG)");
    public static readonly ShortDouble.Unit[] Units = Build();

    /// <summary>The unit for <paramref name="v"/>: one step per power of a thousand.</summary>
    public static ShortDouble.Unit Find(double v) => UnitLookup.ByThousands(v, Units, Zero, Infinity);

    private static ShortDouble.Unit[] Build()
    {
        var units = new ShortDouble.Unit[Count];
        string[] named = ["", "k", "m", "b", "t"];
        for (var i = 0; i < named.Length; i++) units[i] = new(3 * i, named[i]);
        var index = named.Length;
        // The second letter starts at the first letter itself, so after "az" comes "bb".
        for (var first = 'a'; first <= 'z' && index < Count; first++)
        {
            for (var second = first; second <= 'z' && index < Count; second++, index++)
                units[index] = new(3 * index, string.Concat(first, second));
        }
        return units;
    }
}
