namespace Duskward.Content;

/// <summary>
/// Checks what the game relies on beyond the shape of each file: chapters with at least two
/// levels, experience thresholds above 0, an upgrade probability for every offer slot, one
/// upgrade chain per stat, evolution links that resolve inside the skill catalogue, and more.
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
        RunPopupRules.Check(report);
        return report.Errors;
    }
}
