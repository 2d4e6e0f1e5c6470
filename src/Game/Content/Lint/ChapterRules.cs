/*
 * Checks how chapters, their levels and the chapter catalogues fit together, then each level's
 * experience table. Check runs in three passes whose order matters: the first records which
 * chapter owns each level, and the second uses that record to find levels without a chapter. The
 * third looks at the catalogues independently of the other two.
 */
namespace Duskward.Content;

/// <summary>
/// Chapters have at least two levels (a chapter is won by its second), one owner per level, sound
/// experience tables; a catalogue lists each chapter once.
/// </summary>
internal static class ChapterRules
{
    public static void Check(LintReport report)
    {
        var owner = new Dictionary<ChapterLevel, Chapter>();
        foreach (var chapter in report.Content.All<Chapter>())
        {
            if (chapter.Levels.Count < 2) report.Add(chapter, "chapterLevels", $"needs at least two levels, has {chapter.Levels.Count}");
            if (chapter.BaseCoinWinRange is { } range && range.Min > range.Max)
                report.Add(chapter, "baseCoinWinRange", $"min {range.Min} is above max {range.Max}");
            foreach (var level in chapter.Levels)
            {
                if (level is null) continue;
                // The first chapter to list a level keeps it, and later listings are reported
                // against that owner. A level listed twice within one chapter is caught too, with
                // the chapter named as its own owner.
                if (!owner.TryAdd(level, chapter))
                    report.Add(chapter, "chapterLevels", $"level \"{level.Id}\" already belongs to chapter \"{owner[level].Id}\"");
            }
        }
        foreach (var level in report.Content.All<ChapterLevel>())
        {
            // Correct only once the loop above has visited every chapter; the empty key marks the
            // asset as a whole.
            if (!owner.ContainsKey(level)) report.Add(level, "", "belongs to no chapter");
            CheckExperience(report, level);
        }
        foreach (var catalogue in report.Content.All<Chapters>())
        {
            var chapters = catalogue.All;
            if (chapters.Count == 0) report.Add(catalogue, "chapters", "lists no chapter");
            var ranked = 0;
            var listed = new HashSet<Chapter>();
            foreach (var chapter in chapters)
            {
                if (chapter is null) continue;
                // A repeated chapter is reported but not counted again, so listing one ranked
                // chapter twice does not also trigger the ranked finding below.
                if (!listed.Add(chapter)) report.Add(catalogue, "chapters", $"lists \"{chapter.Id}\" twice");
                else if (chapter.IsChapterRank) ranked++;
            }
            if (ranked > 1) report.Add(catalogue, "chapters", $"holds {ranked} ranked chapters; the leaderboard has one");
        }
    }

    /// <summary>
    /// The early return for an empty table lets the later checks index the first breakpoint. Levels
    /// must rise strictly: 1, 5, 5 is reported at index 2, because 5 does not exceed 5.
    /// </summary>
    private static void CheckExperience(LintReport report, ChapterLevel level)
    {
        var incs = level.ExpIncs;
        if (incs.Count == 0)
        {
            if (level.BaseExp <= 0) report.Add(level, "baseExp", "with no breakpoints the threshold is baseExp, which must be above 0");
            return;
        }
        if (incs[0] is { Level: > 1 } first) report.Add(level, "expIncs[0].level", $"the first breakpoint must be at most level 1, is {first.Level}");
        for (var k = 1; k < incs.Count; k++)
        {
            if (incs[k].Level <= incs[k - 1].Level)
                report.Add(level, $"expIncs[{k}].level", $"breakpoints must rise: {incs[k].Level} follows {incs[k - 1].Level}");
        }
        // Increases are never negative, so the threshold of level 1 is the smallest.
        if (level.GetExp(1) <= 0) report.Add(level, "baseExp", $"the threshold of level 1 is {level.GetExp(1)}; thresholds must be above 0");
    }
}
