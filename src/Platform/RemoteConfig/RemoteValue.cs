using System.Globalization;

namespace Grimhaven.Platform.RemoteConfig;

/// <summary>
/// One configuration value: its text, where it came from, and its typed readings. The text is data from
/// outside the game; it is only ever parsed as a number or a boolean, never interpreted otherwise.
/// </summary>
public readonly record struct RemoteValue(string StringValue, ValueSource Source)
{
    /// <summary>The text as a number with a point as decimal separator, whatever the machine's locale.</summary>
    public bool TryGetDouble(out double value) =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>The text as a whole number; "1.5" does not convert.</summary>
    public bool TryGetLong(out long value) =>
        long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>"true" or "1" is true, "false" or "0" is false, in any letter case; anything else does not convert.</summary>
    public bool TryGetBoolean(out bool value)
    {
        var text = StringValue.Trim();
        if (text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase)) return value = true;
        value = false;
        return text == "0" || text.Equals("false", StringComparison.OrdinalIgnoreCase);
    }
}
