using System.Numerics;

namespace Kestrune.Events;

/// <summary>A coin-flight request: the world point (x, y) the coins fly from, and what to do when they arrive.</summary>
public sealed class FlyCoinData
{
    public Vector2 Position { get; init; }

    public Action? OnCompleted { get; init; }
}
