using System.Globalization;

namespace Kestrune.DataType;

public readonly partial struct ShortDouble
{
    private const string ShortFormat = "0.#";
    private const string NotFinite = "Infinity or NaN";

    // Process-wide by design: one table serves every number of the game. Nothing calls SetUnit,
    // so the first table stays in use.
    private static Func<double, Unit> unitFinder = Unit0.Find;

    /// <summary>Chooses the unit table: 0 the two-letter suffixes, 1 the powers "e15".., any other the signs table.</summary>
    public static void SetUnit(int u) => unitFinder = u switch
    {
        0 => Unit0.Find,
        1 => Unit1.Find,
        _ => Unit2.Find,
    };

    /// <summary>The current table's unit for <paramref name="v"/>.</summary>
    public static Unit FindUnit(double v) => unitFinder(v);

    /// <summary>The short form with at most one decimal: 1500 gives "1.5k".</summary>
    public override string ToString() => ToString(FindUnit(value), ShortFormat);

    public string ToString(string? format) => ToString(FindUnit(value), format);

    /// <summary>The value divided by 10^<c>unit.Exponent</c> in <paramref name="format"/>, then the unit's name.</summary>
    public string ToString(Unit unit, string? format) => ToString(unit, format, CultureInfo.CurrentCulture);

    public string ToString(string? format, IFormatProvider? provider) => ToString(FindUnit(value), format, provider);

    /// <summary>The plain double in <paramref name="provider"/>'s format, without a unit.</summary>
    public string ToString(IFormatProvider? provider) => value.ToString(provider);

    private string ToString(Unit unit, string? format, IFormatProvider? provider)
    {
        if (!double.IsFinite(value)) return NotFinite;
        return (value / Math.Pow(10, unit.Exponent)).ToString(format, provider) + unit.Name;
    }
}
