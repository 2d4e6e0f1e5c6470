namespace Kestrune.Core;

/// <summary>Which tick lists an entity joins while it is enabled.</summary>
[Flags]
public enum TickFlags
{
    None = 0,

    /// <summary><see cref="IEntity.EarlyTick"/>, every frame before any tick.</summary>
    Early = 1,

    /// <summary><see cref="IEntity.Tick"/>, every frame, before the tween step.</summary>
    Tick = 2,

    /// <summary><see cref="IEntity.LateTick"/>, every frame after all frame updates.</summary>
    Late = 4,

    /// <summary><see cref="IEntity.FixedTick"/>, every physics step.</summary>
    Fixed = 8,

    All = Early | Tick | Late | Fixed,
}
