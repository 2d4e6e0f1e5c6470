using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>One entry of a loot table: a pickup template, how many copies it drops, and its weight in a random table.</summary>
public sealed class EnemyDropConfig
{
    /// <summary>A template whose root holds a <see cref="DropItem"/>.</summary>
    public Template? Prefab { get; set; }

    public int Count { get; set; }

    public int Weight { get; set; }
}
