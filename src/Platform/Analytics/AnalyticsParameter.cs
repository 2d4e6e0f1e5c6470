namespace Grimhaven.Platform.Analytics;

/// <summary>One parameter of an analytics event: a text, or a number when <see cref="IsNumber"/>.</summary>
public readonly record struct AnalyticsParameter(string Name, string Text, double Number, bool IsNumber)
{
    public static AnalyticsParameter OfText(string name, string text) => new(name, text, 0d, false);

    public static AnalyticsParameter OfNumber(string name, double number) => new(name, "", number, true);
}
