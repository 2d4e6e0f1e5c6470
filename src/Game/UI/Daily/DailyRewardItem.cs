using System.Globalization;
using Duskward.Meta;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// One day card of the daily reward's week: the day number, today's header, the claimed look and check
/// mark, the claim button on today's card while its bundle waits, and a view of the bundle's first reward
/// (gold, a hero class or ads switched off).
/// </summary>
public sealed class DailyRewardItem : BaseMono
{
    public SceneObject? CurrentDayHeaderGO { get; set; }

    public SceneObject? PassDaysGO { get; set; }

    public Label? DayText { get; set; }

    public SceneObject? Checkmark { get; set; }

    public SceneObject? GoldGO { get; set; }

    public Label? GoldValue { get; set; }

    public SceneObject? ClassGO { get; set; }

    public Label? ClassName { get; set; }

    public SceneObject? BlockAdsGO { get; set; }

    public DailyReward? DailyReward { get; set; }

    public SceneObject? ClaimButton { get; set; }

    /// <summary>Shows a gold day's gold arriving; optional.</summary>
    public CoinGenerationEvent? CoinGenerationEvent { get; set; }

    /// <summary>Set to the bundle's id before a class day opens the gift popup.</summary>
    public StringVariable? TempGiftClaimId { get; set; }

    /// <summary>Opens the gift popup; optional.</summary>
    public Event? ShowGiftClaimPopupEvent { get; set; }

    /// <summary>The card's claim was pressed; the week view claims.</summary>
    public event Action? OnClaimCallBack;

    /// <summary>The card's bundle.</summary>
    public RewardConfig? RewardConfig { get; private set; }

    /// <summary>Shows <paramref name="config"/> as day <paramref name="dayIndex"/>; <paramref name="current"/> marks today's card.</summary>
    public void Setup(RewardConfig config, int dayIndex, bool claimed, bool current)
    {
        ArgumentNullException.ThrowIfNull(config);
        RewardConfig = config;
        var claimable = DailyReward?.Claimable ?? false;
        if (DayText is not null) DayText.Text = dayIndex.ToString(CultureInfo.InvariantCulture);
        CurrentDayHeaderGO?.SetActive(current);
        // Today's card, already claimed today, looks claimed.
        var passed = current && !claimed ? !claimable : claimed;
        Checkmark?.SetActive(passed);
        PassDaysGO?.SetActive(passed);
        ClaimButton?.SetActive(current && claimable);
        ShowReward(config.Rewards.Count > 0 ? config.Rewards[0] : null);
    }

    /// <summary>Claims the waiting bundle, then shows what it gave: coins for gold, the gift popup for a class.</summary>
    public void OnClaimButton()
    {
        if (DailyReward is null || RewardConfig is not { } bundle) return;
        var claims = DailyReward.DayClaimedNotReset;
        OnClaimCallBack?.Invoke();
        if (DailyReward.DayClaimedNotReset == claims || bundle.Rewards.Count == 0) return;
        var first = bundle.Rewards[0];
        if (first.type == RewardType.Gold)
        {
            CoinGenerationEvent?.Raise(new GenerateCoin(null, null, SceneObject, null, -1, first.count));
        }
        else if (first.type == RewardType.Class && ShowGiftClaimPopupEvent is not null)
        {
            TempGiftClaimId?.Value = bundle.Id;
            ShowGiftClaimPopupEvent.Raise();
        }
    }

    private void ShowReward(RewardWeight? first)
    {
        GoldGO?.SetActive(first?.type == RewardType.Gold);
        ClassGO?.SetActive(first?.type == RewardType.Class);
        BlockAdsGO?.SetActive(first?.type == RewardType.BlockAds);
        if (first is null) return;
        if (first.type == RewardType.Gold && GoldValue is not null) GoldValue.Text = first.count.ToString("0.#");
        if (first.type == RewardType.Class && ClassName is not null) ClassName.Text = (first.Data as Class)?.Title ?? "";
    }
}
