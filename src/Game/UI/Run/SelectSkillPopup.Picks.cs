using Kestrune.Events;

namespace Duskward.UI;

// Draws, picks, re-rolls and the extra pick.
public sealed partial class SelectSkillPopup
{
    /// <summary>The re-roll buttons: a free re-roll while any is left, else one for a rewarded ad.</summary>
    public void OnReRoll()
    {
        if (!_open) return;
        if (CountReroll <= 0)
        {
            if (AdsCountReroll > 0) AdShowRewardEvent?.Raise(new AdsShowRewardedData { OnCompleted = WhileOpen(AdReroll) });
            return;
        }
        CountReroll--;
        ShowRerolls();
        Roll(true);
        if (CountReroll > 0) return;
        RollButton?.SetActive(false);
        AdsRollButton?.SetActive(AdsCountReroll > 0);
    }

    /// <summary>The extra-pick button: one more pick among the cards for a rewarded ad, once per opening.</summary>
    public void OnClickOneMoreSkill()
    {
        if (!_open || OneMoreSkillButton is { ActiveSelf: false }) return;
        AdShowRewardEvent?.Raise(new AdsShowRewardedData { OnCompleted = WhileOpen(ExtraPick) });
    }

    /// <summary>
    /// Offers drawn onto the cards: never more than there are cards, and none once no offer is left to make.
    /// The first draw of an opening is weighted; re-draws are fair.
    /// </summary>
    private void Roll(bool fair)
    {
        var wanted = Math.Min(MaxSkillsSelect, Items.Length);
        var offers = wanted > 0 && SkillManager is not null ? SkillManager.GetRandomSkill(wanted, fair) : [];
        // The fillers come whole, however many were asked for.
        var count = Math.Min(offers.Length, Math.Max(wanted, 0));
        if (!fair)
        {
            OneMoreSkillButton?.SetActive(count > 1);
            MaxSkillsCurrentTurn = count;
        }
        ArrangeCards(count);
        for (var i = 0; i < Items.Length; i++)
        {
            var item = Items[i];
            item.DoKillBlink();
            var next = i < count ? offers[i].GetNextLevel() : null;
            item.SetShown(next is not null);
            if (next is not null) item.Setup(next);
        }
    }

    private void OnSelected(Skill skill)
    {
        if (!_open) return;
        var group = skill.SkillGroup;
        var owned = group?.Type switch
        {
            SkillType.Active => ActiveSkillGroup,
            SkillType.Passive => PassiveSkillGroup,
            _ => null,
        };
        if (owned is not null && !owned.Contains(group!)) owned.Add(group!);
        SkillsCanGet--;
        MaxSkillsSelect--;
        if (SkillsCanGet > 0)
        {
            if (Full(ActiveSkillGroup) && OffersNew(SkillType.Active, ActiveSkillGroup!)) Roll(true);
            else if (Full(PassiveSkillGroup) && OffersNew(SkillType.Passive, PassiveSkillGroup!)) Roll(true);
            RefreshSlots();
            return;
        }
        if (BlockAds?.Value != true)
        {
            if (NoticeDue) ShowSorryInConvenientEvent?.Raise();
            else AdsShowInterstitialEvent?.Raise();
        }
        Close();
    }

    private static bool Full(SkillGroupCollection? owned) => owned is not null && owned.Count >= MaxOwned;

    /// <summary>Whether a shown card offers a group of <paramref name="type"/> the hero does not own.</summary>
    private bool OffersNew(SkillType type, SkillGroupCollection owned)
    {
        foreach (var item in Items)
        {
            if (item.Shown && item.Skill?.SkillGroup is { } group && group.Type == type && !owned.Contains(group)) return true;
        }
        return false;
    }

    private void AdReroll()
    {
        AdsCountReroll--;
        Roll(true);
        if (AdsCountReroll <= 0) AdsRollButton?.SetActive(false);
    }

    private void ExtraPick()
    {
        SkillsCanGet += Settings.ExtraPicks;
        OneMoreSkillButton?.SetActive(false);
    }

    /// <summary>A reward callback that acts only while this same opening is still showing; a late reward changes nothing.</summary>
    private Action WhileOpen(Action reward)
    {
        var opening = _opening;
        return () =>
        {
            if (_open && opening == _opening) reward();
        };
    }
}
