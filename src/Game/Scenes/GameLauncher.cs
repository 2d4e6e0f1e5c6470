using Grimhaven.Engine.Core;
using Kestrune.ObjectPooling;
using Kestrune.DebugUtils;
using Kestrune.Variables;

namespace Duskward.Scenes;

/// <summary>
/// The launcher of "GameScene": resets the run's counters, publishes the chapter level's camera configuration,
/// spawns the ground, the current class's hero at the origin with its talent, default skills and ultimate, and the
/// level's spawner with its schedule, then brings the scene up as every launcher does.
/// </summary>
public sealed class GameLauncher : SceneLauncher
{
    public Chapters Chapters { get; set; } = null!;

    public Classes Classes { get; set; } = null!;

    /// <summary>The saved id of the chosen class.</summary>
    public StringVariable? CurrentClassId { get; set; }

    public IntegerVariable? KillCount { get; set; }

    /// <summary>Gold gathered in this run.</summary>
    public ShortDoubleVariable? GoldInGame { get; set; }

    public CameraConfigVariable? CurrentCameraConfig { get; set; }

    /// <summary>The camera configuration of a chapter level.</summary>
    public Func<ChapterLevel, CameraConfig?>? CameraConfigOf { get; set; }

    /// <summary>The endless ground's template.</summary>
    public Template? Ground { get; set; }

    /// <summary>The hero template of a class.</summary>
    public Func<Class, Template> HeroTemplateOf { get; set; } = null!;

    /// <summary>The level's spawner; none brings no enemies.</summary>
    public Template? Spawner { get; set; }

    /// <summary>The spawner of this run, once started.</summary>
    public ChapterSpawner? RunSpawner { get; private set; }

    /// <summary>A level played instead of the current one.</summary>
    public ChapterLevel? LevelOverride { get; set; }

    /// <summary>A class played instead of the saved one.</summary>
    public Class? ClassOverride { get; set; }

    /// <summary>The hero of this run, once started.</summary>
    public Player? Hero { get; private set; }

    /// <summary>The class the run plays, once started.</summary>
    public Class? Class { get; private set; }

    public override void Initialize()
    {
        var pools = Pools ?? throw new InvalidOperationException("The game launcher needs the pools.");
        pools.Initialize();
        KillCount?.ResetValue();
        GoldInGame?.ResetValue();
        var level = LevelOverride ?? Chapters.CurrentChapterLevel;
        if (CurrentCameraConfig is not null) CurrentCameraConfig.Value = CameraConfigOf?.Invoke(level);
        if (Ground is not null) pools.Spawn(Ground);
        Class = CurrentClass();
        Hero = SpawnHero(pools, Class, level);
        if (Spawner is not null)
        {
            RunSpawner = pools.Spawn<ChapterSpawner>(Spawner);
            RunSpawner.Setup(level);
        }
        base.Initialize();
    }

    /// <summary>The class the saved id names; an id that names none falls back to the catalogue's current class.</summary>
    public Class CurrentClass()
    {
        if (ClassOverride is { } forced) return forced;
        var id = CurrentClassId?.Value ?? "";
        if (Classes.GetClass(id) is { } chosen) return chosen;
        var fallback = Classes.CurrentClass;
        Kestrix.LogErrorFormat("No hero class \"{0}\"; the run plays {1}", id, fallback.Id);
        return fallback;
    }

    private Player SpawnHero(Pools pools, Class chosen, ChapterLevel level)
    {
        var hero = pools.Spawn<Player>(HeroTemplateOf(chosen), initialize: false);
        hero.SetAgentEnable(false);
        hero.Transform.Position = System.Numerics.Vector3.Zero;
        hero.SetAgentEnable(true);
        hero.Talent = chosen.CurrentTalent;
        hero.Initialize();
        hero.CurrentChapterLevel = level;
        hero.SetupSkillsDefault([.. chosen.DefaultSkills]);
        // The ultimate sits outside the skill groups, so nothing else would ever activate it.
        hero.ActivateUltimate();
        return hero;
    }
}
