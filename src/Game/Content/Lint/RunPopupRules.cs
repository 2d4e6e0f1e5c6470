using Duskward.UI;

namespace Duskward.Content;

/// <summary>
/// The lucky train's reel-count table sums to 100 with counts the popup can show, and its gold group is a filler
/// group of the skill catalogue.
/// </summary>
internal static class RunPopupRules
{
    public static void Check(LintReport report)
    {
        var catalogued = SkillRules.CataloguedGroups(report.Content);
        foreach (var train in report.Content.All<LuckyTrainSettings>())
        {
            if (!LuckyTrainPopup.IsReelTableValid(train.RandomSlotNumberList, train.MaxSlot))
                report.Add(train, "randomSlotNumberList", $"needs weights summing to 100 and reel counts from 1 to maxSlot ({train.MaxSlot})");
            var gold = train.BonusGold;
            if (gold.Type != SkillType.BonusMax || gold.PlayerAvailable || !catalogued.Contains(gold))
                report.Add(train, "bonusGold", $"\"{gold.Id}\" must be a filler group (BonusMax, not player-available) of the skill catalogue");
        }
    }
}
