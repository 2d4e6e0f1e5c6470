using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Kestrune.Events;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The lucky train a chest opens: up to five reels, each dealt a further level of an owned skill, an evolution or gold,
/// spun one after another; the landed results go to the hero and then to <see cref="ActivatedLuckySkillsPopup"/>.
/// A rewarded ad buys more reels before the spin. It pauses the run; closing it asks for the continue overlay.
/// </summary>
public sealed partial class LuckyTrainPopup : BasePopup, IBackHandler
{
    private LuckyTrainSlot[] _orderSlots = [];
    private AdsShowRewardedData? _extraReelsRequest;
    private bool _open;

    public LuckyTrainSettings Settings { get; set; } = null!;

    public SkillManager SkillManager { get; set; } = null!;

    /// <summary>The reels, in set-up order.</summary>
    public LuckyTrainSlot[] SlotGroups { get; set; } = [];

    /// <summary>The spin button.</summary>
    public SceneObject? ContinueBtn { get; set; }

    /// <summary>The extra-reels-for-an-ad button.</summary>
    public SceneObject? IncreaseSlotBtn { get; set; }

    /// <summary>The run's pause channel: true pauses.</summary>
    public BooleanEvent? PauseRunEvent { get; set; }

    public Event? ShowContinueGamePopupEvent { get; set; }

    public AdsShowRewardedEvent? AdsRewardShowEvent { get; set; }

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    /// <summary>Played as each reel lands.</summary>
    public AudioClip? LandClip { get; set; }

    /// <summary>The reel count, deal and gold amounts draw from it; seed it to replay a train.</summary>
    public GameRandom Random { get; set; } = new();

    /// <summary>The reels ordered by their index: the order in which they spin.</summary>
    public IReadOnlyList<LuckyTrainSlot> OrderSlots => _orderSlots;

    /// <summary>Reels that play.</summary>
    public int SlotNumber { get; private set; }

    /// <summary>The most reels that can play: the limit of the extra-reels button, within the reels there are.</summary>
    public int MaxReels => Math.Min(Settings.MaxSlot, SlotGroups.Length);

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        _orderSlots = [.. SlotGroups];
        Array.Sort(_orderSlots, static (a, b) => a.Index.CompareTo(b.Index));
    }

    /// <summary>The run stands still from the train's showing until it closes, results included.</summary>
    public bool HoldsRunPause => _open;

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        _open = true;
        ResetSpin();
        PauseRunEvent?.Raise(true);
        BuildLists();
        SlotNumber = Math.Min(DrawReelCount(), MaxReels);
        SetupReels();
        ContinueBtn?.SetActive(true);
        IncreaseSlotBtn?.SetActive(SlotNumber < MaxReels);
    }

    /// <summary>The spin button: hides both buttons and spins the reels.</summary>
    public void OnContinueClick()
    {
        if (!_open || IsSpinning) return;
        ContinueBtn?.SetActive(false);
        IncreaseSlotBtn?.SetActive(false);
        StartSpin();
    }

    /// <summary>The extra-reels button: a rewarded ad adds <see cref="LuckyTrainSettings.IncreaseSlot"/> reels, up to <see cref="MaxReels"/>.</summary>
    public void IncreaseSlotNumber()
    {
        if (!_open || IsSpinning || SlotNumber >= MaxReels) return;
        AdsRewardShowEvent?.Raise(_extraReelsRequest ??= new AdsShowRewardedData { OnCompleted = OnExtraReelsEarned });
    }

    /// <summary>Leaves without completing the pending results, then asks for the continue overlay.</summary>
    public override void Close()
    {
        _open = false;
        StopSpinning();
        base.Close();
        ShowContinueGamePopupEvent?.Raise();
    }

    /// <summary>Escape leaves the train before it spins; a spin under way runs to its results.</summary>
    public void OnBack()
    {
        if (!IsSpinning) Close();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        _open = false;
        StopSpinning();
        Host.Tweens.Kill(this, complete: true);
        ClearLists();
    }

    // A reward that arrives after the spin began, or after the popup closed, buys nothing.
    private void OnExtraReelsEarned()
    {
        if (!_open || IsSpinning) return;
        SlotNumber = Math.Min(SlotNumber + Settings.IncreaseSlot, MaxReels);
        SetupReels();
        IncreaseSlotBtn?.SetActive(SlotNumber < MaxReels);
    }
}
