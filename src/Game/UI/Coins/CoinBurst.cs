using Grimhaven.Engine.Core;

/// <summary>The state of one running coin burst; recycled by its <see cref="CoinGeneration"/> once it ends.</summary>
internal sealed class CoinBurst
{
    public Action? MoveOneCoinDone;
    public Action? MoveAllCoinDone;
    public SceneObject? From;
    public SceneObject? To;
    public int Count;
    public int Spawned;
    public int Arrived;
    public double Amount;

    /// <summary>Real seconds left before the next coin leaves.</summary>
    public float NextSpawnIn;

    public bool Done => Arrived >= Count;

    /// <summary>Gold of this burst still in the air.</summary>
    public double InFlight => Count > 0 ? Amount * (Count - Arrived) / Count : 0;

    public void Reset()
    {
        MoveOneCoinDone = MoveAllCoinDone = null;
        From = To = null;
        Count = Spawned = Arrived = 0;
        Amount = 0;
        NextSpawnIn = 0;
    }
}
