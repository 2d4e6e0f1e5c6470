using Duskward;
using Duskward.Content;
using Kestrune.Core;
using Kestrune.DataStorage;
using Kestrune.DebugUtils;

/// <summary>
/// A chapter: its difficulty levels in order and its unlock rule. The level chosen on the chapter
/// screen is saved under its id; a chapter counts as won when its second level is won.
/// </summary>
public class Chapter : BaseSO
{
    private const string CurrentLevelIndexSuffix = "_current_level_index";

    [ContentField] private string title = "";
    [ContentField(Optional = true)] private string desc = "";
    [ContentField(Optional = true)] private bool unlocked;
    [ContentField(Optional = true)] private bool isChapterRank;
    [ContentField] private ChapterLevel[] chapterLevels = [];
    [ContentField] private IntRange baseCoinWinRange = null!;

    private int _reportedBadIndex = int.MinValue;

    public string Title => title;

    public string Desc => desc;

    public bool IsChapterRank => isChapterRank;

    public IReadOnlyList<ChapterLevel> Levels => chapterLevels;

    public IntRange BaseCoinWinRange => baseCoinWinRange;

    public int Index { get; set; }

    public Chapter? Prev { get; set; }

    /// <summary>The second level is won.</summary>
    public bool Won => chapterLevels.Length > 1 && chapterLevels[1].Won;

    public bool Unlocked => Prev is null || Prev.Won || unlocked;

    /// <summary>The won level with the highest index, or none.</summary>
    public ChapterLevel? LatestWonChapterLevel
    {
        get
        {
            for (var i = chapterLevels.Length - 1; i >= 0; i--)
                if (chapterLevels[i].Won) return chapterLevels[i];
            return null;
        }
    }

    /// <summary>
    /// The chosen level: -1 for a locked chapter. A saved index past either end, or naming a level
    /// that is still locked, reads as the nearest unlocked level below it.
    /// </summary>
    public int CurrentLevelIndex
    {
        get
        {
            if (!Unlocked || chapterLevels.Length == 0) return -1;
            var saved = GameData.Get(Id + CurrentLevelIndexSuffix, 0);
            var index = Math.Clamp(saved, 0, chapterLevels.Length - 1);
            while (index > 0 && !chapterLevels[index].Unlocked) index--;
            if (index != saved && saved != _reportedBadIndex)
            {
                _reportedBadIndex = saved;
                Kestrix.LogErrorFormat("Chapter {0}: saved level index {1} is not an unlocked level, using {2}", Id, saved, index);
            }
            return index;
        }
        set => GameData.Set(Id + CurrentLevelIndexSuffix, value);
    }

    /// <summary>The chosen level; the first level for a locked chapter.</summary>
    public ChapterLevel CurrentLevel => chapterLevels[Math.Max(CurrentLevelIndex, 0)];

    public override void Initialize()
    {
        base.Initialize();
        for (var i = 0; i < chapterLevels.Length; i++)
        {
            chapterLevels[i].Index = i;
            chapterLevels[i].Prev = i > 0 ? chapterLevels[i - 1] : null;
            chapterLevels[i].Chapter = this;
        }
    }

    /// <summary>The level at <paramref name="index"/>, which must be valid.</summary>
    public ChapterLevel GetChapterLevelByIndex(int index) => chapterLevels[index];

    public ChapterLevel? GetChapterLevelById(string id) => Array.Find(chapterLevels, l => l.Id == id);
}
