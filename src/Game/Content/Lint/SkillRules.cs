/*
 * Validates skill groups in two stages. Check first maps each level to its owning group across all
 * content, then runs CheckCatalogue for each SkillManager, which uses that map to resolve
 * evolution partners. Within a catalogue, CheckLevels walks the levels in order and hands each
 * partner to CheckPartner. CataloguedGroups and GroupOf answer lookups from the content alone and
 * need no earlier call to Check.
 */
namespace Duskward.Content;

/// <summary>
/// Each skill level belongs to one group; every group offered has levels; evolutions come after
/// the normal levels and their partners resolve inside the skill catalogue.
/// </summary>
internal static class SkillRules
{
    public static void Check(LintReport report)
    {
        var groupOf = new Dictionary<Skill, SkillGroup>();
        foreach (var group in report.Content.All<SkillGroup>())
        {
            if (group.Count == 0) report.Add(group, "skills", "has no level");
            foreach (var skill in group.Skills)
            {
                // A failed TryAdd keeps the first owner, so the message names the group met first;
                // a level listed twice in one group is caught too.
                if (!groupOf.TryAdd(skill, group))
                    report.Add(group, "skills", $"level \"{skill.Id}\" already belongs to group \"{groupOf[skill].Id}\"");
            }
        }
        // Must follow the loop above: a partner level may sit in a group that comes later in the
        // content.
        foreach (var manager in report.Content.All<SkillManager>()) CheckCatalogue(report, manager, groupOf);
    }

    /// <summary>Every group listed by a skill manager.</summary>
    public static HashSet<SkillGroup> CataloguedGroups(ContentSet content)
    {
        var groups = new HashSet<SkillGroup>();
        foreach (var manager in content.All<SkillManager>()) groups.UnionWith(manager.Groups);
        return groups;
    }

    /// <summary>
    /// Scans the groups in content order and returns the first that lists the skill, or null when
    /// none does.
    /// </summary>
    public static SkillGroup? GroupOf(ContentSet content, Skill skill)
    {
        foreach (var group in content.All<SkillGroup>())
            if (group.Skills.Contains(skill)) return group;
        return null;
    }

    private static void CheckCatalogue(LintReport report, SkillManager manager, Dictionary<Skill, SkillGroup> groupOf)
    {
        var catalogue = new HashSet<SkillGroup>();
        var fillers = 0;
        foreach (var group in manager.Groups)
        {
            if (!catalogue.Add(group)) report.Add(manager, "groups", $"lists \"{group.Id}\" twice");
            if (group is { PlayerAvailable: false, Type: SkillType.BonusMax }) fillers++;
        }
        if (fillers == 0) report.Add(manager, "groups", "needs a filler group (BonusMax, not player-available) for when nothing else can be offered");
        // A second pass, because a group may name a partner listed after it; checking inside the
        // first loop would report such a partner as uncatalogued.
        foreach (var group in manager.Groups) CheckLevels(report, group, catalogue, groupOf);
    }

    private static void CheckLevels(LintReport report, SkillGroup group, HashSet<SkillGroup> catalogue, Dictionary<Skill, SkillGroup> groupOf)
    {
        // Once set it stays set: for normal, evolved, normal, the level at index 2 is reported.
        var evolved = false;
        for (var i = 0; i < group.Count; i++)
        {
            var skill = group.Skills[i];
            var field = $"skills[{i}]";
            if (skill.IsUntimate) evolved = true;
            else if (evolved) report.Add(group, field, $"normal level \"{skill.Id}\" follows an evolved level");
            if (i == 0 && (skill.IsUntimate || skill.IsUntimate2 || skill.CombineSkill is not null || skill.ConditionalUltimate is not null))
                report.Add(group, field, "the first level is what a new skill offers; it cannot be an evolution, need a partner or be only for a basic attack");
            // CombineSkill names a level, so its group comes from the map, null when no group owns
            // it; ConditionalUltimate already is a group.
            if (skill.CombineSkill is { } combine) CheckPartner(report, group, field + ".combineSkill", groupOf.GetValueOrDefault(combine), catalogue);
            if (skill.ConditionalUltimate is { } conditional) CheckPartner(report, group, field + ".conditionalUltimate", conditional, catalogue);
        }
        foreach (var supported in group.SupportedGroups)
            if (!catalogue.Contains(supported)) report.Add(group, "supportedGroups", $"\"{supported.Id}\" is not in the skill catalogue");
    }

    /// <summary>
    /// Reports at most the first failure per partner. The null test has to stay first, since the
    /// later messages read the partner's Id.
    /// </summary>
    private static void CheckPartner(LintReport report, SkillGroup group, string field, SkillGroup? partner, HashSet<SkillGroup> catalogue)
    {
        if (partner is null) report.Add(group, field, "the partner level belongs to no group");
        else if (partner == group) report.Add(group, field, "an evolution cannot need its own group");
        else if (!catalogue.Contains(partner)) report.Add(group, field, $"partner group \"{partner.Id}\" is not in the skill catalogue");
        else if (!group.SupportedGroups.Contains(partner)) report.Add(group, "supportedGroups", $"should list the partner group \"{partner.Id}\" for the offer card");
    }
}
