using System.Globalization;

namespace Kestrune.RemoteConfig;

/// <summary>
/// The typed views of one configuration value. Built from a default text: numbers are parsed with a point as
/// decimal separator whatever the machine's locale (0 when the text does not parse, so "1.5" gives a
/// <see cref="LongValue"/> of 0), and <see cref="BooleanValue"/> is true exactly for "true".
/// </summary>
public sealed class ConfigValue
{
    public ConfigValue(string defaultValue)
    {
        DefaultValue = defaultValue;
        StringValue = defaultValue;
        ResetDouble();
        ResetLong();
        ResetBoolean();
    }

    public string DefaultValue { get; set; }

    public double DoubleValue { get; set; }

    public long LongValue { get; set; }

    public string StringValue { get; set; }

    public bool BooleanValue { get; set; }

    /// <summary><see cref="DoubleValue"/> from <see cref="DefaultValue"/>.</summary>
    public void ResetDouble() =>
        DoubleValue = double.TryParse(DefaultValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : 0d;

    /// <summary><see cref="LongValue"/> from <see cref="DefaultValue"/>.</summary>
    public void ResetLong() =>
        LongValue = long.TryParse(DefaultValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : 0L;

    /// <summary><see cref="StringValue"/> = <see cref="DefaultValue"/>.</summary>
    public void ResetString() => StringValue = DefaultValue;

    /// <summary><see cref="BooleanValue"/> from <see cref="DefaultValue"/>: true only for "true", letter case included.</summary>
    public void ResetBoolean() => BooleanValue = DefaultValue == "true";
}
