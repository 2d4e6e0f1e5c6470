using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Kestrune.Analytics;

/// <summary>
/// The fan-out through which the game reports what happens: it starts every provider, raises
/// <see cref="AnalyticsInitializedEvent"/> exactly once, on the main thread, when all have answered,
/// and forwards each report to every provider in array order. A provider that could not start
/// counts as answered, is logged and gets no reports.
/// </summary>
public sealed class Analytics : BaseMono
{
    private int _initializedCount;
    private int _raised;
    private int[] _answered = [];
    private bool[] _disabled = [];

    /// <summary>Raised once every provider has answered.</summary>
    public Event? AnalyticsInitializedEvent { get; set; }

    public AbstractAnalyticsProvider[] Providers { get; set; } = [];

    /// <summary>Providers that have answered so far.</summary>
    public int InitializedCount => Volatile.Read(ref _initializedCount);

    /// <summary>Whether the provider at <paramref name="index"/> failed to start and gets no reports.</summary>
    public bool IsDisabled(int index) => Volatile.Read(ref _disabled[index]);

    public override void Initialize()
    {
        Host.Scenes.KeepAcrossScenes(SceneObject);
        var providers = Providers;
        _answered = new int[providers.Length];
        _disabled = new bool[providers.Length];
        Volatile.Write(ref _initializedCount, 0);
        if (providers.Length == 0)
        {
            RaiseReady();
            return;
        }
        for (var i = 0; i < providers.Length; i++)
        {
            var index = i;
            try
            {
                providers[i].Initialize(error => OnProviderInitialized(index, error));
            }
            catch (Exception e)
            {
                OnProviderInitialized(index, e.Message);
            }
        }
    }

    public override void CleanUp() { }

    public void LogEvent(string eventName, Dictionary<string, object>? parameters)
    {
        for (var i = 0; i < Providers.Length; i++)
            if (!IsDisabled(i)) Providers[i].LogEvent(eventName, parameters);
    }

    public void OnLevelStart(Dictionary<string, object>? dictionary) => ForEach(dictionary, static (p, d) => p.OnLevelStart(d));

    public void OnLevelRevived(Dictionary<string, object>? dictionary) => ForEach(dictionary, static (p, d) => p.OnLevelRevived(d));

    public void OnLevelFailed(Dictionary<string, object>? dictionary) => ForEach(dictionary, static (p, d) => p.OnLevelFailed(d));

    public void OnLevelRestart(Dictionary<string, object>? dictionary) => ForEach(dictionary, static (p, d) => p.OnLevelRestart(d));

    public void OnAdPaid(Dictionary<string, object>? dictionary) => ForEach(dictionary, static (p, d) => p.OnAdPaid(d));

    public void OnPurchaseProduct(Dictionary<string, object>? dictionary) => ForEach(dictionary, static (p, d) => p.OnPurchaseProduct(d));

    public void OnRewardComplete(Dictionary<string, object>? dictionary) => ForEach(dictionary, static (p, d) => p.OnRewardedComplete(d));

    private void ForEach(Dictionary<string, object>? dictionary, Action<AbstractAnalyticsProvider, Dictionary<string, object>?> call)
    {
        for (var i = 0; i < Providers.Length; i++)
            if (!IsDisabled(i)) call(Providers[i], dictionary);
    }

    // Any thread. A provider answering twice counts once; the last answer raises, on the main thread.
    private void OnProviderInitialized(int index, string? error)
    {
        if (Interlocked.Exchange(ref _answered[index], 1) != 0) return;
        if (error is not null)
        {
            Volatile.Write(ref _disabled[index], true);
            Kestrix.LogError($"Analytics provider {Providers[index].Id} could not start and is switched off: {error}");
        }
        if (Interlocked.Increment(ref _initializedCount) != Providers.Length) return;
        if (Host.SynchronizationContext.IsMainThread) RaiseReady();
        else Host.MainThread.Post(RaiseReady);
    }

    private void RaiseReady()
    {
        if (Interlocked.Exchange(ref _raised, 1) != 0) return;
        Kestrix.Log("Analytics initialized!");
        AnalyticsInitializedEvent?.Raise();
    }
}
