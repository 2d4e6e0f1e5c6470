/*
 * Boots the game into a chapter's run and checks that the type of spawner agrees with the
 * chapter's own IsChapterRank flag. Sharing an xUnit collection keeps these cases from running in
 * parallel with the other tests in it.
 */
using Duskward.Scenes;
using Grimhaven.Game.Tests.Scenes;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>The run's launcher gives the ranked chapter the endless spawner and every other chapter the ordinary one.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class RankedRunTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Only_the_ranked_chapter_plays_its_schedule_endlessly(int chapter, bool endless)
    {
        using var world = new BootWorld();
        // Set before Boot, so that the boot already finds which chapter to run.
        world.Services.DirectRun = new DirectRun(chapter, 0, 0);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        world.Host.Step();
        var launcher = world.Host.Scenes.ActiveScene.FindRoot("Launcher")!.GetComponent<GameLauncher>()!;

        var spawner = launcher.RunSpawner!;
        Assert.Equal(endless, spawner.ChapterLevel!.Chapter!.IsChapterRank);
        Assert.Equal(endless, spawner is InfinityChapterSpawner);
    }
}
