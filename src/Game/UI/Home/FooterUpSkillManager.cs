using System.Globalization;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DataType;
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The upgrade shop's footer: the selected group's next level to buy (or its last when complete) with its
/// description and price, the upgrade button, and the reset that refunds the whole group after a rewarded ad.
/// A press checks the gold again and takes it before the level activates, so gold never goes below zero.
/// </summary>
public sealed class FooterUpSkillManager : BaseMono
{
    public StatModifyBoughtManager? StatModifyBoughtManager { get; set; }

    public ShortDoubleVariable? GoldVariable { get; set; }

    public Label? IconStatModifier { get; set; }

    public Label? DecsStatModifier { get; set; }

    public Label? PriceUpgrade { get; set; }

    public Button? UpgradeButton { get; set; }

    public Button? ResetButton { get; set; }

    public AdsButton? ResetAdsButton { get; set; }

    public AdsShowRewardedEvent? AdsRewardShowEvent { get; set; }

    public StatModifyBoughtGroup? BoughtGroup { get; private set; }

    /// <summary>The shown level: the next to buy, or the last when the group is complete.</summary>
    public StatModifyBought? StatModify { get; private set; }

    /// <summary>Raised after an upgrade and after a reset.</summary>
    public event Action? OnUpgradeResetAction;

    public void OnTempStatModifierChange(string groupId)
    {
        BoughtGroup = StatModifyBoughtManager?.GetGroupById(groupId);
        StatModify = BoughtGroup is null ? null : BoughtGroup.GetNextLevel() ?? BoughtGroup.GetActivated();
        Setup();
    }

    public void Setup()
    {
        if (StatModify is not null)
        {
            if (IconStatModifier is not null) IconStatModifier.Text = StatModify.Title.Length > 0 ? StatModify.Title[..1] : "";
            if (DecsStatModifier is not null) DecsStatModifier.Text = "<size=26><color=#FFD800>" + StatModify.Title + "</color></size><br>" + StatModify.Desc;
            if (PriceUpgrade is not null) PriceUpgrade.Text = StatModify.Price.ToString(CultureInfo.InvariantCulture) + " gold";
        }
        UpgradeButton?.SceneObject.SetActive(BoughtGroup is not null && !BoughtGroup.Maxed);
        OnGoldChange(GoldVariable?.Value ?? new ShortDouble(0));
        UpdateResetButton();
    }

    public void OnGoldChange(ShortDouble gold)
    {
        if (StatModify is not null && UpgradeButton is not null) UpgradeButton.Interactable = gold >= StatModify.Price;
    }

    public void UpdateResetButton()
    {
        var allowed = StatModify is not null && (StatModify.Index > 0 || BoughtGroup is { Maxed: true });
        if (ResetAdsButton is not null) ResetAdsButton.IsInteratable = allowed;
        else if (ResetButton is not null) ResetButton.Interactable = allowed;
    }

    public void OnUpgrade()
    {
        if (StatModify is null || BoughtGroup is null || GoldVariable is null || BoughtGroup.Maxed) return;
        if (GoldVariable.Value < StatModify.Price)
        {
            OnGoldChange(GoldVariable.Value);
            return;
        }
        GoldVariable.Value -= StatModify.Price;
        StatModify.Prev?.Deactivate();
        StatModify.Activate();
        if (StatModify.Next is { } next) StatModify = next;
        Setup();
        OnUpgradeResetAction?.Invoke();
    }

    public void OnReset()
    {
        var group = BoughtGroup;
        if (group is null || AdsRewardShowEvent is null) return;
        AdsRewardShowEvent.Raise(new AdsShowRewardedData { OnCompleted = () => Refund(group) });
    }

    private void Refund(StatModifyBoughtGroup group)
    {
        if (group.GetActivated() is not { } held) return;
        if (GoldVariable is not null)
            for (var i = 0; i <= held.Index; i++) GoldVariable.Value += group.GetStatModifyBoughtByIndex(i)!.Price;
        held.Deactivate();
        if (group == BoughtGroup) StatModify = group.GetNextLevel();
        OnUpgradeResetAction?.Invoke();
        Setup();
    }
}
