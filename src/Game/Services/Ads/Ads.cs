using Grimhaven.Platform.Ads;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Events;
using Kestrune.Variables;

namespace Kestrune.Ads;

/// <summary>
/// The one facade through which the game uses advertising: banner, interstitial, rewarded and
/// app-open ads through <see cref="Mediation"/>. Mediation callbacks, from any thread, are queued and
/// worked off on the main thread one per tick; failed loads reload after a growing delay;
/// interstitials are paced by three remote-configuration entries; rewarded requests answer through
/// their <see cref="AdsShowRewardedData"/>. While <see cref="BlockAds"/> is true no banner,
/// interstitial or app-open ad is shown. It lives for the whole application.
/// </summary>
public sealed partial class Ads : BaseMono, IEventListener<bool>
{
    private readonly CallbackQueue _queue = new();
    private int _initialized;

    /// <summary>Receives this wrapper at <see cref="Initialize"/>.</summary>
    public AdsVariable? AdsVariable { get; set; }

    public AbstractMediation? DeviceMediation { get; set; }

    public AbstractMediation Mediation => DeviceMediation ?? throw new InvalidOperationException($"{this} has no mediation.");

    /// <summary>The chapter catalogue, for the chapter of rewards earned in a run.</summary>
    public Chapters? Chapters { get; set; }

    /// <summary>Raised on the main thread once the mediation has reported ready and every kind was loaded.</summary>
    public Event? AdsInitializedEvent { get; set; }

    /// <summary>The saved ads-removal flag: while true, banner, interstitial and app-open shows are refused.</summary>
    public BooleanVariable? BlockAds { get; set; }

    /// <summary>True once the mediation has reported ready (readable from any thread).</summary>
    public bool IsInitialized => Volatile.Read(ref _initialized) != 0;

    /// <summary>Mediation callbacks waiting for the main thread.</summary>
    public int PendingCallbacks => _queue.Count;

    private bool AdsBlocked => BlockAds?.Value == true;

    private float GameTimeNow => (float)Time.Time;

    public override void Initialize()
    {
        Host.Scenes.KeepAcrossScenes(SceneObject);
        AdsVariable?.Value = this;
        Kestrix.Log("Initialize");
        PlayedLevelCount = 0;
        InterstitialPlayedLevelCountReset = 0;
        // The completion may come on any thread; like every other callback it waits for the main thread.
        Mediation.Initialize(() => Enqueue(OnMediationInitialized));
    }

    /// <summary>Runs at most one queued mediation callback.</summary>
    public override void Tick() => _queue.RunOne();

    /// <summary>Appends <paramref name="action"/> to the main-thread queue; safe from any thread.</summary>
    public void Enqueue(Action action) => _queue.Enqueue(action);

    public override void ListenEvents() => BlockAds?.AddListener(this);

    public override void StopListenEvents() => BlockAds?.RemoveListener(this);

    /// <summary>The ads-removal flag changed: a visible banner goes when ads turn off.</summary>
    public void OnEventRaised(bool value)
    {
        if (value && _bannerShown) HideBanner();
    }

    protected override void Start()
    {
        base.Start();
        Host.Application.PauseChanged += OnPauseChanged;
    }

    protected override void OnDestroy()
    {
        Host.Application.PauseChanged -= OnPauseChanged;
        base.OnDestroy();
    }

    private void OnMediationInitialized()
    {
        if (Interlocked.Exchange(ref _initialized, 1) != 0) return;
        LoadAll();
        AdsInitializedEvent?.Raise();
    }

    private void OnPauseChanged(bool paused) => OnAppStateChanged(paused ? AppState.Background : AppState.Foreground);
}
