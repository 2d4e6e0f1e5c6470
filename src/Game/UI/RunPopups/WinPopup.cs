using System.Globalization;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using Kestrune.UI.Popups;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>The won run's summary: kills and the gold picked up plus a bonus; confirming credits both once and goes home.</summary>
public sealed class WinPopup : BasePopup, IBackHandler
{
    private bool _credited;

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public Label? ChapterText { get; set; }

    public Label? KilledEnemies { get; set; }

    public Chapters Chapters { get; set; } = null!;

    /// <summary>Kills of the run.</summary>
    public IntegerVariable? DeadEnemies { get; set; }

    /// <summary>The player's saved gold.</summary>
    public ShortDoubleVariable? Gold { get; set; }

    /// <summary>Gold picked up in the run.</summary>
    public ShortDoubleVariable? GoldInGame { get; set; }

    public Label? TotalGoldInGameAndBonus { get; set; }

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    public AudioClip? AudioClip { get; set; }

    /// <summary>The win bonus, drawn when the popup shows.</summary>
    public int Bonus { get; private set; }

    public GameRandom Random { get; set; } = new();

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        if (ChapterText is not null) ChapterText.Text = RunReport.OrdinaryCaption(Chapters);
        if (KilledEnemies is not null) KilledEnemies.Text = (DeadEnemies?.Value ?? 0).ToString(CultureInfo.InvariantCulture);
        var multiply = Chapters.CurrentChapterLevel.MultiplyGold;
        var range = Chapters.CurrentChapter.BaseCoinWinRange;
        var low = (int)(multiply * range.Min);
        var high = (int)(multiply * range.Max);
        Bonus = Random.Range(Math.Min(low, high), Math.Max(low, high) + 1);
        if (TotalGoldInGameAndBonus is not null)
            TotalGoldInGameAndBonus.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", RunGold + Bonus);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (AudioClip is not null) PlayAudioEvent?.Raise(AudioClip);
    }

    /// <summary>The confirm button: the level is won, the gold credited (once, however often it is pressed), and home.</summary>
    public void OnConfirmBtnClick()
    {
        if (_credited) return;
        _credited = true;
        Chapters.CurrentChapterLevel.Won = true;
        if (Gold is not null) Gold.Value += (double)(Bonus + RunGold);
        ReturnHomeScreen.LoadHome(LoadingScreenEvent);
    }

    public void OnBack() => OnConfirmBtnClick();

    private long RunGold => (long)(GoldInGame?.Value.Value ?? 0d);
}
