using Duskward.UI;
using Grimhaven.Engine.Audio;

namespace Duskward.Content;

/// <summary>
/// The lucky train's reel-count table sums to 100 with counts the popup can show, and its gold group is a filler
/// group of the skill catalogue; the run interface's sounds and the coin bursts' sound name clips the game makes.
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
        foreach (var run in report.Content.All<RunInterfaceSettings>())
        {
            Sound(report, run, "showSound", run.ShowSound);
            Sound(report, run, "selectSound", run.SelectSound);
        }
        foreach (var popups in report.Content.All<RunPopupSettings>())
        {
            Sound(report, popups, "winSound", popups.WinSound);
            Sound(report, popups, "loseSound", popups.LoseSound);
            Sound(report, popups, "landSound", popups.LandSound);
        }
        foreach (var burst in report.Content.All<Duskward.Meta.CoinBurstSettings>()) Sound(report, burst, "audioClip", burst.AudioClip);
    }

    // No name is no sound; a name must be one of the made clips'.
    private static void Sound(LintReport report, Grimhaven.Engine.Assets.Asset asset, string field, string name)
    {
        if (name.Length > 0 && !GameSounds.Names.Contains(name)) report.Add(asset, field, $"no sound is named \"{name}\"");
    }
}
