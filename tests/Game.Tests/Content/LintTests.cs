/*
 * Changes one thing in valid content and checks which rule the loader reports as broken.
 * ShippedWith takes a file of the shipped content and an edit to its parsed root; the chapter
 * rules that need unusual catalogues build them with ChapterFixture instead. Tests that compare
 * with Equal also require that nothing else is wrong, so they fail if the shipped content has a
 * problem of its own. The edits find their place by id and by index, so reordering or renaming
 * shipped data can break them.
 */
using System.Text.Json.Nodes;
using Grimhaven.Game.Tests.Chapters;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Content;

/// <summary>Data that loads but breaks what the game relies on: the shipped content with one edit.</summary>
public sealed class LintTests
{
    /// <summary>
    /// First throws when the id is absent, so a renamed asset stops the test here instead of
    /// leaving the content unedited.
    /// </summary>
    private static JsonNode Find(JsonNode list, string id) => list.AsArray().First(n => (string?)n!["id"] == id)!;

    /// <summary>
    /// Relies on the easy level standing first in its chapter; the expected messages name
    /// "chapter_1_easy".
    /// </summary>
    private static JsonNode FirstEasyLevel(JsonNode root) => Find(root["Chapter"]!, "chapter_1")["chapterLevels"]![0]!;

    private static JsonNode WardenTalent(JsonNode root) => Find(root["Class"]!, "class_warden")["talent"]!;

    [Fact]
    public void A_chapter_needs_two_levels()
    {
        var oneLevel = ChapterFixture.Chapter("lonely", levelsUnlocked: [false]);
        Assert.Equal(["test-0.json: Chapter \"lonely\": chapterLevels: needs at least two levels, has 1"],
            ContentAssert.Problems(ChapterFixture.Catalogue(oneLevel)));
    }

    [Fact]
    public void Experience_thresholds_must_be_above_0()
    {
        var problems = ContentAssert.ShippedWith("chapters/chapters.json", root =>
        {
            // Base and first increment are both zeroed, so the threshold of level 1 comes to 0. A
            // single message is expected, for that level.
            FirstEasyLevel(root)["baseExp"] = 0;
            FirstEasyLevel(root)["expIncs"]![0]!["inc"] = 0;
        });
        Assert.Equal(["chapters/chapters.json: ChapterLevel \"chapter_1_easy\": baseExp: the threshold of level 1 is 0; thresholds must be above 0"], problems);
    }

    /// <summary>
    /// A first breakpoint at 2 would leave level 1 without an increment. In the second row the
    /// entry before it stands at 10, so 9 would go backwards.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "expIncs[0].level: the first breakpoint must be at most level 1, is 2")]
    [InlineData(2, 9, "expIncs[2].level: breakpoints must rise: 9 follows 10")]
    public void Breakpoints_start_at_level_1_and_rise(int breakpoint, int level, string expected)
    {
        var problems = ContentAssert.ShippedWith("chapters/chapters.json", root => FirstEasyLevel(root)["expIncs"]![breakpoint]!["level"] = level);
        Assert.Equal(["chapters/chapters.json: ChapterLevel \"chapter_1_easy\": " + expected], problems);
    }

    [Fact]
    public void The_probability_list_must_cover_the_largest_offer_a_bought_upgrade_can_reach()
    {
        // Removing the fourth entry leaves three probabilities, one for each slot, while the
        // bought upgrades can raise an offer to four slots.
        var problems = ContentAssert.ShippedWith("skills/skill-manager.json", root => root["SkillManager"]![0]!["selectGotSkillProb"]!.AsArray().RemoveAt(3));
        Assert.Equal(["skills/skill-manager.json: SkillManager \"skill_manager\": selectGotSkillProb: has 3 entries, but an offer may draw 4 slots (\"stat_max_skill_select\")"], problems);
    }

    [Fact]
    public void A_level_up_bonus_on_the_number_of_choices_is_rejected()
    {
        // A level-up bonus is added again with every level, so no probability list could be long
        // enough to cover it. Contains leaves room for other messages set off by the same edit.
        var problems = ContentAssert.ShippedWith("classes/classes.json", root => WardenTalent(root)["levelUpBonuses"]![0]!["stat"] = "stat_max_skill_select");
        Assert.Contains("classes/classes.json: Talent \"class_warden.talent\": levelUpBonuses: a level-up bonus on \"stat_max_skill_select\" grows the offer without limit", problems);
    }

