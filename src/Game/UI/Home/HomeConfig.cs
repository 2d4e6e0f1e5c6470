using Duskward.Content;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>The home screens' tunables: the footer's five tabs, the leaderboard lock notice and its timing, the unlock celebration's length.</summary>
public sealed class HomeConfig : BaseSO
{
    [ContentField] private HomeTab chaptersTab = null!;
    [ContentField] private HomeTab classesTab = null!;
    [ContentField] private HomeTab upgradesTab = null!;
    [ContentField] private HomeTab shopTab = null!;
    [ContentField] private HomeTab rankTab = null!;
    [ContentField] private string rankLockedText = "";
    [ContentField] private string rankUnlockedText = "";
    [ContentField(Min = 0)] private float noticeDelay;
    [ContentField(Min = 0.01)] private float noticeDuration = 0.5f;
    [ContentField] private float noticeOffset;
    [ContentField(Min = 0.01)] private float unlockDuration = 2f;

    public HomeTab ChaptersTab => chaptersTab;

    public HomeTab ClassesTab => classesTab;

    public HomeTab UpgradesTab => upgradesTab;

    public HomeTab ShopTab => shopTab;

    public HomeTab RankTab => rankTab;

    public string RankLockedText => rankLockedText;

    public string RankUnlockedText => rankUnlockedText;

    /// <summary>Seconds the locked notice stands before it slides away.</summary>
    public float NoticeDelay => noticeDelay;

    /// <summary>Seconds of the notice's slide and fade.</summary>
    public float NoticeDuration => noticeDuration;

    /// <summary>Vertical anchored position the notice slides to, in canvas units.</summary>
    public float NoticeOffset => noticeOffset;

    /// <summary>Seconds of the one-time leaderboard unlock celebration.</summary>
    public float UnlockDuration => unlockDuration;
}
