using System.Globalization;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using Kestrune.UI.Popups;
using Kestrune.Utils;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The lost run's summary: time survived, kills and gold picked up, reported as a failed run; in the rank chapter
/// the survival time goes to the leaderboard. "No thanks" credits the run's gold once and goes home.
/// </summary>
public sealed class LoseGamePopup : BasePopup, IBackHandler
{
    private bool _credited;

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public Label? ChapterText { get; set; }

    public Label? TimePassed { get; set; }

    public Label? KilledEnemies { get; set; }

    public Label? GoldInGameTxt { get; set; }

    public Chapters Chapters { get; set; } = null!;

    /// <summary>The run's time in seconds.</summary>
    public FloatVariable? GameTimer { get; set; }

    public IntegerVariable? DeadEnemies { get; set; }

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    public AudioClip? AudioClip { get; set; }

    public ShortDoubleVariable? Gold { get; set; }

    public ShortDoubleVariable? GoldInGame { get; set; }

    /// <summary>Takes the rank chapter's survival time in whole milliseconds; the leaderboard keeps only a better one.</summary>
    public Action<int>? ReportRankAliveTime { get; set; }

    public DictionaryEvent? ChapterFailedEvent { get; set; }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        var time = TimeUtils.FormatTimeSpan(GameTimer?.Value ?? 0f);
        if (ChapterText is not null) ChapterText.Text = RunReport.Caption(Chapters);
        if (TimePassed is not null) TimePassed.Text = time;
        if (KilledEnemies is not null) KilledEnemies.Text = (DeadEnemies?.Value ?? 0).ToString(CultureInfo.InvariantCulture);
        if (GoldInGameTxt is not null) GoldInGameTxt.Text = RunGold.ToString(CultureInfo.InvariantCulture);
        ChapterFailedEvent?.Raise(RunReport.Parameters(Chapters, time));
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (AudioClip is not null) PlayAudioEvent?.Raise(AudioClip);
        if (Chapters.CurrentChapter.IsChapterRank) ReportRankAliveTime?.Invoke(TimeUtils.SecondsToMiniseconds(GameTimer?.Value ?? 0f));
    }

    /// <summary>The "No thanks" button: the run's gold is credited (once, however often it is pressed), and home.</summary>
    public void OnNoThanks()
    {
        if (_credited) return;
        _credited = true;
        if (Gold is not null) Gold.Value += (double)RunGold;
        ReturnHomeScreen.LoadHome(LoadingScreenEvent);
    }

    public void OnBack() => OnNoThanks();

    private long RunGold => (long)(GoldInGame?.Value.Value ?? 0d);
}
