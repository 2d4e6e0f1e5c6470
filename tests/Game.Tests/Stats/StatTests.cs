/*
 * Pins down how a Stat combines its artifact, talent, bought and combat modifiers into one value.
 * Artifact modifiers work on the initial value, and talent and bought ones each work on the
 * artifact value. Both gains together make ValueWithoutCombat, on which the combat layer works
 * last. Activating or removing a modifier evaluates the stat again, so the tests read results
 * without calling Evaluate.
 */
using Duskward;
using Grimhaven.Engine.Hosting;
using static Duskward.StatModifyOperator;

namespace Grimhaven.Game.Tests.Stats;

public sealed class StatTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The asset count grows with each stat added, which keeps the ids distinct within a host.
    /// </summary>
    private Stat NewStat(float initial) => _host.Assets.Add(Stat.Create("stat" + _host.Assets.Count, initial));

    private static StatModifier Mod(Stat stat, StatModifyOperator op, float value) => StatModifier.Create(stat, op, value);

    [Fact]
    public void Layers_evaluate_in_order_as_in_the_worked_example()
    {
        var stat = NewStat(100);
        Mod(stat, Add, 10).ActivateArtifact();
        Mod(stat, MultAdaptive, 1.5f).ActivateTalent();
        Mod(stat, Add, 20).ActivateBought();
        Mod(stat, Add, 15).ActivateTemp();
        Mod(stat, MultAdaptive, 1.2f).ActivateTemp();

        // Artifact: 100 + 10 = 110. Talent: 110 x 1.5 = 165. Bought: 110 + 20 = 130, not built on
        // the talent value. Without combat: 110 + 55 + 20 = 185. Combat: 185 x 1.2 + 15 = 237, so
        // the added 15 is not multiplied.
        Assert.Equal(110, stat.ArtifactValue);
        Assert.Equal(165, stat.TalentValue);
        Assert.Equal(130, stat.BoughtValue);
        Assert.Equal(185, stat.ValueWithoutCombat);
        Assert.Equal(237, stat.CombatValue, 3);
    }

    [Fact]
    public void A_loaded_stat_without_modifiers_is_its_initial_value_throughout()
    {
        var stat = NewStat(42);
        Assert.Equal([42f, 42f, 42f, 42f, 42f], [stat.ArtifactValue, stat.TalentValue, stat.BoughtValue, stat.ValueWithoutCombat, stat.CombatValue]);
    }

    [Fact]
    public void Adaptive_multipliers_add_up_instead_of_compounding()
    {
        var stat = NewStat(10);
        Mod(stat, MultAdaptive, 2).ActivateTalent();
        Mod(stat, MultAdaptive, 2).ActivateTalent();
        // Each multiplier adds (2 - 1) x 10 to the base: 10 + 10 + 10 = 30, where compounding
        // would give 40.
        Assert.Equal(30, stat.CombatValue);
    }

    [Fact]
    public void The_combat_layer_applies_adaptive_multipliers_before_the_others()
    {
        var stat = NewStat(100);
        Mod(stat, Mult, 2).ActivateTemp();
        Mod(stat, MultAdaptive, 1.5f).ActivateTemp();
        // 100 x 1.5 = 150, then x 2 = 300, although Mult was activated first. Doubling first and
        // adding the adaptive 50 would give 250.
        Assert.Equal(300, stat.CombatValue);
    }

    [Fact]
    public void A_plain_multiplier_is_refused_below_the_combat_layer_and_logged_at_every_evaluation()
    {
        using var log = new LogCapture();
        var stat = NewStat(100);
        Mod(stat, Mult, 3).ActivateTalent();
        Mod(stat, Mult, 3).ActivateArtifact();
        Assert.Equal(100, stat.CombatValue);
        // The first activation logs the talent layer's message. The second evaluates both layers,
        // artifact before talent, so it logs one new message and repeats the first.
        Assert.Equal(
        [
            "Talent modifier can not use Mult, use MultAdaptive instead",
            "Talent modifier can not use Mult operator",
            "Talent modifier can not use Mult, use MultAdaptive instead",
        ], log.Errors);
    }

    [Fact]
    public void Removing_all_modifiers_keeps_the_bought_layer()
    {
        var stat = NewStat(100);
        Mod(stat, Add, 25).ActivateBought();
        Mod(stat, Add, 5).ActivateTalent();
        Mod(stat, Add, 5).ActivateArtifact();
        Mod(stat, Add, 5).ActivateTemp();

        stat.RemoveAllModifiers();

        Assert.Equal(125, stat.CombatValue);
    }

    [Fact]
    public void A_modifier_added_twice_counts_twice_and_one_removal_takes_one_away()
    {
        var stat = NewStat(1);
        var bonus = Mod(stat, Add, 1);
        bonus.ActivateTemp();
        bonus.ActivateTemp();
        Assert.Equal(3, stat.CombatValue);
        bonus.DeactivateTemp();
        Assert.Equal(2, stat.CombatValue);
        Assert.Single(stat.CombatModifiers);
    }

    [Fact]
    public void Every_evaluation_reports_old_and_new_value_but_removing_an_absent_modifier_reports_nothing()
    {
        var stat = NewStat(10);
        var changes = new List<(float, float)>();
        // Subscribed after the stat is created, so the list holds only the evaluations below.
        stat.OnChanged += (old, now) => changes.Add((old, now));
        var bonus = Mod(stat, Add, 5);

        bonus.ActivateBought();
        stat.Evaluate();
        // The bonus sits in the bought layer, so the combat layer has nothing to remove and no
        // evaluation follows.
        bonus.DeactivateTemp();
        bonus.DeactivateBought();

        Assert.Equal([(10f, 15f), (15f, 15f), (15f, 10f)], changes);
    }

    [Fact]
    public void An_operator_outside_the_three_abandons_the_evaluation()
    {
        var stat = NewStat(10);
        // C# lets any integer be cast to an enum, so the evaluation itself has to reject a value
        // it does not know.
        Assert.Throws<ArgumentOutOfRangeException>(() => Mod(stat, (StatModifyOperator)7, 1).ActivateTemp());
    }
}
