using Grimhaven.Engine.Core;
using Kestrune.DataType;

/// <summary>
/// A coin-burst request. A negative coin count and no source or target take the burst's own defaults.
/// <see cref="Amount"/> is gold already granted that the gold counters show arriving coin by coin; the
/// burst itself never changes the gold.
/// </summary>
public sealed class GenerateCoin(Action? moveOneCoinDone, Action? moveAllCoinDone, SceneObject? from, SceneObject? to, int numberCoin, ShortDouble amount = default)
{
    /// <summary>Called as each coin arrives.</summary>
    public Action? MoveOneCoinDone { get; } = moveOneCoinDone;

    /// <summary>Called once, when the last coin has arrived (at once for a burst of no coins).</summary>
    public Action? MoveAllCoinDone { get; } = moveAllCoinDone;

    public SceneObject? From { get; } = from;

    public SceneObject? To { get; } = to;

    public int NumberCoin { get; } = numberCoin;

    public ShortDouble Amount { get; } = amount;
}
