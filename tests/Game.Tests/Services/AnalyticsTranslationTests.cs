/*
 * Checks the general provider's translation of game reports into analytics events. Each theory row
 * names a report by a short word. Translate turns that word into a call on AnalyticsTranslation,
 * and Text flattens the resulting parameters into one string, so name, order and kind of value are
 * compared together. A list passed along collects the keys the translation could not find. One
 * theory covers filled and null dictionaries, where that list must stay empty, and the other
 * covers empty dictionaries, where it must name the absent keys.
 */
using Grimhaven.Platform.Analytics;
using Kestrune.Analytics;

namespace Grimhaven.Game.Tests.Services;

/// <summary>The general provider's whole table: each report becomes exactly this event.</summary>
public sealed class AnalyticsTranslationTests
{
    /// <summary>
    /// Columns are the report word, its dictionary, the expected event name and the expected
    /// parameters as Text writes them. A null name means that no event may come out, and the last
    /// column is then not compared. Values come as int, float, double or string on purpose: 93.5f
    /// must read "93.5" and 120 must read "120".
    /// </summary>
    public static TheoryData<string, Dictionary<string, object>?, string?, string> Table => new()
    {
        { "start", new() { ["index"] = 2, ["name"] = 5, ["extra"] = "x" }, "LEVEL_START", "LEVEL_INDEX_NAME=Level_index-2_name-5" },
        { "restart", new() { ["index"] = 0, ["name"] = "Easy" }, "LEVEL_RESTART", "LEVEL_INDEX_NAME=Level_index-0_name-Easy" },
        { "revived", new() { ["index"] = 1, ["name"] = "Easy", ["time"] = 93.5f }, "CHAPTER_REVIVE", "chapter_1_Easy=93.5" },
        { "failed", new() { ["index"] = 1, ["name"] = "Easy", ["time"] = 120 }, "CHAPTER_FAIL", "chapter_1_Easy=120" },
        { "failed", new() { ["index"] = "rank", ["name"] = "", ["time"] = 300 }, "CHAPTER_FAIL", "chapter_rank_=300" },
        { "revived", null, null, "" },
        { "failed", null, null, "" },
        { "adPaid", Revenue(), "ad_impression", "ad_platform=sim;ad_source=editor;ad_unit_name=rewarded;ad_format=REWARDED;value=#1.25;currency=USD" },
        { "adPaid", null, null, "" },
        { "rewarded", new() { ["chapter"] = "RANK" }, "AD_REWARDED_CHAPTER_RANK", "" },
        { "rewarded", new() { ["chapter"] = 3 }, "AD_REWARDED_CHAPTER_3", "" },
        { "purchase", new() { ["product"] = "no_ads", ["price"] = 2.99 }, "IN_APP_PURCHASING", "product=no_ads;price=2.99" },
        { "purchase", null, "IN_APP_PURCHASING", "" },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void EachReportBecomesItsEvent(string report, Dictionary<string, object>? dictionary, string? name, string parameters)
    {
        var missing = new List<string>();
        var translated = Translate(report, dictionary, missing);
        // Passes for a null name only when there is no event or the event's own name is null.
        Assert.Equal(name, translated?.Name);
        if (translated is not null) Assert.Equal(parameters, Text(translated.Parameters));
        // A null dictionary must not count as missing keys, so this holds for the null rows too.
        Assert.Empty(missing);
    }

    /// <summary>
    /// An empty dictionary, unlike a null one, still gives an event: text values read as empty and
    /// the revenue as the number 0.
    /// </summary>
    [Theory]
    [InlineData("start", "index,name", "LEVEL_INDEX_NAME=Level_index-_name-")]
    [InlineData("failed", "index,name,time", "chapter__=")]
    [InlineData("adPaid", "mediation,network,unit,adFormat,revenue,currency", "ad_platform=;ad_source=;ad_unit_name=;ad_format=;value=#0;currency=")]
    public void MissingKeysReadAsEmptyOrZeroAndAreNamed(string report, string keys, string parameters)
    {
        var missing = new List<string>();
        var translated = Translate(report, [], missing);
        Assert.Equal(parameters, Text(translated!.Parameters));
        // The comparison is ordered, so keys must be reported in the sequence listed in the row.
        Assert.Equal(keys.Split(','), missing);
    }

    /// <summary>
    /// PurchaseProduct takes no list, so for purchase rows the check for missing keys passes
    /// trivially.
    /// </summary>
    private static AnalyticsEvent? Translate(string report, Dictionary<string, object>? d, List<string> missing) => report switch
    {
        "start" => AnalyticsTranslation.LevelStart(d, missing),
        "restart" => AnalyticsTranslation.LevelRestart(d, missing),
        "revived" => AnalyticsTranslation.LevelRevived(d, missing),
        "failed" => AnalyticsTranslation.LevelFailed(d, missing),
        "adPaid" => AnalyticsTranslation.AdPaid(d, missing),
        "rewarded" => AnalyticsTranslation.RewardedComplete(d, missing),
        "purchase" => AnalyticsTranslation.PurchaseProduct(d),
        _ => throw new ArgumentOutOfRangeException(nameof(report)),
    };

    // Numbers are marked with '#', so a number sent as text would show.
    private static string Text(IReadOnlyList<AnalyticsParameter> parameters) =>
        string.Join(";", parameters.Select(p => p.Name + "=" + (p.IsNumber ? "#" + p.Number.ToString(System.Globalization.CultureInfo.InvariantCulture) : p.Text)));

    /// <summary>
    /// The keys stand in a different order from the expected parameters, and "placement" appears in
    /// no expected parameter, so the row also shows that the translation sets the order and drops
    /// extras.
    /// </summary>
    private static Dictionary<string, object> Revenue() => new()
    {
        ["mediation"] = "sim",
        ["revenue"] = 1.25,
        ["currency"] = "USD",
        ["network"] = "editor",
        ["placement"] = "p",
        ["unit"] = "rewarded",
        ["adFormat"] = "REWARDED",
    };
}
