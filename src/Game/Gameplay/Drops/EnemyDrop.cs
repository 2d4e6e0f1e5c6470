using System.Numerics;
using Duskward.Content;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Duskward;

/// <summary>
/// The loot table of enemies, bosses and barrels. The first pickup of a drop lies exactly at the drop point, every
/// further copy within one unit of it on the ground, so a pile reads as one drop without stacking.
/// </summary>
public class EnemyDrop : BaseSO
{
    [ContentField] private DropType dropType;
    [ContentField] private EnemyDropConfig[] drops = [];

    public DropType DropType { get => dropType; set => dropType = value; }

    public IReadOnlyList<EnemyDropConfig> Drops { get => drops; set => drops = [.. value]; }

    /// <summary>The draws of the entry and of the scatter.</summary>
    public GameRandom Random { get; set; } = new();

    /// <summary>Places this table's pickups around <paramref name="position"/>; an unknown table type is logged and drops nothing.</summary>
    public void Spawn(Vector3 position)
    {
        switch (DropType)
        {
            case DropType.Random: SpawnRandom(position); break;
            case DropType.All: SpawnAll(position); break;
            default: Kestrix.LogError(Id, $"unknown drop type {(int)DropType}; nothing dropped"); break;
        }
    }

    /// <summary>
    /// The entry a roll in [0, total weight) picks: the first whose running sum of weights exceeds the roll, else the
    /// first entry (as with a total of 0).
    /// </summary>
    public int EntryAt(int roll)
    {
        var sum = 0;
        for (var i = 0; i < Drops.Count; i++)
        {
            sum += Drops[i].Weight;
            if (roll < sum) return i;
        }
        return 0;
    }

    /// <summary>Spawns one pickup from the pools at <paramref name="position"/>, or scattered within a unit of it.</summary>
    public DropItem? Drop(Template? template, Vector3 position, bool isCenter)
    {
        if (template is null || Pools is null)
        {
            Kestrix.LogError(Id, "a drop without a template or pools; skipped");
            return null;
        }
        var item = Pools.Spawn<DropItem>(template);
        if (!isCenter)
        {
            var s = Random.OnUnitSphere;
            position += new Vector3(s.X, 0f, s.Z);
        }
        item.Transform.Position = position;
        return item;
    }

    private void SpawnRandom(Vector3 position)
    {
        if (Drops.Count == 0)
        {
            Kestrix.LogError(Id, "a random drop table without entries; nothing dropped");
            return;
        }
        var total = 0;
        for (var i = 0; i < Drops.Count; i++) total += Drops[i].Weight;
        var entry = Drops[EntryAt(Random.Range(0, total))];
        for (var copy = 0; copy < entry.Count; copy++) Drop(entry.Prefab, position, isCenter: copy == 0);
    }

    private void SpawnAll(Vector3 position)
    {
        var first = true;
        for (var i = 0; i < Drops.Count; i++)
        {
            var entry = Drops[i];
            for (var copy = 0; copy < entry.Count; copy++)
            {
                Drop(entry.Prefab, position, isCenter: first);
                first = false;
            }
        }
    }
}
