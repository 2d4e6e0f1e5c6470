using Kestrune.DebugUtils;

namespace Kestrune.Core;

/// <summary>
/// The boot's wait for ads, analytics and remote configuration. Each flag is set once, from any
/// thread. The wait ends when all three are set or when <see cref="TimeLimit"/> real seconds have
/// passed since <see cref="Start"/>; then each missing service is logged once and counts as unavailable.
/// </summary>
public sealed class ServiceReadiness
{
    private int _ads;
    private int _analytics;
    private int _remoteConfig;
    private double _startedAt = double.NaN;
    private bool _timedOut;

    /// <summary>Real seconds the boot waits for a silent service.</summary>
    public float TimeLimit { get; set; } = 5f;

    public bool AdsInitialized => Volatile.Read(ref _ads) != 0;

    public bool AnalyticsInitialized => Volatile.Read(ref _analytics) != 0;

    public bool RemoteConfigFetched => Volatile.Read(ref _remoteConfig) != 0;

    public bool AllReady => AdsInitialized && AnalyticsInitialized && RemoteConfigFetched;

    /// <summary>True once the wait gave up on a service.</summary>
    public bool TimedOut => _timedOut;

    public void Start(double realTime) => _startedAt = realTime;

    public void SetAds() => Volatile.Write(ref _ads, 1);

    public void SetAnalytics() => Volatile.Write(ref _analytics, 1);

    public void SetRemoteConfig() => Volatile.Write(ref _remoteConfig, 1);

    /// <summary>Whether the boot may go on at <paramref name="realTime"/>; main thread.</summary>
    public bool IsSatisfied(double realTime)
    {
        if (AllReady || _timedOut) return true;
        if (double.IsNaN(_startedAt) || realTime - _startedAt < TimeLimit) return false;
        _timedOut = true;
        if (!AdsInitialized) LogUnavailable("ads");
        if (!AnalyticsInitialized) LogUnavailable("analytics");
        if (!RemoteConfigFetched) LogUnavailable("remote configuration");
        return true;
    }

    private void LogUnavailable(string service) =>
        Kestrix.LogError($"Boot: {service} did not report ready within {TimeLimit} s; going on without it");
}
