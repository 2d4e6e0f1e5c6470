using Duskward.Content;
using Kestrune.Core;
using Kestrune.DataStorage;

namespace Duskward;

/// <summary>
/// One difficulty level of a chapter: gold and enemy-health multipliers, the experience table of
/// the hero's levels, how long the level lasts, and the arena it is played in. Whether it is won is saved under its id.
/// </summary>
public class ChapterLevel : BaseSO
{
    private const string WonSuffix = "_chapter_level_won";

    [ContentField] private Level level;
    [ContentField(Min = 0)] private float multiplyGold = 1f;
    [ContentField(Min = 0.01)] private float multiplyEnemyHp = 1f;
    [ContentField(Optional = true)] private string activeDesc = "";
    [ContentField(Optional = true)] private string deActiveDesc = "";
    [ContentField(Optional = true)] private bool unlocked;
    [ContentField(Min = 0)] private float baseExp;
    [ContentField] private ExpInc[] expIncs = [];
    [ContentField] private TimeComplete timeComplete = null!;
    [ContentField(Optional = true)] private CameraConfig? cameraConfig;
    [ContentField(Optional = true)] private ChapterArena? arena;
    [ContentField(Optional = true)] private EnemySpawnTimeConfig[] spawnConfigs = [];
    [ContentField(Optional = true)] private ChapterSpawnerSettings? spawner;

    public Level Level => level;

    public float MultiplyGold => multiplyGold;

    public float MultiplyEnemyHp => multiplyEnemyHp;

    public string ActiveDesc => activeDesc;

    public string DeActiveDesc => deActiveDesc;

    public float BaseExp => baseExp;

    public IReadOnlyList<ExpInc> ExpIncs => expIncs;

    public TimeComplete TimeComplete { get => timeComplete; set => timeComplete = value; }

    /// <summary>The spawn schedule, in time order.</summary>
    public IReadOnlyList<EnemySpawnTimeConfig> SpawnConfigs { get => spawnConfigs; set => spawnConfigs = [.. value]; }

    /// <summary>The tuning of the level's spawner, or none for a level without enemies.</summary>
    public ChapterSpawnerSettings? Spawner { get => spawner; set => spawner = value; }

    /// <summary>The arena's bounds, published for the run; levels may share one.</summary>
    public CameraConfig? CameraConfig => cameraConfig;

    /// <summary>The ground, view, walls, boss fence and barrel of the level's runs.</summary>
    public ChapterArena? Arena => arena;

    public int Index { get; set; }

    public ChapterLevel? Prev { get; set; }

    public Chapter? Chapter { get; set; }

    /// <summary>Saved; a level flagged unlocked counts as won until a saved value says otherwise.</summary>
    public bool Won
    {
        get => GameData.Get(Id + WonSuffix, unlocked);
        set => GameData.Set(Id + WonSuffix, value);
    }

    /// <summary>Open when its chapter is, and it is the first level, the previous one is won, or it is flagged unlocked.</summary>
    public bool Unlocked => Chapter is not { Unlocked: false } && (Prev is null || Prev.Won || unlocked);

    /// <summary>
    /// Experience needed to pass hero level <paramref name="heroLevel"/>: <see cref="BaseExp"/> plus,
    /// per level up to this one, the increase of the breakpoint segment that level falls in.
    /// </summary>
    public float GetExp(int heroLevel)
    {
        var total = baseExp;
        for (var k = 0; k < expIncs.Length; k++)
        {
            var start = expIncs[k].Level;
            if (k + 1 < expIncs.Length && heroLevel >= expIncs[k + 1].Level)
            {
                total += expIncs[k].Inc * (expIncs[k + 1].Level - start);
                continue;
            }
            return total + expIncs[k].Inc * (heroLevel - start + 1);
        }
        return total;
    }
}
