using Duskward.Content;
using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>
/// One entry of a loot table: the pickup (its kind and value, which the run turns into a template), how many copies it
/// drops, and its weight in a random table.
/// </summary>
public sealed class EnemyDropConfig
{
    [ContentField(Optional = true)] private DropItemType item;
    [ContentField(Optional = true, Min = 0)] private float value;
    [ContentField(Min = 0)] private int count = 1;
    [ContentField(Optional = true, Min = 0)] private int weight;

    /// <summary>The kind of pickup.</summary>
    public DropItemType Item { get => item; set => item = value; }

    /// <summary>What the pickup gives (experience, gold, health...).</summary>
    public float Value { get => value; set => this.value = value; }

    /// <summary>A template whose root holds a <see cref="DropItem"/>.</summary>
    public Template? Prefab { get; set; }

    public int Count { get => count; set => count = value; }

    public int Weight { get => weight; set => weight = value; }
}
