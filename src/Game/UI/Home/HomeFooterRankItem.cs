using Grimhaven.Engine.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// The leaderboard tab. It opens once a level of index 1 or higher of the first chapter is won, or a later
/// chapter is unlocked, judged once per scene start; while locked it shows a padlock and pressing it plays
/// the locked notice without changing the selected tab.
/// </summary>
public sealed class HomeFooterRankItem : HomeFooterItem
{
    public Chapters? Chapters { get; set; }

    /// <summary>Shown in place of the icon while the tab is locked.</summary>
    public SceneObject? LockIcon { get; set; }

    /// <summary>Raised when the locked tab is pressed.</summary>
    public Event? ShowLockEvent { get; set; }

    public bool IsLock { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        IsLock = Chapters is not null && IsRankLocked(Chapters);
        LockIcon?.SetActive(IsLock);
        Icon?.SceneObject.SetActive(!IsLock);
    }

    public override void OnClick()
    {
        if (IsLock)
        {
            ShowLockEvent?.Raise();
            return;
        }
        base.OnClick();
    }

    /// <summary>
    /// The one rule of the leaderboard's lock, shared with the unlock celebration: locked while the latest
    /// unlocked chapter is the first and none of its levels past the first is won.
    /// </summary>
    public static bool IsRankLocked(Chapters chapters)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        var latest = chapters.LatestUnlockedChapter;
        if (latest is null || latest.Index != 0) return false;
        return latest.LatestWonChapterLevel is not { Index: > 0 };
    }
}
