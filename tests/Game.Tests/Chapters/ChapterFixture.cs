/*
 * Builds the JSON text that the chapter tests load as game content. Chapter writes one chapter
 * with its levels inline, and Catalogue embeds those texts and lists their ids, which IdOf reads
 * back out of each text.
 */
namespace Grimhaven.Game.Tests.Chapters;

/// <summary>Content snippets of chapters: three levels each unless told, the catalogue in the given order.</summary>
internal static class ChapterFixture
{
    /// <summary>
    /// The ids are joined by a bare comma, and the order of the arguments becomes the chapter
    /// order. A test that edits this text by string replacement relies on that exact spacing.
    /// </summary>
    public static string Catalogue(params string[] chapters) => $$"""
        {
          "StringVariable": [ { "id": "current_chapter_id", "isSavable": true } ],
          "Chapter": [ {{string.Join(",", chapters)}} ],
          "Chapters": [ { "id": "chapters", "currentChapterId": "current_chapter_id",
                          "chapters": [ {{string.Join(",", chapters.Select(IdOf))}} ] } ]
        }
        """;

    public static string Chapter(string id, bool unlocked = false, bool rank = false, params bool[] levelsUnlocked)
    {
        if (levelsUnlocked.Length == 0) levelsUnlocked = [false, false, false];
        // Level ids are the chapter id plus a zero-based index, such as first_1. The difficulty is
        // capped at the third Level value, so a fourth level would repeat it.
        var levels = levelsUnlocked.Select((open, i) => $$"""
            { "id": "{{id}}_{{i}}", "level": "{{(Duskward.Level)Math.Min(i, 2)}}", "multiplyGold": 1, "multiplyEnemyHp": 1,
              "unlocked": {{(open ? "true" : "false")}}, "baseExp": 10, "expIncs": [ { "level": 1, "inc": 5 } ],
              "timeComplete": { "baseTimeComplete": 10, "expectedTimeComplete": 12 },
              "cameraConfig": {}, "arena": { "ground": {} } }
            """);
        return $$"""
            { "id": "{{id}}", "title": "{{id}}", "unlocked": {{(unlocked ? "true" : "false")}}, "isChapterRank": {{(rank ? "true" : "false")}},
              "baseCoinWinRange": { "min": 10, "max": 20 }, "chapterLevels": [ {{string.Join(",", levels)}} ] }
            """;
    }

    private static string IdOf(string chapterJson)
    {
        // The marker is 7 characters long, so start is the first character of the id. The
        // chapter's own id comes before those of its levels, so the first match is the right one;
        // Chapter must keep writing it first and with this spacing.
        var start = chapterJson.IndexOf("\"id\": \"", StringComparison.Ordinal) + 7;
        return "\"" + chapterJson[start..chapterJson.IndexOf('"', start)] + "\"";
    }
}
