using System.Globalization;

namespace Kestrune.Analytics;

/// <summary>
/// Reads the values of a report's dictionary. A key the producer left out reads as the empty text or
/// 0 and is added to the caller's list of missing keys, so a faulty report is logged, never thrown.
/// </summary>
public static class ReportValues
{
    /// <summary>A value in its ordinary text form (integers as decimal digits, numbers with a point).</summary>
    public static string Text(object? value) => value switch
    {
        null => "",
        string s => s,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static string Text(IReadOnlyDictionary<string, object> report, string key, List<string> missing)
    {
        if (report.TryGetValue(key, out var value) && value is not null) return Text(value);
        missing.Add(key);
        return "";
    }

    /// <summary>A number; a text that is not one counts as missing.</summary>
    public static double Number(IReadOnlyDictionary<string, object> report, string key, List<string> missing)
    {
        if (report.TryGetValue(key, out var value))
        {
            switch (value)
            {
                case double d: return d;
                case float or int or long or decimal or short or byte: return Convert.ToDouble(value, CultureInfo.InvariantCulture);
                case string s when double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed): return parsed;
            }
        }
        missing.Add(key);
        return 0d;
    }
}
