/*
 * Checks the effect of each pickup by passing an item straight to Hero.Pickup, with no collision
 * or walking involved. Items and enemies come from HeroWorld, which registers them in the lists
 * that the magnet and the bomb walk. Results are read from the sheet, the currency variables, the
 * event counters and the targets themselves.
 */
using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Hero;

/// <summary>What each kind of pickup does when it reaches the hero.</summary>
public sealed class HeroPickupTests : IDisposable
{
    private readonly HeroWorld _world = new();

    private Player Hero => _world.Player;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Experience_gold_food_and_diamonds_add_their_value_with_the_bonuses()
    {
        // The two bonuses touch different pickups: experience becomes 2 x 1.5 = 3 and gold 10 x
        // 1.2 = 12, while food adds a plain 25 to 40 and diamonds stay at 3.
        _world.AddToStat(_world.Sheet.ExpBonus, 0.5f);
        _world.AddToStat(_world.Sheet.Greed, 0.2f);
        Hero.Hp = 40;

        Hero.Pickup(_world.Item(DropItemType.Exp, 2));
        Hero.Pickup(_world.Item(DropItemType.Gold, 10));
        Hero.Pickup(_world.Item(DropItemType.Food, 25));
        Hero.Pickup(_world.Item(DropItemType.Diamond, 3));

        Assert.Equal(3, _world.Sheet.Exp.Value, 3);
        // multiplyGold is 1 in the first level: 10 x 1.2.
        Assert.Equal(12, (double)_world.Gold.Value, 3);
        Assert.Equal(65, Hero.Hp, 3);
        Assert.Equal(3, (double)_world.Diamond.Value, 3);
    }

    [Fact]
    public void A_chest_opens_the_lucky_train()
    {
        Hero.Pickup(_world.Item(DropItemType.Chest, 1));
        Assert.Equal(1, _world.LuckTrains.Count);
    }

    [Fact]
    public void A_magnet_pulls_every_gem_in_and_queues_the_level_ups_beyond_the_first()
    {
        // 9 + 10 + 11 = 30 takes three levels; 5 more is not enough for a fourth.
        var gems = new[] { _world.Item(DropItemType.Exp, 20, new Vector3(5, 0, 0)), _world.Item(DropItemType.Exp, 15, new Vector3(0, 0, 9)) };
        var gold = _world.Item(DropItemType.Gold, 1, new Vector3(3, 0, 0));

        Hero.Pickup(_world.Item(DropItemType.Magnet, 1));

        // The gems bring 35, which pays for three levels; the first is not part of this count,
        // leaving 2.
        Assert.Equal(2, Hero.CanUpLevelNumberMagnet);
        Assert.All(gems, g => Assert.True(g.PickedUp && g.MovedOut));
        Assert.False(gold.PickedUp);
    }

    /// <summary>
    /// Armor of 0.5 halves the hit, so the boss loses 500 of its 5000 while the miniboss and the
    /// barrel lose the full 1000. The Died handlers remove enemies from the very list the bomb goes
    /// through, so walking that list directly would break or skip entries.
    /// </summary>
    [Fact]
    public void A_bomb_kills_ordinary_enemies_and_deals_1000_to_the_rest_walking_a_copy_of_the_list()
    {
        var enemies = new[] { _world.Enemy(IDamageTakerType.Enemy), _world.Enemy(IDamageTakerType.Enemy) };
        var boss = _world.Enemy(IDamageTakerType.Boss);
        boss.Armor = 0.5f;
        var miniboss = _world.Enemy(IDamageTakerType.Miniboss);
        var barrel = _world.Enemy(IDamageTakerType.Barrel);
        // Dying leaves the list, as a despawned enemy does.
        foreach (var enemy in enemies) enemy.Died += () => _world.Enemies.Remove(enemy);

        Hero.Pickup(_world.Item(DropItemType.Bomb, 1));

        Assert.All(enemies, e => Assert.False(e.Alive));
        Assert.Equal(1, _world.Clears.Count);
        Assert.Equal(4500, boss.Hp, 3);
        Assert.Equal(4000, miniboss.Hp, 3);
        Assert.Equal(4000, barrel.Hp, 3);
    }

    [Fact]
    public void An_unknown_pickup_type_is_reported_and_applies_nothing()
    {
        using var log = new LogCapture(_world.Host);
        // A cast enum accepts any integer, so a bad value can reach Pickup; it must end in one
        // logged error and no change.
        Hero.Pickup(_world.Item((DropItemType)42, 5));
        Assert.Single(log.Errors);
        Assert.Equal(0, _world.Sheet.Exp.Value);
    }
}
