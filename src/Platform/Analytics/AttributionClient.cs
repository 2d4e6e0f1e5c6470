using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform.Analytics;

/// <summary>
/// The install-attribution service on a desktop: started with an app token, it records tracked
/// events and ad revenue in the <see cref="AnalyticsLog"/> as service "attribution". Tracking before
/// <see cref="Start"/> is refused and logged.
/// </summary>
public sealed class AttributionClient
{
    public const string ServiceName = "attribution";

    private readonly AnalyticsLog _log;
    private volatile bool _started;

    public AttributionClient(AnalyticsLog log) => _log = log;

    public static AttributionClient For(EngineHost host, string dataFolder) => new(AnalyticsLog.GetDefault(host, dataFolder));

    public bool IsStarted => _started;

    /// <summary>Starts the service for the app <paramref name="appToken"/> (12 lower-case letters and digits); a malformed token is refused.</summary>
    public void Start(string appToken)
    {
        if (!IsValidToken(appToken)) throw new ArgumentException("The attribution app token must be 12 lower-case letters and digits.", nameof(appToken));
        _started = true;
    }

    public void TrackEvent(string eventToken) => Record(eventToken, []);

    /// <summary>Records the revenue of one ad impression reported by <paramref name="source"/>.</summary>
    public void TrackAdRevenue(string source, double revenue, string currency, string network, string placement, string unit) =>
        Record("ad_revenue",
        [
            AnalyticsParameter.OfText("source", source),
            AnalyticsParameter.OfNumber("revenue", revenue),
            AnalyticsParameter.OfText("currency", currency),
            AnalyticsParameter.OfText("network", network),
            AnalyticsParameter.OfText("placement", placement),
            AnalyticsParameter.OfText("unit", unit),
        ]);

    public static bool IsValidToken(string? token)
    {
        if (token is not { Length: 12 }) return false;
        foreach (var c in token)
            if (c is not (>= 'a' and <= 'z' or >= '0' and <= '9')) return false;
        return true;
    }

    private void Record(string name, AnalyticsParameter[] parameters)
    {
        if (!_started)
        {
            _log.Host.Log.Error($"Attribution: \"{name}\" tracked before the service started; dropped.");
            return;
        }
        _log.Append(ServiceName, name, parameters);
    }
}
