/*
 * Checks that bought max-health levels switch on and off, persist and come back, using the real
 * upgrade chain. Each test runs in its own GameWorld, since xUnit builds a new instance per test,
 * and the constructor initialises the manager before a level is touched. Buy moves the chain
 * along, then the asserts compare the chain's active level, the modifiers on MaxHp and the save.
 */
using Duskward;
using Grimhaven.Game.Tests.Support;
using Kestrune.DataStorage;

namespace Grimhaven.Game.Tests.Upgrades;

/// <summary>The shipped max-health chain, bought the way the shop buys: previous level off, next on.</summary>
public sealed class BoughtUpgradeTests : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromRepository();

    public BoughtUpgradeTests() => Manager.Initialize();

    private StatModifyBoughtManager Manager => _world.Get<StatModifyBoughtManager>("upgrades");

    private StatModifyBoughtGroup Chain => Manager.GetGroupById("upgrade_max_hp")!;

    private Stat MaxHp => _world.Get<PlayerStat>("player_stat").MaxHp;

    private string SaveFile => Path.Combine(_world.Save.Path, GameData.FileName);

    public void Dispose() => _world.Dispose();

    private void Buy(StatModifyBought level)
    {
        // The null check lets a level without a predecessor through, so the first purchase only
        // activates.
        level.Prev?.Deactivate();
        level.Activate();
    }

    [Fact]
    public void A_fresh_save_has_no_active_level()
    {
        Assert.Same(Chain.Levels[0], Chain.GetNextLevel());
        Assert.False(Chain.Activated);
        Assert.Empty(MaxHp.BoughtModifiers);
    }

    [Fact]
    public void Buying_two_levels_in_turn_leaves_only_the_second_active_and_saved()
    {
        Buy(Chain.Levels[0]);
        Buy(Chain.Levels[1]);

        Assert.Same(Chain.Levels[1], Chain.GetActivated());
        Assert.Same(Chain.Levels[2], Chain.GetNextLevel());
        Assert.Equal([Chain.Levels[1].StatModifier], MaxHp.BoughtModifiers);
        // The base is 100 and level one alone gives 105, so 110 also shows that level one's bonus
        // is gone.
        Assert.Equal(110, MaxHp.CombatValue, 3);
        _world.Save.Restart();
        // Each default is the opposite of the expected value, so a key missing from the save fails
        // its assert.
        Assert.False(GameData.Get("bought_upgrade_max_hp_1_stat_modify", true));
        Assert.True(GameData.Get("bought_upgrade_max_hp_2_stat_modify", false));
    }

    [Fact]
    public void The_bought_layer_is_rebuilt_from_the_save_and_survives_a_hero_reset()
    {
        Buy(Chain.Levels[0]);
        MaxHp.RemoveAllBought();
        _world.Save.Restart();

        // The second call must not add the saved modifier again; the list below is expected to
        // hold one entry.
        Manager.Initialize();
        Manager.Initialize();
        _world.Get<PlayerStat>("player_stat").ResetStats();

        Assert.Equal([Chain.Levels[0].StatModifier], MaxHp.BoughtModifiers);
        Assert.Equal(105, MaxHp.CombatValue, 3);
    }

    [Fact]
    public void Activating_an_active_level_adds_nothing_and_saves_nothing()
    {
        var level = Chain.Levels[0];
        level.Activate();
        // With the file gone, a save made by the second Activate would show up as a new file.
        File.Delete(SaveFile);

        level.Activate();

        Assert.False(File.Exists(SaveFile));
        Assert.Single(MaxHp.BoughtModifiers);
    }

    [Fact]
    public void The_last_level_maxes_the_chain_and_a_refund_returns_to_no_level()
    {
        foreach (var level in Chain.Levels) Buy(level);
        Assert.True(Chain.Maxed);
        Assert.Null(Chain.GetNextLevel());

        Chain.GetActivated()!.Deactivate();
        Assert.False(Chain.Activated);
        Assert.Equal(100, MaxHp.CombatValue);
        // Count is one past the last index, and the lookup answers null there instead of throwing.
        Assert.Null(Chain.GetStatModifyBoughtByIndex(Chain.Count));
    }
}
