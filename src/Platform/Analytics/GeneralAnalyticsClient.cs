namespace Grimhaven.Platform.Analytics;

/// <summary>
/// The general analytics service on a desktop: its dependency check finishes on a worker thread
/// (as on a phone), and each event goes to the <see cref="AnalyticsLog"/> as service "general".
/// </summary>
public sealed class GeneralAnalyticsClient
{
    public const string ServiceName = "general";

    private readonly AnalyticsLog _log;

    public GeneralAnalyticsClient(AnalyticsLog log) => _log = log;

    /// <summary>Seconds the dependency check takes.</summary>
    public float CheckDelaySeconds { get; set; } = 0.1f;

    /// <summary>True when every dependency is there; completes on a worker thread.</summary>
    public async Task<bool> CheckAndFixDependenciesAsync()
    {
        await Task.Delay(TimeSpan.FromSeconds(Math.Max(0f, CheckDelaySeconds))).ConfigureAwait(false);
        return true;
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => _log.Append(ServiceName, name, parameters);
}
