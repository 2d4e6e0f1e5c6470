/*
 * Sends game reports to the general analytics client. Most overrides hand their dictionary to
 * Translate with a function from AnalyticsTranslation, which builds the event and collects absent
 * keys; Translate logs those keys and passes the event to Send. Custom events and purchases go
 * through LogEvent instead, which turns each entry into a text parameter. The client is created on
 * first use and shared by the dependency check and the sends.
 */
using Grimhaven.Platform.Analytics;
using Kestrune.DataStorage;
using Kestrune.DebugUtils;
using Kestrune.Utils;

namespace Kestrune.Analytics;

/// <summary>The general analytics service: level, chapter, reward, purchase and ad-impression events, by <see cref="AnalyticsTranslation"/>.</summary>
public sealed class GeneralAnalytics : AbstractAnalyticsProvider
{
    private GeneralAnalyticsClient? _client;

    /// <summary>Seconds the client's dependency check takes on this desktop.</summary>
    public float CheckDelaySeconds { get; set; } = 0.1f;

    /// <summary>
    /// CheckDelaySeconds is copied when the client is first needed, so a later change to the
    /// property does not reach it.
    /// </summary>
    private GeneralAnalyticsClient Client => _client ??= new GeneralAnalyticsClient(AnalyticsLog.GetDefault(Host, GameData.Folder)) { CheckDelaySeconds = CheckDelaySeconds };

    /// <summary>Runs the client's dependency check; its answer arrives on a worker thread.</summary>
    public override void Initialize(Action<string?> onCompleted)
    {
        ArgumentNullException.ThrowIfNull(onCompleted);
        // The continuation runs on success, fault and cancellation alike, so the caller gets an
        // answer in each case. Result is read only after success, since reading it on a faulted
        // task would throw. A fault reports its base exception's message; a false result or a
        // cancellation has no exception and reports "missing".
        Client.CheckAndFixDependenciesAsync().ContinueWith(check => onCompleted(
            check.IsCompletedSuccessfully && check.Result ? null : "not all of the analytics client's dependencies could be resolved: " +
                (check.Exception?.GetBaseException().Message ?? "missing")), TaskScheduler.Default);
    }

    public override void LogEvent(string eventName, Dictionary<string, object>? parameters)
    {
        Kestrix.Log("LogEvent", eventName, parameters.ToText());
        Send(AnalyticsTranslation.LogEvent(eventName, parameters));
    }

    /// <summary>
    /// A null dictionary still sends the event, with the text "Level_index-_name-" and both keys
    /// listed as missing.
    /// </summary>
    public override void OnLevelStart(Dictionary<string, object>? dictionary) =>
        Translate("OnLevelStart", dictionary, AnalyticsTranslation.LevelStart, throughLogEvent: true);

    public override void OnLevelRestart(Dictionary<string, object>? dictionary) =>
        Translate("OnLevelRestart", dictionary, AnalyticsTranslation.LevelRestart, throughLogEvent: true);

    /// <summary>
    /// Index 3, name "Cave" and time 42 give the parameter "chapter_3_Cave" with the text "42"; a
    /// null dictionary sends nothing.
    /// </summary>
    public override void OnLevelRevived(Dictionary<string, object>? dictionary) =>
        Translate("OnLevelRevived", dictionary, AnalyticsTranslation.LevelRevived, throughLogEvent: false);

    public override void OnLevelFailed(Dictionary<string, object>? dictionary) =>
        Translate("OnLevelFailed", dictionary, AnalyticsTranslation.LevelFailed, throughLogEvent: false);

    public override void OnAdPaid(Dictionary<string, object>? dictionary)
    {
        // Logged here because Translate writes no "LogEvent" line when throughLogEvent is false.
        Kestrix.Log("OnAdPaid", dictionary.ToText());
        Translate("OnAdPaid", dictionary, AnalyticsTranslation.AdPaid, throughLogEvent: false);
    }

    /// <summary>
    /// The chapter becomes part of the event name: 5 gives "AD_REWARDED_CHAPTER_5".
    /// </summary>
    public override void OnRewardedComplete(Dictionary<string, object>? dictionary) =>
        Translate("OnRewardedComplete", dictionary, AnalyticsTranslation.RewardedComplete, throughLogEvent: true);

    public override void OnPurchaseProduct(Dictionary<string, object>? dictionary) => LogEvent("IN_APP_PURCHASING", dictionary);

    // Events the table sends through LogEvent write its log line as well.
    private void Translate(string operation, Dictionary<string, object>? dictionary,
        Func<IReadOnlyDictionary<string, object>?, List<string>, AnalyticsEvent?> translate, bool throughLogEvent)
    {
        var missing = new List<string>();
        var analyticsEvent = translate(dictionary, missing);
        // The list is filled by translate, so this must come after it.
        LogMissing(operation, missing);
        if (analyticsEvent is not null && throughLogEvent)
            Kestrix.Log("LogEvent", analyticsEvent.Name, AnalyticsTranslation.ParametersText(analyticsEvent));
        Send(analyticsEvent);
    }

    private void Send(AnalyticsEvent? analyticsEvent)
    {
        // Null means the translation had no report to work from.
        if (analyticsEvent is not null) Client.LogEvent(analyticsEvent.Name, analyticsEvent.Parameters);
    }
}
