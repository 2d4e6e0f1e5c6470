/*
 * Tests how a loot table chooses entries and places the copies, and how a chest's trigger starts
 * its pickup. Table builds a table over the arena world's pools and gem prefab, Spawn puts the
 * items into the world's Drops, and the tests count them or read their positions. The random
 * source has a fixed seed, so draws repeat from run to run. xUnit gives each test a new instance
 * and with it a new world, so Drops starts empty.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Game.Tests.Arena;

namespace Grimhaven.Game.Tests.Drops;

/// <summary>Loot tables (every entry, or one by weight), the scatter of a pile, and the chest's own trigger.</summary>
public sealed class EnemyDropTests
{
    /// <summary>
    /// Away from the origin, so an item placed at the origin or scattered around it would be
    /// noticed.
    /// </summary>
    private static readonly Vector3 DropPoint = new(4, 0, -2);

    private readonly ArenaWorld _world = new();

    private EnemyDrop Table(DropType type, params (int Count, int Weight)[] entries)
    {
        // Called without entries, params gives an empty array and the table gets no drops.
        var configs = new EnemyDropConfig[entries.Length];
        for (var i = 0; i < entries.Length; i++)
            configs[i] = new EnemyDropConfig { Prefab = _world.Gem, Count = entries[i].Count, Weight = entries[i].Weight };
        return new EnemyDrop { Id = "table", Pools = _world.Pools, DropType = type, Drops = configs, Random = new GameRandom(3) };
    }

    /// <summary>
    /// Weights 3 and 1 give running sums 3 and 4. Roll 2 is below 3 and picks entry 0; roll 3 is
    /// not below 3 but is below 4, so it picks entry 1. Of the rolls 0 to 3, three go to the first
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void A_roll_picks_the_first_entry_whose_running_weight_exceeds_it(int roll, int entry)
    {
        Assert.Equal(entry, Table(DropType.Random, (1, 3), (1, 1)).EntryAt(roll));
    }

    [Fact]
    public void Weightless_entries_fall_back_to_the_first()
    {
        // Both running sums are 0, so roll 0 is below neither. The counts differ so that two
        // dropped items prove the first entry was used and not the second.
        var table = Table(DropType.Random, (2, 0), (5, 0));
        Assert.Equal(0, table.EntryAt(0));
        table.Spawn(DropPoint);
        Assert.Equal(2, _world.Drops.Count);
    }

    [Fact]
    public void A_random_table_drops_the_count_of_one_entry_drawn_by_weight()
    {
        // The counts 1 and 2 differ, so the number of items dropped tells which entry was drawn.
        var table = Table(DropType.Random, (1, 3), (2, 1));
        var ones = 0;
        var twos = 0;
        // About 300 single drops are expected, with a standard deviation near 8.7, so the accepted
        // 260 to 340 lies more than four deviations out on either side.
        for (var draw = 0; draw < 400; draw++)
        {
            // Drops keeps the items of earlier draws, so only the difference belongs to this one.
            var before = _world.Drops.Count;
            table.Spawn(DropPoint);
            var dropped = _world.Drops.Count - before;
            Assert.InRange(dropped, 1, 2);
            if (dropped == 1) ones++;
            else twos++;
        }
        // Weights 3 : 1 over 400 draws.
        Assert.InRange(ones, 260, 340);
        Assert.Equal(400, ones + twos);
    }

    [Fact]
    public void An_all_table_drops_every_entry_with_only_the_first_copy_exactly_at_the_point()
    {
        // Weights of 0 don't matter to an All table: 2 + 3 copies give 5 items. Only one lies at
        // the point, so the second entry's first copy is scattered as well.
        Table(DropType.All, (2, 0), (3, 0)).Spawn(DropPoint);

        var items = _world.Drops.List;
        Assert.Equal(5, items.Count);
        Assert.Single(items, i => i.Transform.Position == DropPoint);
        foreach (var item in items)
        {
            var offset = item.Transform.Position - DropPoint;
            Assert.Equal(0, offset.Y);
            // The scatter is flat and at most 1 from the point; the extra 0.0001 allows for float
            // rounding.
            Assert.InRange(new Vector2(offset.X, offset.Z).Length(), 0f, 1.0001f);
        }
    }

    [Fact]
    public void A_random_tables_further_copies_are_scattered_fresh_each()
    {
        // The only entry is sure to be drawn. Its first copy lies at the point, and the other two
        // must differ from each other, which a single shared offset would not give.
        Table(DropType.Random, (3, 1)).Spawn(DropPoint);
        var items = _world.Drops.List;
        Assert.Equal(DropPoint, items[0].Transform.Position);
        Assert.NotEqual(items[1].Transform.Position, items[2].Transform.Position);
    }

    [Fact]
    public void An_empty_all_table_drops_nothing()
    {
        using var log = new LogCapture(_world.Host);
        Table(DropType.All).Spawn(DropPoint);
        Assert.Empty(_world.Drops.List);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void An_unknown_table_type_is_logged_and_drops_nothing()
    {
        using var log = new LogCapture(_world.Host);
        // C# lets an enum hold an undeclared number, so 7 gets past the cast and must be handled
        // by Spawn.
        var table = Table((DropType)7, (1, 1));

        table.Spawn(DropPoint);

        Assert.Empty(_world.Drops.List);
        Assert.Contains(log.Errors, e => e.Contains("unknown drop type 7", StringComparison.Ordinal));
    }

    [Fact]
    public void A_chests_own_trigger_starts_it_toward_what_touched_it()
    {
        var chest = _world.Host.CreateObject("chest");
        chest.Transform.Position = new Vector3(3, 0, 0);
        var item = chest.AddComponent(new DropItem { Type = DropItemType.Chest, DropItemCollection = _world.Drops });
        var trigger = chest.CreateChild("trigger");
        trigger.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        trigger.AddComponent(new LuckyChest { Parent = item });
        item.Initialize();
        // With radii 1 and 0.5 the spheres meet once the centres are less than 1.5 apart. The
        // first steps must leave the chest alone; moving the hero to x = 2 brings it within 1 of
        // the chest at x = 3.
        _world.Hero.SceneObject.AddComponent(new SphereCollider { Radius = 1f });
        _world.Host.Step(3);
        Assert.False(item.PickedUp);

        _world.Hero.Transform.Position = new Vector3(2, 0, 0);
        _world.Host.Step(3);

        Assert.True(item.PickedUp);
        // Jumps 2 units away from the hero first.
        Assert.Equal(new Vector3(5, 0, 0), item.PosOut);
    }
}
