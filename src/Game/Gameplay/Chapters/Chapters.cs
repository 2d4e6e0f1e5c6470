using Duskward;
using Duskward.Content;
using Kestrune.Core;
using Kestrune.DebugUtils;

/// <summary>
/// The catalogue of chapters and the current one, named by a shared string variable that the
/// chapter screen sets. Links each chapter to its neighbour once per load, on first use.
/// </summary>
public class Chapters : BaseSO
{
    [ContentField] private StringVariable currentChapterId = null!;
    [ContentField] private Chapter[] chapters = [];

    private bool initialized;
    private Chapter? _reportedLocked;

    public IReadOnlyList<Chapter> All
    {
        get
        {
            Initialize();
            return chapters;
        }
    }

    /// <summary>
    /// The chapter named by the current id; the first chapter when none matches. A locked chapter
    /// saved as current gives way to the latest unlocked one.
    /// </summary>
    public Chapter CurrentChapter
    {
        get
        {
            Initialize();
            var chapter = GetChapter(currentChapterId.Value) ?? chapters[0];
            if (chapter.Unlocked) return chapter;
            if (_reportedLocked != chapter)
            {
                _reportedLocked = chapter;
                Kestrix.LogErrorFormat("Chapter {0} is current but locked; using the latest unlocked chapter", chapter.Id);
            }
            return LatestUnlockedChapter ?? chapters[0];
        }
        set => currentChapterId.Value = value.Id;
    }

    public ChapterLevel CurrentChapterLevel => CurrentChapter.CurrentLevel;

    /// <summary>The last unlocked chapter that is not the ranked one, or none.</summary>
    public Chapter? LatestUnlockedChapter
    {
        get
        {
            Initialize();
            for (var i = chapters.Length - 1; i >= 0; i--)
                if (chapters[i].Unlocked && !chapters[i].IsChapterRank) return chapters[i];
            return null;
        }
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        initialized = false;
    }

    public override void Initialize()
    {
        base.Initialize();
        if (initialized) return;
        initialized = true;
        for (var i = 0; i < chapters.Length; i++)
        {
            // A chapter listed again (data the lint rejects) keeps the links of its first listing,
            // so the first chapter has no predecessor and the fallback below is always unlocked.
            if (Array.IndexOf(chapters, chapters[i]) < i) continue;
            chapters[i].Index = i;
            chapters[i].Prev = i > 0 ? chapters[i - 1] : null;
            chapters[i].Initialize();
        }
    }

    public Chapter? GetChapter(int index)
    {
        Initialize();
        return index >= 0 && index < chapters.Length ? chapters[index] : null;
    }

    public Chapter? GetChapter(string id)
    {
        Initialize();
        return Array.Find(chapters, c => c.Id == id);
    }
}
