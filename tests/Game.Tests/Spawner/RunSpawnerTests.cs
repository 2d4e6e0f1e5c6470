using Duskward.Scenes;
using Grimhaven.Engine.Input;
using Grimhaven.Game.Tests.Scenes;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>The run's spawner as the launcher builds it: endless for the ranked chapter, and held to a corridor's bounds.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class RunSpawnerTests
{
    private static GameLauncher StartRun(BootWorld world, int chapter)
    {
        world.Services.DirectRun = new DirectRun(chapter, 0, 0);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        world.Host.Step();
        return world.Host.Scenes.ActiveScene.FindRoot("Launcher")!.GetComponent<GameLauncher>()!;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Only_the_ranked_chapter_plays_its_schedule_endlessly(int chapter, bool endless)
    {
        using var world = new BootWorld();
        var spawner = StartRun(world, chapter).RunSpawner!;

        Assert.Equal(endless, spawner.ChapterLevel!.Chapter!.IsChapterRank);
        Assert.Equal(endless, spawner is InfinityChapterSpawner);
    }

    [Fact]
    public void In_a_corridor_level_the_hero_and_the_foes_keep_inside_its_spawn_bounds()
    {
        using var world = new BootWorld();
        var launcher = StartRun(world, 1);
        var arena = launcher.CurrentCameraConfig!.Value!;
        Assert.True(arena.Horizontal);
        var controller = world.Host.Scenes.ActiveScene.FindRoot("Run Interface")!.GetComponent<Duskward.UI.PopupController>()!;
        var farthest = 0f;
        world.Keys.PressKey(Key.W);
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            // Each level-up's choice is answered with its first card.
            if (controller.Current is Duskward.UI.SelectSkillPopup && !world.Host.Input.IsKeyHeld(Key.Digit1)) world.Keys.PressKey(Key.Digit1);
            else world.Keys.ReleaseKey(Key.Digit1);
            world.Host.Step();
            foreach (var taker in launcher.RunSpawner!.Collection.List) farthest = MathF.Max(farthest, MathF.Abs(taker.Position.Z));
        }

        // The hero walks to the corridor's edge and no further; the foes come and chase inside it.
        Assert.Equal(arena.MaxSpawn.Y, launcher.Hero!.Position.Z, 3);
        Assert.NotEmpty(launcher.RunSpawner!.Collection.List);
        Assert.InRange(farthest, arena.MaxSpawn.Y - 1f, arena.MaxSpawn.Y + 0.001f);
    }
}
