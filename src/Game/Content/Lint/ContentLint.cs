namespace Duskward.Content;

/// <summary>
/// Checks what the game relies on beyond the shape of each file: chapters with at least two
/// levels, experience thresholds above 0, an upgrade probability for every offer slot, one
/// upgrade chain per stat, evolution links that resolve inside the skill catalogue, arenas and heroes
/// drawn with figures and pictures that exist, schedules and loot that the spawner can play, reward lines that
/// can be granted, a store holding the ad-removal product, a daily reward granting something on each of its 14
/// days, and more.
/// </summary>
public static class ContentLint
{
    public static IReadOnlyList<ContentError> Check(ContentSet content)
    {
        var report = new LintReport(content);
        StatRules.Check(report);
        ChapterRules.Check(report);
        ClassRules.Check(report);
        UpgradeRules.Check(report);
        SkillRules.Check(report);
        OfferRules.Check(report);
        var art = new ArtNames();
        ArenaRules.Check(report, art);
        HeroRules.Check(report, art);
        PickupRules.Check(report, art);
        SpawnRules.Check(report, art);
        RewardRules.Check(report);
        StoreRules.Check(report);
        RunPopupRules.Check(report);
        DailyRewardRules.Check(report);
        return report.Errors;
    }
}
