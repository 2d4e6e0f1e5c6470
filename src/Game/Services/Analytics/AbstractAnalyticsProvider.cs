using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Kestrune.Analytics;

/// <summary>
/// One analytics service as the fan-out sees it. Reports are string-keyed dictionaries (may be null);
/// each provider turns them into its service's events.
/// </summary>
public abstract class AbstractAnalyticsProvider : BaseSO
{
    /// <summary>
    /// Starts the service and calls <paramref name="onCompleted"/> once, from any thread: with null when
    /// it is ready, with the reason when it could not start.
    /// </summary>
    public abstract void Initialize(Action<string?> onCompleted);

    public virtual void LogEvent(string eventName, Dictionary<string, object>? parameters) { }

    public virtual void OnLevelStart(Dictionary<string, object>? dictionary) { }

    public virtual void OnLevelRevived(Dictionary<string, object>? dictionary) { }

    public virtual void OnLevelFailed(Dictionary<string, object>? dictionary) { }

    public virtual void OnLevelRestart(Dictionary<string, object>? dictionary) { }

    public virtual void OnAdPaid(Dictionary<string, object>? dictionary) { }

    public virtual void OnRewardedComplete(Dictionary<string, object>? dictionary) { }

    public virtual void OnPurchaseProduct(Dictionary<string, object>? dictionary) { }

    /// <summary>Logs the keys a producer left out of its report, which were read as empty or 0.</summary>
    protected void LogMissing(string operation, List<string> missing)
    {
        if (missing.Count > 0) Kestrix.LogError($"{Id}.{operation}: the report lacks {string.Join(", ", missing)}; read as empty");
    }
}
