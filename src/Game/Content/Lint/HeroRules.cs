/*
 * Tests heroes against the other content and against the names ArtNames knows, adding each
 * mismatch to the LintReport and carrying on, so one run lists several problems of the same hero.
 * Check gathers the revive stats of all hero sheets before it walks the heroes, because each hero
 * is compared with that set. Figure, Clips and AttackEvent do the lookups by name for both the
 * normal and the ultimate form.
 */
namespace Duskward.Content;

/// <summary>
/// Every class has a hero whose figures and clips exist, whose attack clip holds the events its skills wait on, and
/// whose revive takes exactly one revive away from the sheet's revive stat.
/// </summary>
internal static class HeroRules
{
    public static void Check(LintReport report, ArtNames art)
    {
        foreach (var heroClass in report.Content.All<Class>())
            if (heroClass.Hero is null) report.Add(heroClass, "hero", "needs a hero");
        // A hero is not matched to one particular sheet here: the revive stat of any PlayerStat is
        // accepted.
        var reviveStats = new HashSet<Stat>();
        foreach (var sheet in report.Content.All<PlayerStat>()) reviveStats.Add(sheet.Revive);
        foreach (var hero in report.Content.All<HeroDefinition>())
        {
            Figure(report, art, hero, "figure", hero.Figure);
            Clips(report, art, hero, "", hero.IdleAnim, hero.MoveAnim, hero.StunAnim, hero.DeadAnim, hero.AttackAnim);
            // Events are looked up only in a clip that exists; a missing attack clip was already
            // reported by Clips above.
            if (art.Clips.TryGetValue(hero.AttackAnim, out var attack))
            {
                AttackEvent(report, hero, "startAttackEvent", hero.StartAttackEvent, attack);
                AttackEvent(report, hero, "endAttackEvent", hero.EndAttackEvent, attack);
            }
            // Compares two booleans: both names empty or both filled pass, while a slot without an
            // attachment, or the reverse, is reported.
            if (hero.SlotReset.Length > 0 != hero.AttachmentReset.Length > 0)
                report.Add(hero, "slotReset", "the slot and the attachment put back into it go together");
            var revive = hero.ReviveMinusOne;
            if (!reviveStats.Contains(revive.Stat) || revive.ModifyOperator != StatModifyOperator.Add || revive.ModifyValue != -1f)
                report.Add(hero, "reviveMinusOne", $"must add -1 to the hero sheet's revive stat; \"{revive.Id}\" is {revive.ModifyOperator} {revive.ModifyValue} on \"{revive.Stat.Id}\"");
            var form = hero.UltimateForm;
            Figure(report, art, hero, "ultimateForm.figure", form.Figure);
            Clips(report, art, hero, "ultimateForm.", form.TransformAnim, form.IdleAnim, form.MoveAnim, form.StunAnim, form.AttackAnim);
        }
    }

    private static void Figure(LintReport report, ArtNames art, HeroDefinition hero, string field, string figure)
    {
        if (!art.Figures.Contains(figure)) report.Add(hero, field, $"no figure is named \"{figure}\"");
    }

    /// <summary>
    /// The prefix tells the forms apart, giving "clips" or "ultimateForm.clips"; the message
    /// carries the missing name.
    /// </summary>
    private static void Clips(LintReport report, ArtNames art, HeroDefinition hero, string prefix, params string[] clips)
    {
        foreach (var clip in clips)
            if (!art.Clips.ContainsKey(clip)) report.Add(hero, prefix + "clips", $"no clip is named \"{clip}\"");
    }

    private static void AttackEvent(LintReport report, HeroDefinition hero, string field, string name, Grimhaven.Engine.Animation.AnimationClip attack)
    {
        foreach (var e in attack.Events)
            if (e.Name == name) return;
        report.Add(hero, field, $"the attack clip \"{attack.Name}\" has no event \"{name}\"");
    }
}
