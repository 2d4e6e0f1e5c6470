/*
 * Boots the game headless, enters the game scene and steps the run frame by frame, checking the
 * fight, loot, sounds, damage, steering, saving and class choice. Most tests set DirectRun before
 * Boot, wait for the game scene and then call Launcher, which steps one more frame before handing
 * out the component that holds the hero, class and spawner. Play drives the fight through
 * PlayFrame, which sets key states and then steps, so the run does not stay under a tutorial or
 * skill choice. Tests that need a controlled scene step the host directly instead and place
 * enemies or pointer input themselves.
 */
using Duskward;
using Duskward.Scenes;
using Kestrune.Events;
using Grimhaven.Engine.Input;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Scenes;

/// <summary>The game scene started from the boot: the class's hero at the origin fighting the level's enemies, whose loot reaches it.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class RunSceneTests
{
    /// <summary>The scene's launcher, once it has started.</summary>
    private static GameLauncher Launcher(BootWorld world)
    {
        // The scene can be active before its launcher has started, so one more frame runs before
        // callers read Hero, Class or RunSpawner. Some tests discard the result and call this for
        // that frame alone.
        world.Host.Step();
        return world.Host.Scenes.ActiveScene.FindRoot("Launcher")!.GetComponent<GameLauncher>()!;
    }

    /// <summary>
    /// Steps <paramref name="seconds"/> of play: a tap of a move key ends the start-of-run tutorial, and each
    /// level-up's skill choice is answered with its first card.
    /// </summary>
    private static void Play(BootWorld world, double seconds)
    {
        // Rounds because the division need not come out whole: at 0.02 s a frame, 3 s is 150
        // frames, and truncating 149.99 would lose one. Frames spent under a popup count too, so
        // the run's own clock can lag behind the seconds asked for.
        var frames = (int)Math.Round(seconds / world.Host.FrameTime);
        for (var i = 0; i < frames; i++) PlayFrame(world);
    }

    /// <summary>
    /// Keys are set before the step so that this frame sees them. Each key goes down only if it is
    /// not already held, so while a popup stays up the key alternates: pressed in the first frame,
    /// released in the second, pressed again in the third. A key merely kept down would give a
    /// second level-up no new press.
    /// </summary>
    private static void PlayFrame(BootWorld world)
    {
        var controller = world.Host.Scenes.ActiveScene.FindRoot("Run Interface")!.GetComponent<Duskward.UI.PopupController>()!;
        var hud = controller.GetPopup<Duskward.UI.GameplayPopup>();
        Hold(world, Key.Right, hud.TutorialShown && !world.Host.Input.IsKeyHeld(Key.Right));
        var choosing = controller.Current is Duskward.UI.SelectSkillPopup;
        Hold(world, Key.Digit1, choosing && !world.Host.Input.IsKeyHeld(Key.Digit1));
        world.Host.Step();
    }

    /// <summary>
    /// Callers pass the wanted state every frame, so this also releases keys that are not down.
    /// </summary>
    private static void Hold(BootWorld world, Key key, bool down)
    {
        if (down) world.Keys.PressKey(key);
        else world.Keys.ReleaseKey(key);
    }

    /// <summary>
    /// Plays about 23 s with each class, then steers the hero to one pickup by keys. The class
    /// index goes into DirectRun and the id beside it is the class the launcher must end up with.
    /// </summary>
    [Theory]
    [InlineData(0, "class_warden")]
    [InlineData(1, "class_ranger")]
    [InlineData(2, "class_pyromancer")]
    public void A_direct_run_starts_the_class_hero_at_the_origin_whose_basic_attack_kills_the_coming_enemies_and_gathers_their_loot(int classIndex, string classId)
    {
        using var world = new BootWorld();
        // Must be set before Boot: with no direct run the boot leads to the home scene, as the
        // test of the unknown class id relies on.
        world.Services.DirectRun = new DirectRun(0, 0, classIndex);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        var launcher = Launcher(world);
        var hero = launcher.Hero!;

        Assert.Equal(classId, launcher.Class!.Id);
        Assert.Equal(System.Numerics.Vector3.Zero, hero.Position);
        Assert.Equal(1f, world.Host.Time.RunSpeed);
        // Compares references, so the hero has to carry the class's own skill object and not an
        // equal copy.
        Assert.Same(launcher.Class.DefaultSkill, hero.DefaultSkills[0]);
        Assert.True(hero.DefaultSkills[0].Activated);

        Play(world, 3);
        Assert.NotEmpty(world.Host.Assets.Get<DamageTakerCollection>("run_enemies").List);
        // The 0.1 s of slack covers the first frames, in which the tutorial holds the run.
        Assert.True(world.Host.Assets.Get<FloatVariable>("run_game_time").Value > 2.9f, "the schedule clock did not run");

        // Stops short of the magnet's pull at 30 s, so that loot is still lying about for the walk
        // below.
        Play(world, 20);
        Assert.True(world.Host.Assets.Get<IntegerVariable>("run_kill_count").Value > 0, "no enemy died");
        var drops = world.Host.Assets.Get<DropItemCollection>("run_drops").List;
        Assert.NotEmpty(drops);

        // Walk to one pickup with the movement keys until it is gathered (a chest is picked within 0.2).
        var loot = drops[0];
        // Gives up after 500 frames. PlayFrame touches only the Right and Digit1 keys, so the four
        // movement keys keep the state set here.
        for (var frame = 0; frame < 500 && loot.SceneObject.ActiveInHierarchy && !loot.PickedUp; frame++)
        {
            // Inside a band of 0.05 both keys of an axis are up, which stops the hero from
            // swinging to and fro over the target. With both axes inside it the hero is at most
            // about 0.07 away, well within the 0.2 pick distance.
            var to = loot.Transform.Position - hero.Position;
            Hold(world, Key.D, to.X > 0.05f);
            Hold(world, Key.A, to.X < -0.05f);
            Hold(world, Key.W, to.Z > 0.05f);
            Hold(world, Key.S, to.Z < -0.05f);
            PlayFrame(world);
        }
        // Either sign counts as gathered, since the pickup's object may already be inactive when
        // the loop looks at it.
        Assert.True(loot.PickedUp || !loot.SceneObject.ActiveInHierarchy, $"the hero walked to a pickup and did not gather it: hero at {hero.Position}, pickup at {loot.Transform.Position}");
        Assert.NotEqual(System.Numerics.Vector3.Zero, hero.Position);
        // An exception that was caught and logged would not fail the test by itself, so the log is
        // searched for one.
        Assert.DoesNotContain(world.Log.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// Warms the run up with Play, then measures one-second windows and expects zero allocation.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Warm_run_frames_with_the_hero_attacking_and_loot_dropping_allocate_nothing(int classIndex)
    {
        using var world = new BootWorld();
        world.Services.DirectRun = new DirectRun(0, 0, classIndex);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        Launcher(world);
        // Past the magnet's pull at 30 s, so the loot lying about stays below the count the pools already hold.
        Play(world, 35);

        // Steps the host directly, which keeps the popup lookups of PlayFrame out of the
        // measurement.
        var allocated = SteadyAllocation.Fewest(() => world.Host.StepSeconds(1));

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_fight_sounds_through_named_clips_and_a_crowd_hit_in_one_moment_is_one_voice()
    {
        using var world = new BootWorld();
        world.Services.DirectRun = new DirectRun(0, 0, 2);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        Launcher(world);
        var audio = world.Host.Audio;
        // Counted from here, so sounds made during boot and loading do not help reach the limit.
        var start = audio.OneShotCount;
        Play(world, 20);

        Assert.True(audio.OneShotCount - start > 10, $"only {audio.OneShotCount - start} sounds in 20 s of fighting");
        Assert.Same(world.Host.Assets.Get<Grimhaven.Engine.Audio.AudioClip>(Grimhaven.Engine.Audio.GameSounds.Music), audio.Music);
        Assert.DoesNotContain(world.Log.Errors, e => e.Contains("no sound is named", StringComparison.Ordinal));

        // Paused, so nothing else sounds while every enemy is hit at once.
        world.Tap(Key.Escape);
        world.Host.StepSeconds(0.5);
        var enemies = world.Host.Assets.Get<DamageTakerCollection>("run_enemies").List;
        Assert.True(enemies.Count > 5, $"{enemies.Count} enemies");
        var before = audio.OneShotCount;
        // Goes backwards so that an enemy leaving the list would not shift those still to be hit.
        // The tiny damage is meant to make a hit sound without killing, and no frame is stepped
        // between the hits, so they fall in one moment.
        for (var i = enemies.Count - 1; i >= 0; i--) enemies[i].TakeDamage(new DamageData { Damage = 0.001f, HitSound = true });
        Assert.Equal(before + 1, audio.OneShotCount);
    }

    /// <summary>
    /// Uses a far enemy as the control and a touching one as the case, both over 2.5 s.
    /// </summary>
    [Fact]
    public void An_enemy_touching_the_hero_hurts_it_about_once_a_second_and_an_enemy_out_of_reach_does_not()
    {
        using var world = new BootWorld();
        world.Services.DirectRun = new DirectRun(0, 0, 0);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        var launcher = Launcher(world);
        var hero = launcher.Hero!;
        var spawner = launcher.RunSpawner!;
        var entry = spawner.ChapterLevel!.SpawnConfigs[0].SpawnConfigs[0].Enemies[0];
        // A touch ends the start-of-run tutorial without moving the hero.
        world.Host.Scenes.ActiveScene.FindRoot("Run Interface")!.GetComponent<Duskward.UI.PopupController>()!.GetPopup<Duskward.UI.GameplayPopup>().OnPointerDown();
        // Nothing else comes, and the hero's own attack stays out of it.
        spawner.SceneObject.SetActive(false);
        foreach (var skill in hero.DefaultSkills) skill.Deactivate();

        // With its agent off the enemy stays 8 units away; otherwise it could walk up to the hero
        // within the wait.
        var far = spawner.Spawn(entry, hero.Position + new System.Numerics.Vector3(8f, 0f, 0f), ignoreMax: true)!;
        far.SetAgentEnable(false);
        world.Host.StepSeconds(2.5);
        Assert.Equal(hero.MaxHp, hero.Hp);

        spawner.Spawn(entry, hero.Position, ignoreMax: true)!.SetAgentEnable(false);
        world.Host.StepSeconds(2.5);
        var lost = hero.MaxHp - hero.Hp;

        var blow = entry.Stat.Damage;
        // One blow a second gives two or three blows in 2.5 s, depending on when the first lands.
        // With a blow of 10 the accepted loss is 19.8 to 30.3, the 1 % being room for float
        // rounding.
        Assert.InRange(lost, 2 * blow * 0.99f, 3 * blow * 1.01f);
    }

    [Fact]
    public void A_mouse_drag_anywhere_on_the_screen_steers_the_hero_and_releasing_stops_it()
    {
        using var world = new BootWorld();
        world.Services.DirectRun = new DirectRun(0, 0, 0);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        var hero = Launcher(world).Hero!;

        // The window connects the pointer to the interface; headless, the test does.
        world.Host.Ui.ConnectInput();
        // The step after the press lets it be handled at its own place, so the move that follows
        // is a drag of 120 to the right.
        world.Keys.PressPointer(new System.Numerics.Vector2(300f, 500f));
        world.Host.Step();
        world.Keys.MovePointer(new System.Numerics.Vector2(420f, 500f));
        world.Host.StepSeconds(1);
        // Position is a value, so this keeps the place at the moment of release for the comparison
        // below.
        var dragged = hero.Position;
        world.Keys.ReleasePointer();
        world.Host.StepSeconds(0.5);

        Assert.True(dragged.X > 1f && MathF.Abs(dragged.Z) < 0.5f, $"a drag to the right moved the hero to {dragged}");
        Assert.True(System.Numerics.Vector3.Distance(dragged, hero.Position) < 0.3f, "the hero walked on after the release");
    }

    [Fact]
    public void The_run_writes_the_save_file_when_the_application_pauses_or_quits_and_not_when_it_resumes()
    {
        using var world = new BootWorld();
        world.Services.DirectRun = new DirectRun(0, 0, 0);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        Launcher(world);
        var file = Path.Combine(world.Folder, "data.dat");

        // The file is deleted before each check, so that its existence afterwards proves a new
        // write. The second deletion also leaves resuming nothing old to be mistaken for a save.
        File.Delete(file);
        world.Host.Application.RaisePause(true);
        Assert.True(File.Exists(file), "pausing did not save");
        File.Delete(file);
        world.Host.Application.RaisePause(false);
        Assert.False(File.Exists(file), "resuming saved");
        world.Host.Application.RaiseQuit();
        Assert.True(File.Exists(file), "quitting did not save");
    }

    [Fact]
    public void A_saved_class_id_that_names_no_class_plays_the_current_class_and_says_so()
    {
        using var world = new BootWorld();
        // No direct run is set, so the boot reaches the home screen and the run is started through
        // the loading event, with the class taken from the saved variable.
        world.Boot();
        world.StepUntilActive(GameScenes.Home);
        world.Host.StepSeconds(1);
        world.Host.Assets.Get<StringVariable>("current_class_id").Value = "class_gone";
        world.Services.LoadingScreenEvent.Raise(new LoadingScreenData { Scene = GameScenes.Game, MinLoadTime = 0f });
        world.StepUntilActive(GameScenes.Game);
        var launcher = Launcher(world);

        Assert.Equal("class_warden", launcher.Class!.Id);
        Assert.NotNull(launcher.Hero);
        Assert.Contains(world.Log.Errors, e => e.Contains("No hero class \"class_gone\"", StringComparison.Ordinal));
    }
}
