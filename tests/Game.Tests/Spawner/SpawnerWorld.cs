using Duskward;
using Grimhaven.Engine.Core;
using Grimhaven.Game.Tests.Enemies;
using Grimhaven.Game.Tests.Support;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>
/// A spawner over <see cref="EnemyWorld"/>'s hero and enemies, on frames of 1/16 s, with its events counted, one kind
/// of walker to pick, barrels, and a level whose schedule the test writes.
/// </summary>
public sealed class SpawnerWorld : IDisposable
{
    private readonly EnemyWorld _world = new();

    public SpawnerWorld(bool endless = false)
    {
        // A sixteenth of a second sums exactly in single precision, so the clock lands on every whole second.
        Host.FrameTime = 0.0625;
        Walker = Host.Assets.Add(new EnemyPrefab { Id = "walker", Template = _world.Template });
        Entry = new EnemySpawnProbability { Prefab = Walker, Stat = _world.Stat, Probability = 1 };
        Barrel = new Template("barrel", o => o.AddComponent(new Barrel { Pools = _world.Pools, Ticker = _world.Hero.Ticker }));
        Settings = Host.Assets.Add(new ChapterSpawnerSettings
        {
            Id = "settings",
            EnemyLimit = 1000,
            SpawnRandomInterval = 1,
            SpawnFlockInterval = 10,
            SpawnBarrelInterval = 1000,
            EnemyCountInFlock = 2,
            FlockRadius = 1,
            SpawnWaveInterval = 5,
            EnemyCountInWave = 4,
        });
        _world.Level.Spawner = Settings;
        var o = Host.CreateObject("spawner");
        o.SetActive(false);
        var variables = (Add(new FloatVariable { Id = "game_time" }), Add(new FloatVariable { Id = "screen_radius" }), Add(new FloatVariable { Id = "barrel_radius" }));
        variables.Item2.Value = 12;
        variables.Item3.Value = 6;
        Spawner = endless ? o.AddComponent(new InfinityChapterSpawner()) : o.AddComponent(new ChapterSpawner());
        Spawner.Pools = _world.Pools;
        Spawner.Ticker = _world.Hero.Ticker;
        Spawner.Player = _world.PlayerVariable;
        Spawner.BossCollection = Add(new BossCollection { Id = "bosses" });
        Spawner.GameTime = variables.Item1;
        Spawner.ScreenRadius = variables.Item2;
        Spawner.BarrelRadius = variables.Item3;
        Spawner.Collection = _world.Enemies;
        Spawner.BossInComingEvent = EventCounter.Channel(Host, "run_boss_incoming", out var bossIncoming);
        Spawner.WaveInComingEvent = EventCounter.Channel(Host, "run_wave_incoming", out var waveIncoming);
        Spawner.OnWaveEvent = EventCounter.Channel(Host, "run_on_wave", out var onWave);
        Spawner.OnBossBeginEvent = EventCounter.Channel(Host, "run_boss_begin", out var bossBegin);
        Spawner.OnBossEndEvent = EventCounter.Channel(Host, "run_boss_end", out var bossEnd);
        Spawner.WinEvent = EventCounter.Channel(Host, "run_win", out var win);
        (BossIncoming, WaveIncoming, OnWave, BossBegin, BossEnd, Wins) = (bossIncoming, waveIncoming, onWave, bossBegin, bossEnd, win);
        Spawner.Settings = Settings;
        Spawner.BarrelPrefab = Barrel;
        Spawner.CurrentCameraConfig = _world.CameraConfig;
        Spawner.TimeComplete = _world.Level.TimeComplete;
        Spawner.Random = new Grimhaven.Engine.Mathematics.GameRandom(5);
        o.SetActive(true);
        // The tests watch the schedule, not the hero's survival.
        _world.Hero.InvincibleDuration = float.MaxValue;
    }

    public EnemyWorld World => _world;

    public Grimhaven.Engine.Hosting.HeadlessHost Host => _world.Host;

    public ChapterSpawner Spawner { get; }

    public ChapterSpawnerSettings Settings { get; }

    public EnemyPrefab Walker { get; }

    public EnemySpawnProbability Entry { get; }

    public Template Barrel { get; }

    public EventCounter BossIncoming { get; }

    public EventCounter WaveIncoming { get; }

    public EventCounter OnWave { get; }

    public EventCounter BossBegin { get; }

    public EventCounter BossEnd { get; }

    public EventCounter Wins { get; }

    public int Live => _world.Enemies.Count;

    public int Barrels => _world.Pools.ActiveCount - Live;

    public float Clock => Spawner.GameTime.Value;

    /// <summary>A job of <paramref name="type"/> picking the walker.</summary>
    public EnemySpawnConfig Job(EnemySpawnType type, int count = EnemySpawnConfig.Unlimited, EnemySpawnProbability? entry = null) =>
        new() { SpawnType = type, Enemies = [entry ?? Entry], Count = count };

    /// <summary>An entry picking a <see cref="FakeBoss"/>, which joins the spawner's bosses while enabled.</summary>
    public EnemySpawnProbability BossEntry()
    {
        var template = new Template("boss", o => o.AddComponent(new FakeBoss { Bosses = Spawner.BossCollection }));
        var boss = Host.Assets.Add(new EnemyPrefab { Id = "boss", Template = template });
        return new EnemySpawnProbability { Prefab = boss, Stat = _world.Stat, Probability = 1 };
    }

    /// <summary>The boss the spawner has brought.</summary>
    public FakeBoss Boss => (FakeBoss)Assert.Single(Spawner.BossCollection!);

    public static EnemySpawnTimeConfig Step(float time, int max, params EnemySpawnConfig[] jobs) => new() { Time = time, Max = max, SpawnConfigs = jobs };

    /// <summary>Sets the completion times, starts the spawner as the pools would and gives it the schedule.</summary>
    public void Start(float baseTime = 10, float expectedTime = 10, params EnemySpawnTimeConfig[] steps)
    {
        _world.Level.TimeComplete.BaseTimeComplete = baseTime;
        _world.Level.TimeComplete.ExpectedTimeComplete = expectedTime;
        _world.Level.SpawnConfigs = steps;
        Spawner.Initialize();
        Spawner.Setup(_world.Level);
    }

    /// <summary>Frames until the schedule clock reaches <paramref name="clock"/>.</summary>
    public void RunUntil(float clock)
    {
        for (var guard = 0; Clock < clock && guard < 100_000; guard++) Host.Step();
        Assert.True(Clock >= clock, $"the clock stopped at {Clock}");
    }

    /// <summary>Frames for <paramref name="seconds"/>, whether or not the clock runs.</summary>
    public void Run(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds / Host.FrameTime); i++) Host.Step();
    }

    public void Dispose() => _world.Dispose();

    private T Add<T>(T asset) where T : Grimhaven.Engine.Assets.Asset => Host.Assets.Add(asset);
}
