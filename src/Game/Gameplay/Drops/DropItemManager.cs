using Duskward;
using Kestrune.Core;

/// <summary>
/// Moves every pickup of the run: copies their state into value records, steps them in one parallel job, then on the
/// main thread starts the ones that came into range, applies the new positions and hands arrivals to the hero.
/// </summary>
public class DropItemManager : BaseMono
{
    /// <summary>Records per worker batch.</summary>
    public const int BatchSize = 8;

    private DropItem.Data[] _records = [];

    public DropItemManager() => Ticks = TickFlags.Tick;

    public DropItemCollection? DropItems { get; set; }

    public PlayerVariable? Player { get; set; }

    /// <summary>The hero's magnet stat: the pick radius in units.</summary>
    public Stat? Magnet { get; set; }

    /// <summary>Steps the records on the job workers; off, one serial loop gives the same results.</summary>
    public bool Parallel { get; set; } = true;

    public override void Tick()
    {
        base.Tick();
        if (Player?.Value is not { Alive: true } hero || DropItems is null) return;
        var items = DropItems.List;
        var count = items.Count;
        if (count == 0) return;
        // Kept and grown rather than allocated each frame, so a warm frame allocates nothing.
        if (_records.Length < count) _records = new DropItem.Data[Math.Max(count, _records.Length * 2)];
        Fill(items, count, hero.Position);
        var job = new DropItemUpdateJob { DropItemDataArray = _records };
        if (Parallel) Host.Jobs.ParallelFor(count, BatchSize, job);
        else
            for (var i = 0; i < count; i++) job.Execute(i);
        Apply(items, count, hero);
    }

    private void Fill(List<DropItem> items, int count, System.Numerics.Vector3 heroPosition)
    {
        var deltaTime = Time.DeltaTime;
        var range = Magnet?.CombatValue ?? 0f;
        for (var i = count - 1; i >= 0; i--)
        {
            var item = items[i];
            _records[i] = new DropItem.Data
            {
                position = item.Transform.Position,
                pickedUp = item.PickedUp,
                movedOut = item.MovedOut,
                reachPlayerPosition = item.ReachPlayerPosition,
                posOut = item.PosOut,
                type = item.Type,
                playerPosition = heroPosition,
                magnetRange = range,
                deltaTime = deltaTime,
            };
        }
    }

    private void Apply(List<DropItem> items, int count, Player hero)
    {
        // From the end, so that despawning an arrival (which leaves the list) keeps the indices below it valid.
        for (var i = count - 1; i >= 0; i--)
        {
            var record = _records[i];
            var item = items[i];
            if (record.reachPlayerPosition)
            {
                hero.Pickup(item);
                if (Pools is not null) Pools.Despawn(item.SceneObject);
                else item.CleanUp();
                continue;
            }
            if (record.pickedUp && !item.PickedUp) item.OnPickup(false, hero.Position);
            if (record.movedOut && !item.MovedOut) item.MovedOut = true;
            item.Transform.Position = record.position;
        }
    }
}
