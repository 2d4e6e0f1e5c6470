using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Input;
using Grimhaven.Engine.UI;
using Kestrune.Ads;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.UI.Popups;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The level-up skill choice: it pauses the run, draws offers from the hero's skill manager onto its cards, lets the
/// player re-roll (free re-rolls from the hero's stat, then for a rewarded ad each) and buy one extra pick for an
/// ad, and keeps the hero within six active and six passive skills. The number keys pick a card.
/// </summary>
public sealed partial class SelectSkillPopup : BasePopup, IPausesRun
{
    /// <summary>Owned skills of one kind the hero may hold.</summary>
    public const int MaxOwned = SkillManager.MaxOwnedBeforeNew + 1;

    private int _opening;
    private bool _open;

    public SelectSkillPopup() => Ticks = TickFlags.Tick;

    public RunInterfaceSettings Settings { get; set; } = null!;

    public SkillManager? SkillManager { get; set; }

    /// <summary>The cards, in screen order; card i answers number key i + 1.</summary>
    public SkillSelectItem[] Items { get; set; } = [];

    public Event? SkillSelectPopupClosedEvent { get; set; }

    public Event? SkillSelectPopupShownEvent { get; set; }

    public BooleanEvent? PauseRunEvent { get; set; }

    public AdsShowRewardedEvent? AdShowRewardEvent { get; set; }

    public Event? AdsShowInterstitialEvent { get; set; }

    public Event? ShowContinueGamePopupEvent { get; set; }

    public Event? ShowSorryInConvenientEvent { get; set; }

    public SkillGroupCollection? ActiveSkillGroup { get; set; }

    public SkillGroupCollection? PassiveSkillGroup { get; set; }

    public PlayerVariable? PlayerVariable { get; set; }

    public SceneObject? RollButton { get; set; }

    public SceneObject? AdsRollButton { get; set; }

    public SceneObject? OneMoreSkillButton { get; set; }

    public Label? TimesReroll { get; set; }

    public SkillSlots? ActiveSkillSlots { get; set; }

    public SkillSlots? PassiveSkillSlots { get; set; }

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    public AudioClip? AudioShow { get; set; }

    public BooleanVariable? BlockAds { get; set; }

    public BooleanVariable? ShowSorryInConvenientBoolean { get; set; }

    /// <summary>The ad wrapper, for whether an interstitial is ready.</summary>
    public AdsVariable? Ads { get; set; }

    public int CountReroll { get; private set; }

    public int AdsCountReroll { get; private set; }

    public int SkillsCanGet { get; private set; }

    public int MaxSkillsSelect { get; private set; }

    public int MaxSkillsCurrentTurn { get; private set; }

    public bool HoldsRunPause => _open;

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        // Each card reports to the popup through one handler set here, never again, so a pick counts once.
        foreach (var item in Items) item.OnSelected = OnSelected;
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        _open = true;
        _opening++;
        PauseRunEvent?.Raise(true);
        CountReroll = PlayerVariable?.Value is { } hero ? (int)hero.RerollBonus : 0;
        AdsCountReroll = Settings.AdsRerolls;
        MaxSkillsSelect = (int)Math.Round(Settings.MaxSkillSelect.CombatValue, MidpointRounding.ToEven);
        SkillsCanGet = 1;
        RollButton?.SetActive(CountReroll > 0);
        AdsRollButton?.SetActive(CountReroll <= 0 && AdsCountReroll > 0);
        ShowRerolls();
        Roll(false);
        RefreshSlots();
        SkillSelectPopupShownEvent?.Raise();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (PlayAudioEvent is not null && AudioShow is not null) PlayAudioEvent.Raise(AudioShow);
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        _open = false;
        for (var i = 0; i < Items.Length; i++) Items[i].DoKillBlink();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        SkillSelectPopupClosedEvent?.Raise();
        if (MorePending && !NoticeDue) PauseRunEvent?.Raise(false);
    }

    public override void Close()
    {
        _open = false;
        base.Close();
        if (!MorePending) ShowContinueGamePopupEvent?.Raise();
    }

    public override void Tick()
    {
        if (!_open || Controller?.Current != this || CanvasGroup is not { Interactable: true }) return;
        for (var i = 0; i < Items.Length && i < 9; i++)
        {
            if (Host.Input.WasKeyPressed(Key.Digit1 + i)) Items[i].Select();
        }
    }

    /// <summary>Level-ups already earned beyond this one.</summary>
    private bool MorePending => PlayerVariable?.Value is { CanUpLevelNumberMagnet: > 0 };

    /// <summary>The notice before an interstitial is still to come: ads on, one ready, the notice not yet shown.</summary>
    private bool NoticeDue => BlockAds?.Value != true && Ads?.Value?.IsInterstitialAvailable() == true && ShowSorryInConvenientBoolean?.Value == true;

    private void ShowRerolls()
    {
        if (TimesReroll is not null) TimesReroll.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0})", CountReroll);
    }

    private void RefreshSlots()
    {
        ActiveSkillSlots?.Setup(ActiveSkillGroup);
        PassiveSkillSlots?.Setup(PassiveSkillGroup);
    }
}
