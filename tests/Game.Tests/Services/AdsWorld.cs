using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Scenes;
using Grimhaven.Game.Tests.Support;
using Grimhaven.Platform.Ads;
using Kestrune.Ads;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.RemoteConfig;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Services;

/// <summary>
/// An ad wrapper on a headless host (20 ms frames), ticked by the game's hub, over a given mediation,
/// with the repository's chapters and saved ads-off flag, and the three pacing entries. Its log lines are recorded.
/// </summary>
internal sealed class AdsWorld : IDisposable
{
    public AdsWorld(AbstractMediation mediation, string minLevel = "0", string showIntervalLevel = "3", string showInterval = "10")
    {
        World = GameWorld.FromRepository();
        Log = new LogCapture(World.Host);
        World.Host.FrameTime = 0.02;
        World.Ticker.Validate();
        Host.Scenes.Register(new SceneDefinition(Ads.GameSceneName, (_, _) => { }));
        Host.Scenes.Register(new SceneDefinition("HomeScene", (_, _) => { }));
        mediation.Id = "mediation";
        Mediation = Host.Assets.Add(mediation);
        BlockAds = World.Get<BooleanVariable>("block_ads");
        Wrapper = Host.CreateObject("Ads").AddComponent(new Ads
        {
            Ticker = World.Ticker,
            Ticks = TickFlags.Tick,
            Pools = World.Pools,
            DeviceMediation = mediation,
            Chapters = World.Get<global::Chapters>("chapters"),
            BlockAds = BlockAds,
            AdsInitializedEvent = AdsInitialized,
            RewardedComplete = RewardedComplete,
            MinLevel = Config("min", minLevel),
            ShowIntervalLevel = Config("level", showIntervalLevel),
            ShowInterval = Config("interval", showInterval),
        });
        AdsInitialized.AddListener(new Callback(() => InitializedOnThread = Environment.CurrentManagedThreadId));
        RewardedComplete.AddListener(new ReportCallback(d => Reports.Add(d)));
    }

    public GameWorld World { get; }

    public HeadlessHost Host => World.Host;

    public AbstractMediation Mediation { get; }

    public Ads Wrapper { get; }

    public BooleanVariable BlockAds { get; }

    public Event AdsInitialized { get; } = new();

    public DictionaryEvent RewardedComplete { get; } = new();

    public List<Dictionary<string, object>> Reports { get; } = [];

    /// <summary>Thread on which <see cref="AdsInitialized"/> was raised; 0 before.</summary>
    public int InitializedOnThread { get; set; }

    public LogCapture Log { get; }

    /// <summary>Steps frames until <paramref name="condition"/> holds, at most <paramref name="frames"/>; with <paramref name="waitForWorkers"/> worker threads get a moment between frames.</summary>
    public void StepUntil(Func<bool> condition, int frames = 2000, bool waitForWorkers = false)
    {
        for (var i = 0; i < frames && !condition(); i++)
        {
            Host.Step();
            if (waitForWorkers && !condition()) Thread.Sleep(1);
        }
        Assert.True(condition(), "The condition did not hold in time; log:\n" + string.Join("\n", Log.Texts));
    }

    /// <summary>Initialises the wrapper and steps until the mediation has reported ready and every kind has loaded.</summary>
    public void Start()
    {
        Wrapper.Initialize();
        if (Mediation is FakeMediation fake) fake.Completion!();
        StepUntil(() => Wrapper.IsInitialized, waitForWorkers: true);
        Drain();
        Log.Clear();
    }

    /// <summary>Steps until the queue is empty and no callback arrives for a few frames.</summary>
    public void Drain()
    {
        for (var quiet = 0; quiet < 3; quiet = Wrapper.PendingCallbacks == 0 ? quiet + 1 : 0) Host.Step();
    }

    public void Dispose()
    {
        Log.Dispose();
        World.Dispose();
    }

    private Config Config(string key, string value) => Host.Assets.Add(new Config { Id = "config_" + key, Key = key, DefaultValue = value });

    private sealed class Callback(Action action) : IEventListener
    {
        public void OnEventRaised() => action();
    }

    private sealed class ReportCallback(Action<Dictionary<string, object>> action) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => action(value);
    }
}
