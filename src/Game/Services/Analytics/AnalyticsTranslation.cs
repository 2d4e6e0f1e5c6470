using Grimhaven.Platform.Analytics;
using static Kestrune.Analytics.ReportValues;

namespace Kestrune.Analytics;

/// <summary>
/// The general analytics provider's table: which event, with which parameters, each report becomes.
/// Pure: the same report always gives the same events; keys the report lacks are added to
/// <c>missing</c> and read as the empty text or 0.
/// </summary>
public static class AnalyticsTranslation
{
    /// <summary>Event <paramref name="name"/> with one text parameter per entry, in the dictionary's order; none for no dictionary.</summary>
    public static AnalyticsEvent LogEvent(string name, IReadOnlyDictionary<string, object>? report)
    {
        if (report is null) return new AnalyticsEvent(name, []);
        var parameters = new List<AnalyticsParameter>(report.Count);
        foreach (var (key, value) in report) parameters.Add(AnalyticsParameter.OfText(key, Text(value)));
        return new AnalyticsEvent(name, parameters);
    }

    public static AnalyticsEvent LevelStart(IReadOnlyDictionary<string, object>? report, List<string> missing) =>
        LevelEvent("LEVEL_START", report, missing);

    public static AnalyticsEvent LevelRestart(IReadOnlyDictionary<string, object>? report, List<string> missing) =>
        LevelEvent("LEVEL_RESTART", report, missing);

    /// <summary>"CHAPTER_REVIVE" with the parameter "chapter_{index}_{name}" = the run time; none for no dictionary.</summary>
    public static AnalyticsEvent? LevelRevived(IReadOnlyDictionary<string, object>? report, List<string> missing) =>
        ChapterEvent("CHAPTER_REVIVE", report, missing);

    public static AnalyticsEvent? LevelFailed(IReadOnlyDictionary<string, object>? report, List<string> missing) =>
        ChapterEvent("CHAPTER_FAIL", report, missing);

    /// <summary>"ad_impression" with the platform, source, unit, format, the value as a number, and the currency; none for no dictionary.</summary>
    public static AnalyticsEvent? AdPaid(IReadOnlyDictionary<string, object>? report, List<string> missing)
    {
        if (report is null) return null;
        return new AnalyticsEvent("ad_impression",
        [
            AnalyticsParameter.OfText("ad_platform", Text(report, "mediation", missing)),
            AnalyticsParameter.OfText("ad_source", Text(report, "network", missing)),
            AnalyticsParameter.OfText("ad_unit_name", Text(report, "unit", missing)),
            AnalyticsParameter.OfText("ad_format", Text(report, "adFormat", missing)),
            AnalyticsParameter.OfNumber("value", Number(report, "revenue", missing)),
            AnalyticsParameter.OfText("currency", Text(report, "currency", missing)),
        ]);
    }

    /// <summary>"AD_REWARDED_CHAPTER_{chapter}" without parameters.</summary>
    public static AnalyticsEvent RewardedComplete(IReadOnlyDictionary<string, object>? report, List<string> missing) =>
        new("AD_REWARDED_CHAPTER_" + Read(report, "chapter", missing), []);

    public static AnalyticsEvent PurchaseProduct(IReadOnlyDictionary<string, object>? report) => LogEvent("IN_APP_PURCHASING", report);

    /// <summary>"[name, value], ..." of an event's parameters, as the log shows a report.</summary>
    public static string ParametersText(AnalyticsEvent analyticsEvent)
    {
        var parts = new List<string>(analyticsEvent.Parameters.Count);
        foreach (var p in analyticsEvent.Parameters) parts.Add("[" + p.Name + ", " + (p.IsNumber ? Text(p.Number) : p.Text) + "]");
        return string.Join(", ", parts);
    }

    private static AnalyticsEvent LevelEvent(string name, IReadOnlyDictionary<string, object>? report, List<string> missing) =>
        new(name, [AnalyticsParameter.OfText("LEVEL_INDEX_NAME",
            "Level_index-" + Read(report, "index", missing) + "_name-" + Read(report, "name", missing))]);

    private static AnalyticsEvent? ChapterEvent(string name, IReadOnlyDictionary<string, object>? report, List<string> missing)
    {
        if (report is null) return null;
        var parameter = "chapter_" + Text(report, "index", missing) + "_" + Text(report, "name", missing);
        return new AnalyticsEvent(name, [AnalyticsParameter.OfText(parameter, Text(report, "time", missing))]);
    }

    private static string Read(IReadOnlyDictionary<string, object>? report, string key, List<string> missing)
    {
        if (report is not null) return Text(report, key, missing);
        missing.Add(key);
        return "";
    }
}
