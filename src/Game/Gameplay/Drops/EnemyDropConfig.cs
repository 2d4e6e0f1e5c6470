using Duskward.Content;
using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>One entry of a loot table: a pickup template, how many copies it drops, and its weight in a random table.</summary>
public sealed class EnemyDropConfig
{
    [ContentField(Optional = true)] private PickupDefinition? pickup;
    [ContentField(Min = 1)] private int count = 1;
    [ContentField(Optional = true, Min = 0)] private int weight;

    /// <summary>The pickup the content names; the run builds <see cref="Prefab"/> from it.</summary>
    public PickupDefinition? Pickup
    {
        get => pickup;
        set => pickup = value;
    }

    /// <summary>A template whose root holds a <see cref="DropItem"/>.</summary>
    public Template? Prefab { get; set; }

    public int Count
    {
        get => count;
        set => count = value;
    }

    public int Weight
    {
        get => weight;
        set => weight = value;
    }
}
