/*
 * Checks which skill groups a level-up offer may contain by drawing it from many seeds. Most tests
 * build an OfferFixture with one upgrade probability per slot, bring groups to the wanted levels
 * with Upgrade, then let Draw hand over the offers. Rules that hold without exception are asserted
 * inside the callback, while "can happen" rules collect a flag or a count and are asserted after
 * the draws. The last tests leave drawing aside and look at the fillers and the manager's count.
 */
using Duskward;
using Grimhaven.Game.Tests.Support;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Skills;

/// <summary>The level-up offer over many seeded draws.</summary>
public sealed class OfferDrawTests
{
    /// <summary>
    /// Seeds run from 0 to 399, so a failing draw comes back on the next run.
    /// </summary>
    private const int Draws = 400;

    private static string[] Ids(SkillGroup[] offer) => [.. offer.Select(g => g.Id)];

    [Fact]
    public void Six_held_active_skills_close_the_offer_to_new_ones_until_one_is_consumed()
    {
        using var offers = new OfferFixture(0.5f, 0.5f, 0.5f);
        // One level each: the six count as held but can still grow, so upgrades and new passives
        // remain to fill three slots.
        offers.Upgrade("a0", "a1", "a2", "a3", "a4", "a5");

        offers.Draw(Draws, 3, fair: false, offer =>
        {
            Assert.Equal(3, offer.Length);
            Assert.Equal(offer.Length, offer.Distinct().Count());
            Assert.All(offer, g => Assert.True(g.Activated || g.Type == SkillType.Passive, g.Id));
        });

        // Sets by hand what an evolution does to the partner it consumes; a5 then no longer takes
        // up one of the six places.
        offers.Group("a5").IsCombined = true;
        var newActive = false;
        // One new active in 400 draws is enough, so the flag gathers over the seeds instead of
        // being asserted per offer.
        offers.Draw(Draws, 3, fair: false, offer => newActive |= offer.Any(g => g.Type == SkillType.Active && !g.Activated));
        Assert.True(newActive);
    }

    [Fact]
    public void Six_held_passive_skills_close_the_offer_to_new_passives()
    {
        using var offers = new OfferFixture(0.5f, 0.5f, 0.5f);
        // Five held passives are the control: a new one must still turn up, which shows that the
        // sixth closes the offer and nothing earlier.
        offers.Upgrade("p0", "p1", "p2", "p3", "p4");
        var newPassive = false;
        offers.Draw(Draws, 3, fair: true, offer => newPassive |= offer.Any(g => g.Type == SkillType.Passive && !g.Activated));
        Assert.True(newPassive);

        offers.Upgrade("p5");
        offers.Draw(Draws, 3, fair: true, offer =>
            Assert.DoesNotContain(offer, g => g.Type == SkillType.Passive && !g.Activated));
    }

    [Fact]
    public void Available_evolutions_take_the_first_slots_whatever_the_probabilities()
    {
        using var offers = new OfferFixture(0f, 0f, 0f);
        // Without p0 the evolution cannot be activated, so e0 counts as maxed after its first
        // level and stays out of the offer.
        offers.Upgrade("e0");
        Assert.True(offers.Group("e0").Maxed);
        offers.Draw(Draws, 3, fair: false, offer => Assert.DoesNotContain(offers.Group("e0"), offer));

        // p0 opens the evolutions of both e0 and e1, which now hold their first level.
        offers.Upgrade("p0", "e1");
        offers.Draw(Draws, 3, fair: false, offer =>
        {
            // Sorted because the order of the two evolutions among themselves is not part of the
            // rule. The third slot follows its probability of 0 and brings a new skill.
            Assert.Equal(["e0", "e1"], Ids(offer)[..2].Order());
            Assert.False(offer[2].Activated);
        });
    }

    [Theory]
    [InlineData(1f, 1.0)]
    [InlineData(0f, 0.0)]
    [InlineData(0.3f, 0.3)]
    public void Each_slot_prefers_an_upgrade_with_its_probability(float probability, double expected)
    {
        using var offers = new OfferFixture(probability);
        offers.Upgrade("a0", "a1", "p0");
        var upgrades = 0;
        // 2000 single-slot draws. For 0.3 about 600 upgrades are expected and 500 to 700 pass; the
        // standard deviation is near 20, so the band is wide enough for chance but not for a wrong
        // probability.
        offers.Draw(Draws * 5, 1, fair: false, offer => upgrades += offer[0].Activated ? 1 : 0);
        Assert.InRange(upgrades / (Draws * 5.0), expected - 0.05, expected + 0.05);
    }

    [Fact]
    public void A_slot_that_prefers_upgrades_takes_a_new_skill_when_nothing_owned_can_grow()
    {
        using var offers = new OfferFixture(1f, 1f);
        offers.Draw(Draws, 2, fair: false, offer => Assert.All(offer, g => Assert.False(g.Activated)));
    }

