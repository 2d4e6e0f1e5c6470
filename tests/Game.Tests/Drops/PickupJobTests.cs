/*
 * Tests pickups at three levels: a single record's Tick, the job that runs over an array of
 * records, and DropItemManager, which carries the results over to real items in a HeroWorld. A
 * pickup is first picked, then jumps out to posOut, then flies to the hero and arrives. Sharing an
 * xUnit collection keeps this class from running at the same time as others in that collection,
 * which matters because one test counts allocations.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Jobs;
using Grimhaven.Game.Tests.Hero;

namespace Grimhaven.Game.Tests.Drops;

/// <summary>The pickup step, its job over value records, and the driver that applies the results to the pickups.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class PickupJobTests : IDisposable
{
    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// posOut starts equal to position, so a record marked movedOut has no jump left over. No hero
    /// position is set, so the distances in these tests are measured from the origin.
    /// </summary>
    private static DropItem.Data Record(Vector3 position, DropItemType type = DropItemType.Exp, float range = 3, bool picked = false, bool movedOut = false) =>
        new() { position = position, type = type, magnetRange = range, pickedUp = picked, movedOut = movedOut, posOut = position, deltaTime = 1f / 60 };

    [Fact]
    public void A_gem_flying_in_from_10_units_arrives_in_the_eighth_frame_of_its_flight()
    {
        // Both flags are set, so the record is past the pick and the jump, and only the flight is
        // counted.
        var record = Record(new Vector3(10, 0, 0), picked: true, movedOut: true);
        var frames = 0;
        // The limit of 20 ends the loop if the gem never arrives, and the count of 8 then fails.
        while (!record.reachPlayerPosition && frames < 20)
        {
            record.Tick();
            frames++;
        }
        Assert.Equal(8, frames);
    }

    /// <summary>
    /// Record's default range is 3, so 0.5 is inside and 3.5 outside. A chest ignores that range:
    /// 0.5 is too far for it, 0.15 is close enough.
    /// </summary>
    [Theory]
    [InlineData(DropItemType.Exp, 0.5f, true)]
    [InlineData(DropItemType.Chest, 0.5f, false)]
    [InlineData(DropItemType.Chest, 0.15f, true)]
    [InlineData(DropItemType.Gold, 3.5f, false)]
    public void A_pickup_is_picked_within_its_range_and_a_chest_only_within_0_2(DropItemType type, float distance, bool picked)
    {
        var record = Record(new Vector3(distance, 0, 0), type);
        record.Tick();
        Assert.Equal(picked, record.pickedUp);
        // The tick that picks the item does not move it yet.
        Assert.Equal(new Vector3(distance, 0, 0), record.position);
    }

    [Fact]
    public void The_parallel_job_and_a_serial_loop_give_identical_records_over_5000_pickups()
    {
        var random = new Random(7);
        var parallel = new DropItem.Data[5000];
        for (var i = 0; i < parallel.Length; i++)
        {
            var position = new Vector3(random.NextSingle() * 20 - 10, random.NextSingle(), random.NextSingle() * 20 - 10);
            // The cycles 7, 3 and 5 share no factor, so every 105 records run through all pairings
            // of type, picked and movedOut.
            parallel[i] = Record(position, (DropItemType)(i % 7), range: 2.5f, picked: i % 3 == 0, movedOut: i % 5 == 0);
            parallel[i].posOut = position * 1.2f;
        }
        // The records are values, so the cloned array is independent and the two runs can't touch
        // each other's data.
        var serial = (DropItem.Data[])parallel.Clone();
        using var jobs = new JobScheduler { HelperThreads = 4 };
        for (var frame = 0; frame < 30; frame++)
        {
            jobs.ParallelFor(parallel.Length, DropItemManager.BatchSize, new DropItemUpdateJob { DropItemDataArray = parallel });
            var loop = new DropItemUpdateJob { DropItemDataArray = serial };
            for (var i = 0; i < serial.Length; i++) loop.Execute(i);
        }
        Assert.Equal(serial, parallel);
        // Makes sure some records went all the way; otherwise equal arrays could mean that little
        // had happened.
        Assert.Contains(parallel, r => r.reachPlayerPosition);
    }

    [Fact]
    public void The_driver_picks_a_gem_in_range_jumps_it_out_flies_it_in_and_hands_it_to_the_hero()
    {
        var manager = Driver();
        // The gem is 1 unit from the hero, and the jump takes it 2 further out in the same
        // direction, hence PosOut at x = 3.
        var gem = _world.Item(DropItemType.Exp, 4, new Vector3(1, 0, 0));
        _world.Host.Step();
        Assert.True(gem.PickedUp);
        Assert.Equal(new Vector3(3, 0, 0), gem.PosOut);

        _world.Host.StepSeconds(0.5);
        Assert.Equal(4, _world.Sheet.Exp.Value, 3);
        Assert.Empty(_world.Drops);
        // Driver leaves this flag alone, so the manager must have it on by itself.
        Assert.True(manager.Parallel);
    }

    [Fact]
    public void Nothing_moves_while_the_hero_is_dead()
    {
        Driver();
        var gem = _world.Item(DropItemType.Exp, 4, new Vector3(1, 0, 0));
        // Same gem, place and time as in the test above, so only the dead hero can account for the
        // gem staying.
        _world.Player.Alive = false;
        _world.Host.StepSeconds(0.5);
        Assert.False(gem.PickedUp);
        Assert.Single(_world.Drops);
    }

    [Fact]
    public void A_warm_frame_with_pickups_flying_allocates_nothing()
    {
        Driver();
        // Starting 200 units and more away keeps the items in flight while the frames are
        // measured.
        for (var i = 0; i < 300; i++) _world.Item(DropItemType.Gold, 1, new Vector3(200 + i, 0, 0)).OnPickup(true, Vector3.Zero);
        // Runs some frames first, so that one-time allocations are over before counting starts.
        _world.Host.Step(5);
        Assert.Equal(0, SteadyAllocation.Fewest(() => _world.Host.Step(20)));
    }

    /// <summary>
    /// Wires the manager to the world's own ticker, drop list and magnet, so that its effects show
    /// in _world. The player variable gets its value before the component is added.
    /// </summary>
    private DropItemManager Driver()
    {
        var variable = _world.Host.Assets.Add(new PlayerVariable { Id = "player" });
        variable.Value = _world.Player;
        return _world.Host.CreateObject("drops").AddComponent(new DropItemManager
        {
            Ticker = _world.Player.Ticker,
            DropItems = _world.Drops,
            Player = variable,
            Magnet = _world.Sheet.Magnet,
        });
    }
}
