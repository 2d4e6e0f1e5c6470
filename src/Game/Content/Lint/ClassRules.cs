/*
 * Checks that hero classes can start a run with usable skills and that each class catalogue offers
 * a class from the start. Group membership comes from SkillRules, which supplies both the
 * catalogued groups and the group a skill belongs to. Findings are added to the report without
 * ending the run.
 */
namespace Duskward.Content;

/// <summary>
/// Every class has a basic attack from an active group of the skill catalogue; the catalogue lists
/// classes, one of them unlocked from the start.
/// </summary>
internal static class ClassRules
{
    public static void Check(LintReport report)
    {
        // Gathered once before the loop, as the same set serves every default skill of every
        // class.
        var catalogued = SkillRules.CataloguedGroups(report.Content);
        foreach (var heroClass in report.Content.All<Class>())
        {
            var skills = heroClass.DefaultSkills;
            if (skills.Count == 0)
            {
                report.Add(heroClass, "defaultSkills", "needs a basic attack as its first default skill");
                continue;
            }
            for (var i = 0; i < skills.Count; i++)
            {
                // The null test comes first so that the later branch can read the group's type.
                // Only index 0, the basic attack, must be active; later default skills may be of
                // another type.
                var group = SkillRules.GroupOf(report.Content, skills[i]);
                if (group is null || !catalogued.Contains(group))
                    report.Add(heroClass, $"defaultSkills[{i}]", $"\"{skills[i].Id}\" is not a level of a group in the skill catalogue");
                else if (i == 0 && group.Type != SkillType.Active)
                    report.Add(heroClass, "defaultSkills[0]", $"the basic attack must be an active skill, \"{group.Id}\" is {group.Type}");
            }
        }
        foreach (var classes in report.Content.All<Classes>())
        {
            if (classes.Length == 0) report.Add(classes, "classes", "lists no class");
            else if (!HasUnlockedFromStart(classes)) report.Add(classes, "classes", "needs a class unlocked from the start (\"unlockedAlready\")");
        }
    }

    /// <summary>
    /// One unlocked class is enough, and its position in the catalogue does not matter.
    /// </summary>
    private static bool HasUnlockedFromStart(Classes classes)
    {
        for (var i = 0; i < classes.Length; i++)
            if (classes.GetClass(i) is { UnlockedAlready: true }) return true;
        return false;
    }
}
