/*
 * Checks the rules for unlocking, choosing, linking and saving chapters and levels. Each test
 * loads a catalogue of three ordinary chapters and one ranked chapter, changes progress through
 * Won, the current id or saved data, and reads back what the catalogue reports. Unlocking is
 * worked out from the progress before it: a chapter depends on the one ahead of it, and a level on
 * its chapter and the level ahead. The saved data is reached through the static GameData, so the
 * world is disposed after each test.
 */
using Grimhaven.Game.Tests.Support;
using Kestrune.DataStorage;
using static Grimhaven.Game.Tests.Chapters.ChapterFixture;

namespace Grimhaven.Game.Tests.Chapters;

public sealed class ChapterTests : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromJson(Catalogue(
        Chapter("first"),
        Chapter("second"),
        Chapter("third", levelsUnlocked: [false, true, false]),
        Chapter("rank", unlocked: true, rank: true)));

    /// <summary>
    /// Used as a call, Catalogue means the fixture's method; without parentheses it is this
    /// property. The global:: prefix is needed because Chapters is also the last part of this
    /// namespace.
    /// </summary>
    private global::Chapters Catalogue => _world.Get<global::Chapters>("chapters");

    private global::Chapter Get(string id) => Catalogue.GetChapter(id)!;

    private StringVariable CurrentId => _world.Get<StringVariable>("current_chapter_id");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_chapter_unlocks_when_the_second_level_of_the_one_before_is_won()
    {
        var first = Get("first");
        Assert.True(first.Unlocked);
        Assert.False(Get("second").Unlocked);

        // Winning levels 0 and 2 is not enough: the level at index 1 alone decides whether the
        // chapter counts as won.
        first.Levels[0].Won = true;
        first.Levels[2].Won = true;
        Assert.False(Get("second").Unlocked);

        first.Levels[1].Won = true;
        Assert.True(first.Won);
        Assert.True(Get("second").Unlocked);
    }

    [Fact]
    public void Levels_open_one_after_another_and_a_level_flagged_unlocked_counts_as_won()
    {
        var first = Get("first");
        Assert.Equal([true, false, false], first.Levels.Select(l => l.Unlocked));
        first.Levels[0].Won = true;
        Assert.Equal([true, true, false], first.Levels.Select(l => l.Unlocked));

        var third = Get("third");
        Assert.False(third.Unlocked);
        // Level 1 is flagged unlocked and so counts as won, yet level 2 stays shut while its
        // chapter is locked.
        Assert.False(third.Levels[2].Unlocked);
        // Only the won level of the chapter before matters here; second is itself still locked, as
        // first has not been won.
        Get("second").Levels[1].Won = true;
        Assert.True(third.Won);
        Assert.Equal([true, true, true], third.Levels.Select(l => l.Unlocked));
        Assert.Same(third.Levels[1], third.LatestWonChapterLevel);
    }

    [Fact]
    public void The_chosen_level_is_minus_one_when_locked_and_level_zero_when_never_chosen()
    {
        Assert.Equal(-1, Get("second").CurrentLevelIndex);
        Assert.Equal(0, Get("first").CurrentLevelIndex);
        Assert.Same(Get("first").Levels[0], Get("first").CurrentLevel);
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(-3, 0)]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    public void A_saved_level_index_past_the_ends_or_on_a_locked_level_reads_as_the_nearest_unlocked_level_below(int saved, int expected)
    {
        using var log = new LogCapture();
        var first = Get("first");
        // With level 0 won, levels 0 and 1 are open and 2 is locked. So 7 is past the end and
        // falls to 1, 2 is locked and falls to 1, and -3 rises to 0.
        first.Levels[0].Won = true;
        GameData.Set("first_current_level_index", saved);

        Assert.Equal(expected, first.CurrentLevelIndex);
        Assert.Same(first.Levels[expected], first.CurrentLevel);
        // A corrected index is reported once although it is read twice above; a valid one is not
        // reported.
        Assert.Equal(saved == expected ? 0 : 1, log.Errors.Count);
    }

    [Fact]
    public void A_current_id_naming_no_chapter_falls_back_to_the_first()
    {
        CurrentId.Value = "gone";
        Assert.Same(Get("first"), Catalogue.CurrentChapter);
        Assert.Same(Get("first").Levels[0], Catalogue.CurrentChapterLevel);
    }

    [Fact]
    public void A_locked_current_chapter_gives_way_to_the_latest_unlocked_one_that_is_not_ranked()
    {
        using var log = new LogCapture();
        Get("first").Levels[1].Won = true;
        CurrentId.Value = "third";

        // The ranked chapter is unlocked and comes last, but it is skipped as a fallback, which
        // leaves second.
        Assert.Same(Get("second"), Catalogue.CurrentChapter);
        Assert.Same(Get("second"), Catalogue.LatestUnlockedChapter);
        _ = Catalogue.CurrentChapter;
        Assert.Single(log.Errors);

        // Ranked chapters are left out of the fallback only, so choosing one directly is accepted.
        Catalogue.CurrentChapter = Get("rank");
        Assert.Equal("rank", CurrentId.Value);
        Assert.Same(Get("rank"), Catalogue.CurrentChapter);
    }

    [Fact]
    public void A_chapter_listed_again_keeps_its_first_links_so_the_first_stays_unlocked()
    {
        // The replaced text must match the fixture's output exactly, down to the missing space
        // after the comma.
        var twice = Catalogue(Chapter("c1"), Chapter("c2")).Replace("[ \"c1\",\"c2\" ]", "[ \"c1\",\"c2\",\"c1\" ]");
        using var world = GameWorld.FromUnlintedJson(twice);
        var chapters = world.Get<global::Chapters>("chapters");
        world.Get<StringVariable>("current_chapter_id").Value = "c2";

        Assert.Same(world.Get<global::Chapter>("c1"), chapters.CurrentChapter);
        Assert.True(chapters.CurrentChapter.Unlocked);
        // If the second listing linked c1 again, its Prev would be c2. Each would then wait for
        // the other to be won, and neither could open.
        Assert.Null(chapters.CurrentChapter.Prev);
    }

    [Fact]
    public void Chapters_are_linked_to_their_neighbours_and_looked_up_by_index_or_id()
    {
        Assert.Null(Get("first").Prev);
        Assert.Same(Get("first"), Get("second").Prev);
        Assert.Equal(3, Get("rank").Index);
        Assert.Same(Get("second"), Get("second").Levels[2].Chapter);
        Assert.Same(Get("second").Levels[1], Get("second").Levels[2].Prev);
        Assert.Null(Catalogue.GetChapter(4));
        Assert.Null(Catalogue.GetChapter(-1));
        Assert.Null(Catalogue.GetChapter("missing"));
        Assert.Same(Get("third").Levels[2], Get("third").GetChapterLevelById("third_2"));
    }

    [Fact]
    public void Progress_survives_a_save_and_a_restart()
    {
        Get("first").Levels[0].Won = true;
        Get("first").Levels[1].Won = true;
        Get("first").CurrentLevelIndex = 1;
        CurrentId.Value = "second";
        GameData.Save();
        _world.Save.Restart();

        // Get looks the chapter up again through the world, so these checks read the state after
        // the restart and not objects held from before.
        Assert.True(Get("first").Levels[1].Won);
        Assert.Equal(1, Get("first").CurrentLevelIndex);
        Assert.Same(Get("second"), Catalogue.CurrentChapter);
        Assert.True(GameData.Get("first_1_chapter_level_won", false));
    }
}
