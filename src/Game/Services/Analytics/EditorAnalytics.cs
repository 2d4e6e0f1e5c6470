/*
 * Turns reports into log lines and sends them to no service. Initialize succeeds at once, and each
 * override formats its dictionary with ToText and passes the result to Kestrix.Log.
 */
using Kestrune.DebugUtils;
using Kestrune.Utils;

namespace Kestrune.Analytics;

/// <summary>Writes every report to the log.</summary>
public sealed class EditorAnalytics : AbstractAnalyticsProvider
{
    public override void Initialize(Action<string?> onCompleted)
    {
        ArgumentNullException.ThrowIfNull(onCompleted);
        // Null means no error; the callback runs before Initialize returns, unlike in
        // GeneralAnalytics, where it comes later from another thread.
        onCompleted(null);
    }

    /// <summary>
    /// The event name goes into the log call here, while the overrides below pass the dictionary's
    /// text alone.
    /// </summary>
    public override void LogEvent(string eventName, Dictionary<string, object>? parameters) => Kestrix.Log(eventName, parameters.ToText());

    public override void OnLevelStart(Dictionary<string, object>? dictionary) => Kestrix.Log(dictionary.ToText());

    public override void OnLevelRevived(Dictionary<string, object>? dictionary) => Kestrix.Log(dictionary.ToText());

    public override void OnLevelFailed(Dictionary<string, object>? dictionary) => Kestrix.Log(dictionary.ToText());

    public override void OnLevelRestart(Dictionary<string, object>? dictionary) => Kestrix.Log(dictionary.ToText());

    public override void OnAdPaid(Dictionary<string, object>? dictionary) => Kestrix.Log(dictionary.ToText());

    public override void OnRewardedComplete(Dictionary<string, object>? dictionary) => Kestrix.Log(dictionary.ToText());

    public override void OnPurchaseProduct(Dictionary<string, object>? dictionary) => Kestrix.Log(dictionary.ToText());
}