    [Fact]
    public void A_plain_multiplier_in_a_talent_is_rejected()
    {
        // "Mult" is a valid operator for the loader, so the value parses; it is the place, a
        // talent, that refuses it.
        var problems = ContentAssert.ShippedWith("classes/classes.json", root => WardenTalent(root)["statModifiers"]![0]!["modifyOperator"] = "Mult");
        Assert.Equal(["classes/classes.json: Talent \"class_warden.talent\": statModifiers[0]: this layer refuses Mult; use MultAdaptive"], problems);
    }

    [Fact]
    public void An_evolution_partner_must_be_in_the_skill_catalogue()
    {
        var problems = ContentAssert.ShippedWith("skills/skill-manager.json", root =>
        {
            var groups = root["SkillManager"]![0]!["groups"]!.AsArray();
            // Only the catalogue entry is removed; the group itself still exists, so the
            // references to it resolve. The arrows group names it in two places, as an evolution
            // partner and as a supported group, and each is reported.
            groups.Remove(groups.First(g => (string?)g == "group_passive_velocity"));
        });
        Assert.Equal(
        [
            "skills/active-skills.json: SkillGroup \"group_arrows\": skills[5].conditionalUltimate: partner group \"group_passive_velocity\" is not in the skill catalogue",
            "skills/active-skills.json: SkillGroup \"group_arrows\": supportedGroups: \"group_passive_velocity\" is not in the skill catalogue",
        ], problems);
    }

    [Fact]
    public void A_stat_has_one_upgrade_chain_and_a_chain_changes_only_its_stat()
    {
        // One edit breaks two rules: maximum health now has two chains, and the levels of the
        // moved chain still change the damage stat.
        var problems = ContentAssert.ShippedWith("upgrades/upgrades.json", root => Find(root["StatModifyBoughtGroup"]!, "upgrade_damage")["stat"] = "stat_max_hp");
        Assert.Contains("upgrades/upgrades.json: StatModifyBoughtGroup \"upgrade_damage\": stat: \"stat_max_hp\" already has the upgrade chain \"upgrade_max_hp\"", problems);
        Assert.Contains("upgrades/upgrades.json: StatModifyBoughtGroup \"upgrade_damage\": listStatModify[0]: level \"upgrade_damage_1\" changes \"stat_damage_increase\", not the chain's stat \"stat_max_hp\"", problems);
    }

    [Fact]
    public void A_basic_attack_must_be_an_active_skill_of_the_catalogue()
    {
        // The id belongs to a real skill, so the reference resolves. What is wrong is the type of
        // the group that holds it.
        var problems = ContentAssert.ShippedWith("classes/classes.json", root => Find(root["Class"]!, "class_warden")["defaultSkills"]![0] = "skill_passive_vitality_2");
        Assert.Equal(["classes/classes.json: Class \"class_warden\": defaultSkills[0]: the basic attack must be an active skill, \"group_passive_vitality\" is Passive"], problems);
    }

    [Fact]
    public void A_class_must_be_unlocked_from_the_start()
    {
        // The warden is the only shipped class with this key, so removing it leaves none. The
        // message names the catalogue, because the rule is about the classes together and not
        // about one of them.
        var problems = ContentAssert.ShippedWith("classes/classes.json", root => Find(root["Class"]!, "class_warden").AsObject().Remove("unlockedAlready"));
        Assert.Equal(["classes/classes.json: Classes \"classes\": classes: needs a class unlocked from the start (\"unlockedAlready\")"], problems);
    }

    [Fact]
    public void The_first_level_of_a_skill_cannot_be_only_for_a_basic_attack()
    {
        // Content uses this spelling of the key, and the edit has to match it. The message lists
        // all the conditions a first level must meet, not just the one broken here.
        var problems = ContentAssert.ShippedWith("skills/active-skills.json", root => Find(root["SkillGroup"]!, "group_arrows")["skills"]![0]!["isUntimate2"] = true);
        Assert.Equal(["skills/active-skills.json: SkillGroup \"group_arrows\": skills[0]: the first level is what a new skill offers; it cannot be an evolution, need a partner or be only for a basic attack"], problems);
    }

    [Fact]
    public void A_chapter_is_listed_once_in_the_catalogue()
    {
        // The edit is made on the text, so the spacing in the pattern must match what the fixture
        // writes. If it did not, nothing would be replaced and the test would fail for want of a
        // message.
        var twice = ChapterFixture.Catalogue(ChapterFixture.Chapter("c1"), ChapterFixture.Chapter("c2"))
            .Replace("[ \"c1\",\"c2\" ]", "[ \"c1\",\"c2\",\"c1\" ]");
        Assert.Equal(["test-0.json: Chapters \"chapters\": chapters: lists \"c1\" twice"], ContentAssert.Problems(twice));
    }
}
