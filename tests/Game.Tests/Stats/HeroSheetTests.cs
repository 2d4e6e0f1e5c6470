/*
 * Checks the player's stat sheet and the class talents against the repository's own data, so a
 * change to that data can break the expected numbers and texts here. Each test gets a fresh
 * GameWorld, because xUnit builds the class anew for every test and disposes it afterwards.
 * Modifiers go in through talents, bought upgrades or temporary effects, and the tests then read
 * the resulting CombatValue.
 */
using Duskward;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Stats;

/// <summary>The shipped sheet and talents: a hero reset clears every layer but the bought one.</summary>
public sealed class HeroSheetTests : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromRepository();

    private PlayerStat Sheet => _world.Get<PlayerStat>("player_stat");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Resetting_the_sheet_clears_talents_and_combat_keeps_bought_and_restarts_level_and_experience()
    {
        var maxHp = Sheet.MaxHp;
        var warden = _world.Get<Class>("class_warden");
        _world.Get<StatModifyBought>("upgrade_max_hp_1").Activate();
        warden.CurrentTalent.Activate();
        StatModifier.Create(maxHp, StatModifyOperator.Add, 50).ActivateTemp();
        Sheet.Exp.Value = 12;
        Sheet.Level.Value = 7;

        Sheet.ResetStats();

        // Only the base of 100 and the bought upgrade's 5 are left; the talent's share and the
        // temporary 50 are gone.
        Assert.Equal(105, maxHp.CombatValue, 3);
        Assert.Empty(maxHp.TalentModifiers);
        Assert.Empty(maxHp.CombatModifiers);
        Assert.Equal(0, Sheet.Exp.Value);
        Assert.Equal(1, Sheet.Level.Value);
    }

    [Fact]
    public void Level_up_bonuses_stand_once_per_level_up_until_the_next_reset()
    {
        var talent = _world.Get<Class>("class_warden").CurrentTalent;
        talent.Activate();
        talent.OnLevelUp();
        talent.OnLevelUp();

        // 100 + 20% + 2 x 1%, all measured on the artifact value.
        Assert.Equal(122, Sheet.MaxHp.CombatValue, 3);
        Sheet.ResetStats();
        Assert.Equal(100, Sheet.MaxHp.CombatValue);
    }

    [Fact]
    public void A_talent_describes_its_modifiers_a_line_each_then_its_level_up_bonuses()
    {
        var talent = _world.Get<Class>("class_ranger").CurrentTalent;
        // The class's shipped talent supplies these lines, so their order and number format are
        // part of the check.
        Assert.Equal("Move speed +10%\nCritical chance +5%\nCritical chance +0.2% on level up", talent.GetDescription());
    }

    [Fact]
    public void The_sheet_holds_48_distinct_titled_stats()
    {
        Assert.Equal(48, Sheet.Stats.Distinct().Count());
        Assert.All(Sheet.Stats, s => Assert.NotEmpty(s.Title));
    }
}
