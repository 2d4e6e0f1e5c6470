using Grimhaven.Engine.Mathematics;
using Kestrune.Core;
using Kestrune.DataStorage;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Kestrune.LevelSystem;

/// <summary>
/// A linear progression through numbered levels. The current level, its play state, the number of
/// levels completed and each level's attempts live in the save store; the setters only change the
/// store, and the progress operations save where they say so. Once every level has been completed,
/// <see cref="RunOutOfLevelPolicy"/> picks what comes next. Main thread only.
/// </summary>
public partial class LevelManager : BaseSO
{
    public const string LEVEL_ID_KEY = "LEVEL_ID";
    public const string PLAY_STATE_KEY = "PLAY_STATE";
    public const string COMPLETED_LEVEL_COUNT_KEY = "COMPLETED_LEVEL_COUNT";
    private const string AttemptKeyPrefix = "attempt_";
    private const int BlockSize = 6;

    private bool _initialized;

    public RunOutOfLevel RunOutOfLevelPolicy { get; set; }

    public DictionaryEvent? AnalyticsLevelStartEvent { get; set; }

    public DictionaryEvent? AnalyticsLevelCompletedEvent { get; set; }

    public DictionaryEvent? AnalyticsLevelFailedEvent { get; set; }

    public DictionaryEvent? AnalyticsLevelRestartEvent { get; set; }

    /// <summary>Raised when a level is completed, failed or restarted.</summary>
    public Event? LevelEndedEvent { get; set; }

    /// <summary>The levels in play order.</summary>
    public LevelData[] Levels { get; set; } = [];

    /// <summary>The draw of <see cref="RunOutOfLevel.PlayRandomLevel"/>.</summary>
    public GameRandom Random { get; set; } = new();

    /// <summary>The id of the current level; empty before the first initialisation.</summary>
    public string LevelID
    {
        get => GameData.Get(LEVEL_ID_KEY, "");
        set => GameData.Set(LEVEL_ID_KEY, value);
    }

    public PlayState State
    {
        get => GameData.Get(PLAY_STATE_KEY, PlayState.FirstTimePlay);
        set => GameData.Set(PLAY_STATE_KEY, value);
    }

    /// <summary>Levels completed so far; it goes on counting past the end of the list.</summary>
    public int CompletedLevelCount
    {
        get => GameData.Get(COMPLETED_LEVEL_COUNT_KEY, 0);
        set => GameData.Set(COMPLETED_LEVEL_COUNT_KEY, value);
    }

    /// <summary>The count of completed levels before the current one: one less while it stands completed.</summary>
    public int LevelIndex => State == PlayState.Completed ? CompletedLevelCount - 1 : CompletedLevelCount;

    public int LevelCount => Levels.Length;

    /// <summary>How often the level <paramref name="id"/> was started.</summary>
    public int GetLevelAttempt(string id) => GameData.Get(AttemptKeyPrefix + id, 0);

    public void SetLevelAttempt(string id, int value) => GameData.Set(AttemptKeyPrefix + id, value);

    /// <summary>
    /// Numbers the levels by position, then settles the saved progress: a first play starts the first
    /// level, a completed level moves on to the next, a playing or failed one stays. A current level that
    /// is no longer in the list is replaced by the next level.
    /// </summary>
    public override void Initialize()
    {
        _initialized = true;
        for (var i = 0; i < Levels.Length; i++) Levels[i].Initialize(i);
        switch (State)
        {
            case PlayState.FirstTimePlay:
                OnFirstTimePlay();
                break;
            case PlayState.Completed:
                OnNextLevel();
                break;
            case PlayState.Playing:
            case PlayState.Failed:
                break;
            default:
                // A damaged save must not stop the game: play the saved level again.
                Kestrix.LogErrorFormat("{0}: the saved play state {1} is unknown; the current level is played again", this, (int)State);
                State = PlayState.Playing;
                break;
        }
        if (GetCurrentLevel() is null) LevelID = GetNextLevel()?.Id ?? "";
    }

    /// <summary>The first level with <paramref name="id"/>, or null.</summary>
    public LevelData? GetLevel(string id)
    {
        foreach (var level in Levels)
            if (level.Id == id) return level;
        return null;
    }

    public LevelData GetLevel(int index) => Levels[index];

    /// <summary>
    /// The level <see cref="LevelID"/> names (initialising first if needed), or null. Renumbers
    /// <see cref="LevelData.DisplayIndex"/> so the current level shows the count of completed levels and
    /// the others count on from it.
    /// </summary>
    public LevelData? GetCurrentLevel()
    {
        if (!_initialized) Initialize();
        var current = GetLevel(LevelID);
        if (current is null) return null;
        var shift = CompletedLevelCount - current.Index;
        for (var i = 0; i < Levels.Length; i++) Levels[i].DisplayIndex = i + shift;
        return current;
    }

    /// <summary>The level after the completed ones: by position while some are left, else by <see cref="RunOutOfLevelPolicy"/>; null without levels.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The policy is not one of <see cref="RunOutOfLevel"/>.</exception>
    public LevelData? GetNextLevel()
    {
        var n = Levels.Length;
        if (n == 0) return null;
        var completed = Math.Max(0, CompletedLevelCount);
        if (completed < n) return Levels[completed];
        return RunOutOfLevelPolicy switch
        {
            RunOutOfLevel.PlayFromBeginning => Levels[completed % n],
            RunOutOfLevel.PlayLastLevel => Levels[n - 1],
            RunOutOfLevel.PlayRandomLevel => Levels[RandomNextIndex(n)],
            _ => throw new ArgumentOutOfRangeException(nameof(RunOutOfLevelPolicy), RunOutOfLevelPolicy, "Unknown policy"),
        };
    }

    private int RandomNextIndex(int n)
    {
        var current = GetCurrentLevel()?.Index ?? -1;
        if (current % BlockSize == BlockSize - 1)
        {
            var first = BlockSize * Random.Range(1, n / BlockSize);
            // Fewer than seven levels have no later block to jump to.
            if (first < n) return first;
        }
        return (current + 1) % n;
    }

    /// <summary>Logs one error line per id that several levels share, or that there is none.</summary>
    public void CheckId()
    {
        var duplicated = Levels.GroupBy(l => l.Id).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (duplicated.Count == 0)
        {
            Kestrix.Log("No duplicate id");
            return;
        }
        foreach (var id in duplicated) Kestrix.LogErrorFormat("{{ Id = {0} }}", id);
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        _initialized = false;
    }
}
