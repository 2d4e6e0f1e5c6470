/*
 * Forwards named events and ad revenue to one attribution client, created on first use and kept
 * for later calls. Initialize starts that client once the token passes its check. Ad reports are
 * read through ReportValues, which collects absent keys so that they can be logged after the send.
 */
using Grimhaven.Platform.Analytics;
using Kestrune.DataStorage;
using Kestrune.DebugUtils;
using Kestrune.Utils;

namespace Kestrune.Analytics;

/// <summary>The install-attribution service: plain named events and ad revenue.</summary>
public sealed class AttributionAnalytics : AbstractAnalyticsProvider
{
    private AttributionClient? _client;

    /// <summary>The service's app token: 12 lower-case letters and digits, set in the asset's data.</summary>
    public string AppToken { get; set; } = "";

    private AttributionClient Client => _client ??= AttributionClient.For(Host, GameData.Folder);

    public override void Initialize(Action<string?> onCompleted)
    {
        ArgumentNullException.ThrowIfNull(onCompleted);
        if (!AttributionClient.IsValidToken(AppToken))
        {
            // A malformed token ends here through the callback, before Client is touched, so this
            // path neither creates nor starts a client.
            onCompleted("the app token is not 12 lower-case letters and digits");
            return;
        }
        Client.Start(AppToken);
        onCompleted(null);
    }

    public override void LogEvent(string eventName, Dictionary<string, object>? parameters)
    {
        Kestrix.Log("LogEvent", eventName, parameters.ToText());
        // The service receives the name alone; the parameters go no further than the log line
        // above.
        Client.TrackEvent(eventName);
    }

    public override void OnAdPaid(Dictionary<string, object>? dictionary)
    {
        Kestrix.Log("OnAdPaid", dictionary.ToText());
        if (dictionary is null) return;
        var missing = new List<string>();
        Client.TrackAdRevenue(
            ReportValues.Text(dictionary, "mediation", missing),
            ReportValues.Number(dictionary, "revenue", missing),
            ReportValues.Text(dictionary, "currency", missing),
            ReportValues.Text(dictionary, "network", missing),
            ReportValues.Text(dictionary, "placement", missing),
            ReportValues.Text(dictionary, "unit", missing));
        // An incomplete report has already been tracked by now: without "revenue", for example, it
        // went out with 0.
        LogMissing("OnAdPaid", missing);
    }
}
