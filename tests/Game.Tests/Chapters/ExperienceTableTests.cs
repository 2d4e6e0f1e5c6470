/*
 * Checks how much experience a hero level needs, given a level's base amount and its list of
 * breakpoints. Level loads a small chapter from JSON with those two values filled in, and the
 * tests compare GetExp with sums worked out by hand.
 */
using Duskward;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Chapters;

public sealed class ExperienceTableTests
{
    private static ChapterLevel Level(string expIncs, float baseExp = 10) => ContentAssert.Loads($$"""
        { "ChapterLevel": [ { "id": "l", "level": "Easy", "multiplyGold": 1, "multiplyEnemyHp": 1, "baseExp": {{baseExp}},
            "expIncs": [ {{expIncs}} ], "timeComplete": { "baseTimeComplete": 10, "expectedTimeComplete": 10 },
            "cameraConfig": {}, "arena": { "ground": {} } } ],
          "Chapter": [ { "id": "c", "title": "c", "baseCoinWinRange": { "min": 0, "max": 0 }, "chapterLevels": [ "l", {
            "id": "l2", "level": "Hard", "multiplyGold": 1, "multiplyEnemyHp": 1, "baseExp": 1, "expIncs": [],
            "timeComplete": { "baseTimeComplete": 10, "expectedTimeComplete": 10 }, "cameraConfig": {}, "arena": { "ground": {} } } ] } ] }
        """).Get<ChapterLevel>("l");

    /// <summary>
    /// Each hero level adds the increment of the last breakpoint at or below it to the base of 10.
    /// Level 1 needs 10 + 5 = 15 and level 9 needs 10 + 9 × 5 = 55; from level 10 the step is 8,
    /// giving 63, and level 12 needs 55 + 3 × 8 = 79.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(9, 55)]
    [InlineData(10, 63)]
    [InlineData(12, 79)]
    public void Thresholds_grow_piecewise_linearly_over_the_breakpoints(int heroLevel, float expected) =>
        Assert.Equal(expected, Level("""{ "level": 1, "inc": 5 }, { "level": 10, "inc": 8 }""").GetExp(heroLevel));

    [Fact]
    public void Without_breakpoints_every_level_needs_the_base()
    {
        var level = Level("", baseExp: 7);
        Assert.Equal(7, level.GetExp(1));
        Assert.Equal(7, level.GetExp(40));
    }
}
