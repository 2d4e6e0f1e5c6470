using Grimhaven.Engine.Core;

namespace Kestrune.ObjectPooling;

/// <summary>A template to create idle copies of when the pools are initialised.</summary>
public sealed class PoolData
{
    public PoolData(Template prefab, int preSpawn)
    {
        Prefab = prefab ?? throw new ArgumentNullException(nameof(prefab));
        PreSpawn = preSpawn;
    }

    public Template Prefab { get; }

    /// <summary>Idle copies created by <see cref="Pools.Initialize"/>.</summary>
    public int PreSpawn { get; }
}
