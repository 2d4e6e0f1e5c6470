using System.Globalization;
using Kestrune.Hosting;

namespace Kestrune.DataType;

public readonly partial struct ShortDouble
{
    private const string ShortFormat = "0.#";
    private const string NotFinite = "Infinity or NaN";

    /// <summary>
    /// Chooses the current host's unit table: 0 the two-letter suffixes, 1 the powers "e15".., any other the
    /// signs table. Nothing in the game calls it, so the first table stays in use.
    /// </summary>
    /// <exception cref="InvalidOperationException">No host is current.</exception>
    public static void SetUnit(int u) => FrameworkState.Require(nameof(SetUnit)).UnitFinder = u switch
    {
        0 => Unit0.Find,
        1 => Unit1.Find,
        _ => Unit2.Find,
    };

    /// <summary>The current host's table's unit for <paramref name="v"/>; the first table where no host is current.</summary>
    public static Unit FindUnit(double v) => (FrameworkState.Current?.UnitFinder ?? Unit0.Find)(v);

    /// <summary>The short form with at most one decimal: 1500 gives "1.5k".</summary>
    public override string ToString() => ToString(FindUnit(value), ShortFormat);

    public string ToString(string? format) => ToString(FindUnit(value), format);

    /// <summary>The value divided by 10^<c>unit.Exponent</c> in <paramref name="format"/>, then the unit's name.</summary>
    public string ToString(Unit unit, string? format) => ToString(unit, format, CultureInfo.CurrentCulture);

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString(FindUnit(value), format, formatProvider);

    /// <summary>The plain double in <paramref name="provider"/>'s format, without a unit.</summary>
    public string ToString(IFormatProvider? provider) => value.ToString(provider);

    /// <summary>The short form (as <see cref="ToString()"/>) written into <paramref name="destination"/> without allocating.</summary>
    public bool TryFormat(Span<char> destination, out int written)
    {
        written = 0;
        if (!double.IsFinite(value)) return TryCopy(NotFinite, destination, ref written);
        var unit = FindUnit(value);
        var culture = CultureInfo.CurrentCulture;
        if (!(value / Math.Pow(10, unit.Exponent)).TryFormat(destination, out written, ShortFormat, culture)) return false;
        return TryCopy(unit.Name, destination, ref written);
    }

    private static bool TryCopy(string text, Span<char> destination, ref int written)
    {
        if (!text.AsSpan().TryCopyTo(destination[written..])) return false;
        written += text.Length;
        return true;
    }

    private string ToString(Unit unit, string? format, IFormatProvider? provider)
    {
        if (!double.IsFinite(value)) return NotFinite;
        return (value / Math.Pow(10, unit.Exponent)).ToString(format, provider) + unit.Name;
    }
}
