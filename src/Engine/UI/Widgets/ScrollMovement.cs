namespace Grimhaven.Engine.UI;

/// <summary>What a scroll view does when its content is dragged past an edge.</summary>
public enum ScrollMovement
{
    /// <summary>Nothing stops it.</summary>
    Unrestricted,

    /// <summary>It stretches past the edge with growing resistance and springs back on release.</summary>
    Elastic,

    /// <summary>It stops at the edge.</summary>
    Clamped,
}
