using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Routines;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward;

/// <summary>
/// Plays a chapter level's schedule: a queue of timed steps, each setting an enemy cap and starting its spawn jobs
/// (random singles, wave rings, flocks, a boss). Besides the steps it drops barrels at a fixed period, warns five
/// seconds ahead of a wave or boss step, holds the schedule still during a boss fight and raises the win event once
/// the schedule is exhausted. The schedule and every period stretch by the level's time ratio. Times are scaled seconds.
/// </summary>
public partial class ChapterSpawner : BaseMono
{
    /// <summary>Seconds before a wave or boss step at which the run is warned.</summary>
    public const float WarningSeconds = 5f;

    private readonly Queue<EnemySpawnTimeConfig> _configs = new();
    private readonly List<Routine> _spawnRoutines = [];

    public ChapterSpawner() => Ticks = TickFlags.Tick;

    public PlayerVariable? Player { get; set; }

    /// <summary>Emptied when the spawner starts; bosses register themselves in it.</summary>
    public BossCollection? BossCollection { get; set; }

    /// <summary>The schedule clock, in seconds.</summary>
    public FloatVariable GameTime { get; set; } = null!;

    /// <summary>How far from the hero enemies appear, in units.</summary>
    public FloatVariable? ScreenRadius { get; set; }

    /// <summary>How far from the hero barrels appear, in units.</summary>
    public FloatVariable? BarrelRadius { get; set; }

    /// <summary>The live enemies; the caps compare its count.</summary>
    public DamageTakerCollection Collection { get; set; } = null!;

    public Event? BossInComingEvent { get; set; }

    public Event? WaveInComingEvent { get; set; }

    public Event? OnWaveEvent { get; set; }

    public Event? OnBossBeginEvent { get; set; }

    public Event? OnBossEndEvent { get; set; }

    public Event? WinEvent { get; set; }

    /// <summary>The tuning as written for the base schedule; the stretched values are derived from it at each start.</summary>
    public ChapterSpawnerSettings Settings { get; set; } = new();

    /// <summary>The marker shown for two seconds where the boss will appear.</summary>
    public SceneObject? BossSign { get; set; }

    public Template? BarrelPrefab { get; set; }

    public CameraConfigVariable? CurrentCameraConfig { get; set; }

    /// <summary>The level's base and expected completion times; their ratio stretches the schedule.</summary>
    public TimeComplete? TimeComplete { get; set; }

    /// <summary>The draws of entries, points and scatter.</summary>
    public GameRandom Random { get; set; } = new();

    public ChapterLevel? ChapterLevel { get; private set; }

    /// <summary>Steps still to come, in schedule order.</summary>
    public IReadOnlyCollection<EnemySpawnTimeConfig> Configs => _configs;

    public bool IsBossFighting { get; protected set; }

    /// <summary>The current step's cap.</summary>
    public int MaxEnemy { get; private set; }

    /// <summary>The ordinal of the next barrel, from 1.</summary>
    public int BarrelCount { get; private set; }

    public bool Win { get; private set; }

    /// <summary>The head step's warning has been given.</summary>
    public bool RaiseInComing { get; private set; }

    /// <summary>The time ratio taken at the start.</summary>
    public float RatioTime { get; private set; } = 1f;

    /// <summary>The hard cap on live enemies, lowered by the time ratio.</summary>
    public int EnemyLimit { get; private set; }

    public float SpawnRandomInterval { get; private set; }

    public float SpawnFlockInterval { get; private set; }

    public float SpawnBarrelInterval { get; private set; }

    public float SpawnWaveInterval { get; private set; }

    /// <summary>The ratio as the level says it now: expected over base completion time.</summary>
    public float CurrentRatioTime => TimeComplete?.Ratio ?? 1f;

    /// <summary>
    /// Starts afresh: clock at 0, no steps, no jobs. The stretched periods and cap are derived from
    /// <see cref="Settings"/> each time, so a spawner reused from the pools is never scaled twice.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        GameTime.Value = 0f;
        BarrelCount = 1;
        IsBossFighting = false;
        Win = false;
        RaiseInComing = false;
        BossSign?.SetActive(false);
        _configs.Clear();
        StopJobs();
        var ratio = CurrentRatioTime;
        RatioTime = ratio;
        SpawnRandomInterval = Settings.SpawnRandomInterval * ratio;
        SpawnFlockInterval = Settings.SpawnFlockInterval * ratio;
        SpawnBarrelInterval = Settings.SpawnBarrelInterval * ratio;
        SpawnWaveInterval = Settings.SpawnWaveInterval * ratio;
        EnemyLimit = (int)MathF.Round(Settings.EnemyLimit / ratio, MidpointRounding.ToEven);
        BossCollection?.Clear();
        if (BarrelPrefab is null) Kestrix.Log(SceneObject.Name, "no barrel template; no barrels this run");
    }

    /// <summary>Takes the level's schedule, in its order.</summary>
    public void Setup(ChapterLevel chapterLevel)
    {
        ArgumentNullException.ThrowIfNull(chapterLevel);
        ChapterLevel = chapterLevel;
        _configs.Clear();
        RefillSchedule();
    }

    /// <summary>Wired to the win event: the level is won.</summary>
    public void OnWin()
    {
        Win = true;
        if (ChapterLevel is not null) ChapterLevel.Won = true;
    }

    public override void CleanUp()
    {
        StopJobs();
        base.CleanUp();
    }

    private void StopJobs()
    {
        for (var i = 0; i < _spawnRoutines.Count; i++) _spawnRoutines[i].Stop();
        _spawnRoutines.Clear();
    }
}