    [Fact]
    public void With_everything_maxed_and_the_limits_reached_the_offer_is_every_filler()
    {
        using var offers = new OfferFixture(0.5f, 0.5f, 0.5f);
        string[] held = ["a0", "a1", "a2", "a3", "a4", "a5", "p0", "p1", "p2", "p3", "p4", "p5"];
        // The first pass brings the twelve groups to level one, the second to their last level. e0
        // and e1 are not held, but six held actives shut them out.
        offers.Upgrade(held);
        offers.Upgrade(held);

        // The count is ignored once only fillers are left: both come whether one slot or three are
        // asked for.
        offers.Draw(20, 1, fair: false, offer => Assert.Equal(["gold", "heal"], Ids(offer)));
        offers.Draw(20, 3, fair: true, offer => Assert.Equal(["gold", "heal"], Ids(offer)));
    }

    [Fact]
    public void A_fair_draw_of_more_slots_than_the_pool_holds_returns_the_whole_pool()
    {
        using var offers = new OfferFixture(0.5f, 0.5f, 0.5f);
        string[] held = ["a0", "a1", "a2", "a3", "a4", "a5", "p0", "p1", "p2", "p3", "p4", "p5"];
        offers.Upgrade(held);
        // Leaves a3 and p2 one level short, so the pool is exactly these two. Three slots then
        // give two groups, and no filler makes up the difference.
        offers.Upgrade([.. held.Except(["a3", "p2"])]);
        offers.Draw(50, 3, fair: true, offer => Assert.Equal(["a3", "p2"], Ids(offer).Order()));
    }

    [Fact]
    public void A_weighted_draw_of_more_slots_than_probabilities_reuses_the_last_and_logs()
    {
        using var offers = new OfferFixture(1f);
        using var log = new LogCapture();
        // Three growable groups for three slots, so the reused probability of 1 can be met in each
        // of them.
        offers.Upgrade("a0", "a1", "a2");
        offers.Draw(50, 3, fair: false, offer => Assert.All(offer, g => Assert.True(g.Activated)));
        // Slots count from 0 and only slot 0 has an entry, so slots 1 and 2 log once per draw: 50
        // × 2 = 100.
        Assert.Equal(100, log.Errors.Count);
        Assert.Equal("manager: offer slot 1 has no upgrade probability (1 entries)", log.Errors[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_group_whose_first_level_cannot_activate_is_not_offered_as_a_new_skill(bool fair)
    {
        // isUntimate2 on a first level ties it to the caster's default group, which is not set
        // here, so basic_only cannot start. Only plain is left, and gold stays out because the
        // pool is not empty.
        using var world = GameWorld.FromUnlintedJson("""
            { "ShortDoubleVariable": [ { "id": "g" } ],
              "SkillGroup": [
                { "id": "basic_only", "type": "Active", "skills": [ { "type": "Skill", "id": "basic_only_1", "title": "x", "isUntimate2": true } ] },
                { "id": "plain", "type": "Active", "skills": [ { "type": "Skill", "id": "plain_1", "title": "x" } ] },
                { "id": "gold", "type": "BonusMax", "playerAvailable": false, "skills": [ { "type": "MaxSkillBonusGold", "id": "gold_1", "title": "Gold", "goldVariable": "g", "value": 25 } ] } ],
              "SkillManager": [ { "id": "m", "selectGotSkillProb": [0.5, 0.5, 0.5], "groups": [ "basic_only", "plain", "gold" ] } ] }
            """);
        var manager = world.Get<SkillManager>("m");
        manager.Initialize();
        for (var seed = 0; seed < 50; seed++)
        {
            manager.Random = new Grimhaven.Engine.Mathematics.GameRandom(seed);
            Assert.Equal(["plain"], Ids(manager.GetRandomSkill(3, fair)));
        }
    }

    [Fact]
    public void The_fillers_never_become_active_so_each_choice_counts_again()
    {
        using var offers = new OfferFixture(0.5f);
        var gold = offers.Group("gold").GetNextLevel()!;
        gold.Activate(offers.Caster);
        gold.Activate(offers.Caster);
        // Two activations of 25 each; the filler is not marked active, so it remains its group's
        // next level.
        Assert.Equal(50, offers.Get<ShortDoubleVariable>("gold_balance").Value.Value);
        Assert.False(gold.Activated);
        Assert.Same(gold, offers.Group("gold").GetNextLevel());

        offers.Caster.MaxHp = 200;
        offers.Group("heal").GetNextLevel()!.Activate(offers.Caster);
        // 30 percent of the 200 MaxHp.
        Assert.Equal(60, offers.Caster.Healed, 3);
    }

    [Fact]
    public void The_manager_counts_maxed_active_groups()
    {
        using var offers = new OfferFixture(0.5f);
        // Only a0 counts: a1 has a level left, e0 can evolve because p0 is owned, and p0 is maxed
        // but passive.
        offers.Upgrade("a0", "a0", "a1", "e0", "p0", "p0");
        Assert.Equal(1, offers.Manager.EvoSkillNumber);
        offers.Upgrade("e0");
        Assert.Equal(2, offers.Manager.EvoSkillNumber);
    }
}
