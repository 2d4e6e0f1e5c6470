namespace Kestrune.DataType;

/// <summary>Short signs by powers of a thousand up to "Ce" (10^66); beyond, the full number and "(VeryBIG)".</summary>
public static class Unit2
{
    public static readonly string[] Signs =
        ["", "k", "m", "b", "t", "q", "Q", "s", "S", "o", "n", "d", "u", "Du", "Tr", "Qu", "Qi", "Sx", "Sp", "Oc", "No", "Vi", "Ce"];

    public static readonly ShortDouble.Unit Zero = new(0, "");
    public static readonly ShortDouble.Unit Infinity = new(0, "(VeryBIG)");
    public static readonly ShortDouble.Unit[] Units = Build();

    public static ShortDouble.Unit Find(double v) => UnitLookup.ByThousands(v, Units, Zero, Infinity);

    private static ShortDouble.Unit[] Build()
    {
        var units = new ShortDouble.Unit[Signs.Length];
        for (var i = 0; i < Signs.Length; i++) units[i] = new(3 * i, Signs[i]);
        return units;
    }
}
