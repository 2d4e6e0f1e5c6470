/*
 * Checks rules that span many records of the repository's content: class skills, chapter levels,
 * spawn limits, skill chains and upgrade prices. xUnit creates the class anew for each test, so
 * each one loads the content and gets its own host and save folder, which Dispose releases. The
 * tests read records by id or by type and compare them with each other, so most content edits pass
 * as long as the relations hold.
 */
using Duskward;
using Grimhaven.Engine.Hosting;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Content;

/// <summary>The shipped content loads cleanly and has the shape the screens and the run rely on.</summary>
public sealed class ShippedContentTests : IDisposable
{
    // What is unlocked is read from the save store, so the checks run on a fresh one.
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Assigned in the constructor because a field initializer cannot use another instance field,
    /// here _host. The content is loaded by then, and the tests read Unlocked only after the folder
    /// exists.
    /// </summary>
    private readonly TempSaveFolder _save;
    private readonly Duskward.Content.ContentSet _content = ContentAssert.LoadsRepository();

    public ShippedContentTests() => _save = new TempSaveFolder(_host);

    public void Dispose() => _save.Dispose();

    [Fact]
    public void Every_class_starts_with_an_active_basic_attack_from_the_catalogue()
    {
        var classes = _content.Get<global::Classes>("classes");
        Assert.Equal(3, classes.Length);
        var catalogue = _content.Get<SkillManager>("skill_manager").Groups;
        for (var i = 0; i < classes.Length; i++)
        {
            var basic = classes.GetClass(i)!.DefaultSkill;
            // Single throws when the skill is in no group or in two, so this line itself checks
            // that the basic attack belongs to exactly one.
            var group = catalogue.Single(g => g.Skills.Contains(basic));
            Assert.Equal(SkillType.Active, group.Type);
            // Compares references: the class must hold the very record that heads the chain, not a
            // later level of it.
            Assert.Same(group.Skills[0], basic);
        }
        Assert.True(classes.GetClass(0)!.Unlocked);
    }

    [Fact]
    public void Ordinary_chapters_offer_easy_medium_and_hard_levels_of_ten_to_fifteen_minutes_and_one_chapter_is_ranked()
    {
        var chapters = _content.Get<global::Chapters>("chapters").All;
        // Fails on none or on several, and returns the one match, which must also be the last
        // chapter.
        var ranked = Assert.Single(chapters, c => c.IsChapterRank);
        Assert.Same(chapters[^1], ranked);
        Assert.True(ranked.Unlocked);
        foreach (var chapter in chapters.Where(c => !c.IsChapterRank))
        {
            Assert.Equal([Level.Easy, Level.Medium, Level.Hard], chapter.Levels.Select(l => l.Level));
            Assert.All(chapter.Levels, l => Assert.InRange(l.TimeComplete.ExpectedTimeComplete, 10, 15));
            // OrderBy is stable, so equal neighbours pass and only a drop fails: 1, 1, 1.5 is
            // accepted, 1, 2, 1.5 is not.
            Assert.Equal(chapter.Levels.OrderBy(l => l.MultiplyEnemyHp), chapter.Levels);
            Assert.Equal(chapter.Levels.OrderBy(l => l.MultiplyGold), chapter.Levels);
        }
    }

    [Fact]
    public void Every_levels_hard_cap_lowered_by_its_time_ratio_still_lets_its_ramp_reach_the_top_step_cap()
    {
        foreach (var level in _content.All<ChapterLevel>())
        {
            var top = level.SpawnConfigs.Max(s => s.Max);
            // With a limit of 300 and a ratio of 1.5 the cap is 200, so a step whose Max is 220
            // would fail: the ramp could not reach it.
            var cap = level.Spawner!.EnemyLimit / level.TimeComplete.Ratio;
            Assert.True(cap >= top, $"{level.Id}: the hard cap {cap:0} is below the step cap {top}");
        }
    }

    [Fact]
    public void Skill_chains_have_five_normal_levels_and_evolutions_after_them()
    {
        var manager = _content.Get<SkillManager>("skill_manager");
        var active = manager.Groups.Where(g => g.Type == SkillType.Active).ToList();
        var passive = manager.Groups.Where(g => g.Type == SkillType.Passive).ToList();
        Assert.True(active.Count > 6 && passive.Count > 6, "the offer's limits of six per type must be reachable");
        // Together with the next line this fixes the order too. Five normal skills in total and
        // only ultimates from index 5 on mean the first five are the normal ones. A chain of
        // exactly five passes, as there is nothing left to check.
        Assert.All(active, g => Assert.Equal(5, g.Skills.Count(s => !s.IsUntimate)));
        Assert.All(active, g => Assert.All(g.Skills.Skip(5), s => Assert.True(s.IsUntimate, s.Id)));
        Assert.All(passive, g => Assert.InRange(g.Count, 2, 5));
        Assert.Contains(active, g => g.Skills.Any(s => s.CombineSkill is not null));
        Assert.Contains(active, g => g.Skills.Any(s => s.ConditionalUltimate is not null));
    }

    [Fact]
    public void Every_stat_a_player_can_buy_has_one_chain_of_rising_prices()
    {
        var manager = _content.Get<StatModifyBoughtManager>("upgrades");
        // The counts match only if no two groups share a stat.
        Assert.Equal(manager.Groups.Count, manager.Groups.Select(g => g.Stat).Distinct().Count());
        // As with the level multipliers, equal prices in a row pass and a fall does not.
        Assert.All(manager.Groups, g => Assert.Equal(g.Levels.OrderBy(l => l.Price), g.Levels));
    }
}
