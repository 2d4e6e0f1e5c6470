using System.Globalization;

namespace Duskward.UI;

/// <summary>How the end-of-run popups name the chapter played, on screen and in the revive and fail analytics.</summary>
public static class RunReport
{
    /// <summary>"Chapter Rank" in the rank chapter, else "Chapter {number} {difficulty}".</summary>
    public static string Caption(Chapters chapters)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        var chapter = chapters.CurrentChapter;
        return chapter.IsChapterRank ? "Chapter Rank" : OrdinaryCaption(chapters);
    }

    /// <summary>"Chapter {number} {difficulty}", even in the rank chapter.</summary>
    public static string OrdinaryCaption(Chapters chapters)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        var chapter = chapters.CurrentChapter;
        return string.Format(CultureInfo.InvariantCulture, "Chapter {0} {1}", chapter.Index + 1, chapter.CurrentLevel.Level);
    }

    /// <summary>
    /// The analytics parameters of a revive or a failed run: "index" (the chapter's number, or "rank"), "name" (the
    /// difficulty, or empty in the rank chapter) and "time" (the run time as shown).
    /// </summary>
    public static Dictionary<string, object> Parameters(Chapters chapters, string time)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        var chapter = chapters.CurrentChapter;
        return chapter.IsChapterRank
            ? new Dictionary<string, object> { ["index"] = "rank", ["name"] = "", ["time"] = time }
            : new Dictionary<string, object> { ["index"] = chapter.Index + 1, ["name"] = chapter.CurrentLevel.Level, ["time"] = time };
    }
}
