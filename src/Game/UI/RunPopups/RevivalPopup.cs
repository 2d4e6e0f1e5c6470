using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.UI.Popups;
using Kestrune.Utils;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The revive offer after the hero died with no revive left: a rewarded ad adds a revive, the close button or the
/// countdown (scaled time) ends the run. The countdown stands still while an ad is under way, and a reward that
/// arrives after the offer ended revives nobody.
/// </summary>
public sealed class RevivalPopup : BasePopup, IBackHandler
{
    private string[] _counts = [];
    private AdsShowRewardedData? _reviveRequest;
    private bool _offerOpen;

    public RevivalPopup() => Ticks = TickFlags.Tick;

    public AdsShowRewardedEvent? AdsRewardShowEvent { get; set; }

    /// <summary>Raised once when the offer is declined or runs out.</summary>
    public Event? LoseEvent { get; set; }

    /// <summary>The hero's revive counter.</summary>
    public Stat? ReviveStat { get; set; }

    /// <summary>Adds one revive to the counter's combat layer.</summary>
    public StatModifier? ReviveAddOne { get; set; }

    public Label? ChapterTxt { get; set; }

    public Label? CountDownTxt { get; set; }

    public Label? RevivalRemainTxt { get; set; }

    /// <summary>Revives by ad left in this run.</summary>
    public IntegerVariable? RevivalAmount { get; set; }

    public Chapters? Chapters { get; set; }

    /// <summary>Seconds the offer stays open.</summary>
    public int AfterTimeClose { get; set; } = 5;

    public DictionaryEvent? ChapterRevivalEvent { get; set; }

    /// <summary>The run's time in seconds.</summary>
    public FloatVariable? GameTimer { get; set; }

    /// <summary>Seconds the offer has left.</summary>
    public float CountDown { get; private set; }

    /// <summary>A rewarded ad for the revive is on screen.</summary>
    public bool RewardPending { get; private set; }

    /// <summary>Shown and neither taken nor declined yet.</summary>
    public bool OfferOpen => _offerOpen;

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        _reviveRequest = new AdsShowRewardedData
        {
            OnAvailable = () => RewardPending = _offerOpen,
            OnCompleted = OnReviveEarned,
            OnClosed = () => RewardPending = false,
        };
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        _offerOpen = true;
        RewardPending = false;
        CountDown = AfterTimeClose;
        if (_counts.Length != AfterTimeClose + 1)
        {
            _counts = new string[Math.Max(AfterTimeClose + 1, 1)];
            for (var i = 0; i < _counts.Length; i++) _counts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        ShowCount();
        if (ChapterTxt is not null && Chapters is not null) ChapterTxt.Text = RunReport.Caption(Chapters);
        if (RevivalRemainTxt is not null) RevivalRemainTxt.Text = $"({RevivalAmount?.Value ?? 0})";
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if ((RevivalAmount?.Value ?? 0) <= 0) OnCloseBtnClick();
    }

    public override void Tick()
    {
        base.Tick();
        if (!_offerOpen || RewardPending) return;
        CountDown -= (float)Time.DeltaTime;
        if (CountDown < 0f)
        {
            OnCloseBtnClick();
            return;
        }
        ShowCount();
    }

    /// <summary>The close button: the run is lost.</summary>
    public void OnCloseBtnClick()
    {
        if (!_offerOpen) return;
        _offerOpen = false;
        LoseEvent?.Raise();
        Close();
    }

    public void OnBack() => OnCloseBtnClick();

    /// <summary>The revive button: a rewarded ad, whose reward revives the hero.</summary>
    public void OnReviveAds()
    {
        if (!_offerOpen || RewardPending || (RevivalAmount?.Value ?? 0) <= 0) return;
        AdsRewardShowEvent?.Raise(_reviveRequest!);
    }

    /// <summary>Spends a revive by ad: the hero, lying dead, comes back; the revive is reported.</summary>
    public void Revive()
    {
        if (!_offerOpen) return;
        _offerOpen = false;
        RewardPending = false;
        if (RevivalAmount is not null) RevivalAmount.Value -= 1;
        ReviveAddOne?.ActivateTemp();
        if (ChapterRevivalEvent is not null && Chapters is not null)
            ChapterRevivalEvent.Raise(RunReport.Parameters(Chapters, TimeUtils.FormatTimeSpan(GameTimer?.Value ?? 0f)));
        Close();
    }

    // The reward can arrive after the ad closed, or after the offer ran out under it: only an open offer revives.
    private void OnReviveEarned()
    {
        if (_offerOpen) Revive();
    }

    private void ShowCount()
    {
        if (CountDownTxt is null) return;
        var seconds = Math.Clamp((int)CountDown, 0, _counts.Length - 1);
        if (!ReferenceEquals(CountDownTxt.Text, _counts[seconds])) CountDownTxt.Text = _counts[seconds];
    }
}
