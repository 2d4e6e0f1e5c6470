/*
 * Puts the run scene together. Build checks the content, makes the shared RunAssets, then sets up
 * the joystick, launcher, ground, camera and interface, which meet through objects held by the
 * run, such as the input, the player and the camera config. Work that needs a hero waits in the
 * launcher's Started callback, where StartRun wires attacks, magnet and pickups before WireHero
 * follows. Direct can replace the level and class before Build reads them. Spawner and ground are
 * handed over as templates, while camera and joystick are created at once.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Duskward.UI;
using Kestrune.DebugUtils;
using Kestrune.Inputs;

namespace Duskward.Scenes;

/// <summary>
/// "GameScene": the current class's hero over the chapter level's endless ground with the camera following, its
/// basic attack and the magnet skill active, pickups and damage numbers, and the level's spawner bringing its enemies,
/// barrels and boss steps on schedule. The hero, enemies, ground, camera, walls, pickups and texts are built from the
/// content's records.
/// </summary>
internal static partial class RunScene
{
    /// <summary>The layer of the hero's damage volumes.</summary>
    public const int HeroDamageLayer = 8;

    /// <summary>The layer of the hero's enemies.</summary>
    public const int EnemyLayer = 9;

    /// <summary>The layer of the walls that keep the hero in view.</summary>
    public const int WallLayer = 10;

    /// <summary>The layer of the hero's body, what the enemies' hurt boxes touch.</summary>
    public const int HeroLayer = 7;

    /// <summary>The layer of the enemies' hurt boxes and strikes.</summary>
    public const int EnemyDamageLayer = 11;

    /// <summary>
    /// Asset id under which StartRun looks for the magnet skill; if nothing is found there, the run
    /// goes on without it.
    /// </summary>
    public const string MagnetSkillId = "skill_magnet_1";

    public static void Build(EngineHost host, GameServices services, UiKit kit)
    {
        // Checked before any object of the scene is created, so going back home leaves nothing
        // half built.
        if (services.Chapters is null || !host.Assets.TryGet<Classes>("classes", out var classes))
        {
            Kestrix.LogError("The run needs the chapters and the classes from the content; back home");
            ReturnHomeScreen.LoadHome(services.LoadingScreenEvent);
            return;
        }
        // Baked when services holds no figures yet and then kept there, so later runs reuse the
        // same set and atlas.
        var figures = services.Figures ??= FigureKit.Bake();
        host.Rendering.Atlas = figures.Atlas;
        var run = new RunAssets(host, services);
        run.Texts = DamageTexts(host, run);
        CombatLayers(host);
        var input = run.Input;
        var joystick = Joystick(host, services.Ticker, input);

        // The camera config and hero template are passed as functions, so the launcher can ask for
        // them once it knows the level and class. A level without a camera config of its own gets
        // the run's open arena.
        var launcher = host.CreateObject("Launcher").AddComponent(new GameLauncher
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            LoadingDone = services.LoadingDone,
            BootRealTime = services.BootRealTime,
            Chapters = services.Chapters,
            Classes = classes,
            CurrentClassId = host.Assets.Get<StringVariable>("current_class_id"),
            KillCount = run.KillCount,
            GoldInGame = run.GoldInGame,
            CurrentCameraConfig = run.CameraConfig,
            CameraConfigOf = level => level.CameraConfig ?? run.OpenArena,
            HeroTemplateOf = c => HeroTemplate(host, run, figures, c),
        });
        // Must come before the level is read below, because the corridor, the spawner and the
        // ground are all built from LevelOverride when it is set.
        if (services.DirectRun is { } direct) Direct(launcher, direct);
        var level = launcher.LevelOverride ?? services.Chapters.CurrentChapterLevel;
        HoldToCorridor(host, level.CameraConfig);
        launcher.Spawner = SpawnerTemplate(run, figures, level);
        if (level.Arena is null) Kestrix.LogErrorFormat("The level \"{0}\" has no arena; the run stands on a plain ground", level.Id);
        var ground = level.Arena?.Ground ?? new GroundTile();
        launcher.Ground = Ground(run, ground);
        // The hero is read when the callback runs, not when Build assigns it. Without a hero
        // WireHero is skipped, but the run speed and the ad interval are still set.
        launcher.Started = () =>
        {
            StartRun(host, run, launcher);
            if (launcher.Hero is { } hero) WireHero(run, hero);
            host.Time.RunSpeed = 1f;
            services.AdsVariable.Value?.ResetInterstitialInterval(true);
        };
        Camera(host, run, level.Arena, ground);
        Interface(host, run, kit, joystick);
    }

    /// <summary>Plays the flag's level and class, locked or not; an index past a catalogue's end keeps the current one.</summary>
    private static void Direct(GameLauncher launcher, DirectRun direct)
    {
        // The catalogue is initialized before GetClass reads from it below.
        launcher.Classes.Initialize();
        var chapter = launcher.Chapters.GetChapter(direct.Chapter);
        // In a chapter of 5 levels the indices 0 to 4 give an override; -1, 5 or a missing chapter
        // give null, and Build then falls back to CurrentChapterLevel. Level and class are looked
        // up separately, so a valid one stays in force when the other is missing.
        launcher.LevelOverride = chapter is not null && direct.Level >= 0 && direct.Level < chapter.Levels.Count ? chapter.Levels[direct.Level] : null;
        launcher.ClassOverride = launcher.Classes.GetClass(direct.Class);
        if (launcher.LevelOverride is null || launcher.ClassOverride is null)
            Kestrix.LogErrorFormat("No chapter {0} level {1} or class {2}; the run plays the current ones instead", direct.Chapter, direct.Level, direct.Class);
    }

    private static void StartRun(EngineHost host, RunAssets run, GameLauncher launcher)
    {
        WireBasicAttacks(run, launcher.Classes);
        // The skill gets its drop collection before Activate. The same run.Drops goes to the
        // manager below, so magnet and pickups work on one collection.
        if (host.Assets.TryGet<MagnetMaxSkill>(MagnetSkillId, out var magnet) && launcher.Hero is { } hero)
        {
            magnet.DropItemCollection = run.Drops;
            magnet.Activate(hero);
        }
        // Magnet is null when there is no hero. Initialize is called by hand, once the properties
        // are set.
        host.CreateObject("Pickups").AddComponent(new DropItemManager
        {
            Pools = run.Services.Pools,
            Ticker = run.Services.Ticker,
            DropItems = run.Drops,
            Player = run.Player,
            Magnet = launcher.Hero?.Stat.Magnet,
        }).Initialize();
    }

    private static FloatingJoystick Joystick(EngineHost host, Kestrune.Core.Ticker ticker, InputHandlerDataVariable input)
    {
        var screen = ScreenCanvas.Create(host, "Run Controls", 0);
        var field = UiKit.Rect(screen, "Field", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        // With the anchors at opposite corners and a size of zero, the field covers the whole
        // canvas.
        field.SetAnchors(Vector2.Zero, Vector2.One);
        // Clear, but a press anywhere on the screen must reach the joystick.
        field.SceneObject.AddComponent<Grimhaven.Engine.UI.Image>().Color = UiPalette.Parchment.WithAlpha(0f);
        var background = UiKit.Rect(field, "Joystick", new Vector2(0.5f), Vector2.Zero, new Vector2(150f));
        var ring = UiKit.Panel(background, UiPalette.Parchment.WithAlpha(0.06f), UiPalette.Gold.WithAlpha(0.5f), 75f, 2f);
        ring.Shape = Grimhaven.Engine.UI.UiShape.Ellipse;
        // Ring and knob take no raycasts, so a press on them still reaches the field, where the
        // joystick component sits.
        ring.RaycastTarget = false;
        var handle = UiKit.Rect(background, "Knob", new Vector2(0.5f), Vector2.Zero, new Vector2(60f));
        var knob = UiKit.Panel(handle, UiPalette.Parchment.WithAlpha(0.8f), UiPalette.GoldDeep, 30f, 3f);
        knob.Shape = Grimhaven.Engine.UI.UiShape.Ellipse;
        knob.RaycastTarget = false;
        var joystick = field.SceneObject.AddComponent(new FloatingJoystick { Ticker = ticker, Data = input, Background = background, Handle = handle });
        joystick.Initialize();
        return joystick;
    }

    /// <summary>
    /// CameraFollow sits on the rig, while the offset and pitch belong to the child that carries
    /// the camera, which keeps the viewing angle apart from the rig's own transform. A level
    /// without an arena gets the default view and walls.
    /// </summary>
    private static void Camera(EngineHost host, RunAssets run, ChapterArena? arena, GroundTile ground)
    {
        var view = arena?.View ?? new CameraView();
        var rig = host.CreateObject("Camera Rig");
        var follow = rig.AddComponent(new CameraFollow
        {
            Pools = run.Services.Pools,
            Ticker = run.Services.Ticker,
            Target = run.CameraTarget,
            CurrentCameraConfig = run.CameraConfig,
            WaveOrthoSize = view.WaveOrthographicSize,
            BossOrthoSize = view.BossOrthographicSize,
        });
        var eye = rig.CreateChild("Camera");
        eye.Transform.LocalPosition = view.Offset;
        eye.Transform.Rotation = Rotations.Euler(new Vector3(view.Pitch, 0f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.OrthographicSize = view.OrthographicSize;
        camera.BackgroundColor = ground.Background;
        host.Rendering.MainCamera = camera;
        // The camera is made after the follow component, so it is handed over here, before
        // Initialize runs.
        follow.Camera = camera;
        follow.Initialize();
        ViewWalls(host, run, rig, arena?.ViewWalls ?? new ViewWalls());
    }
}
