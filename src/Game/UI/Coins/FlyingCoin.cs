using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;

/// <summary>One coin of a burst: it scatters near its source, then flies to its target.</summary>
internal struct FlyingCoin
{
    public CoinBurst Burst;
    public SceneObject Coin;
    public RectTransform Rect;
    public bool Flying;
    public float Elapsed;
    public Vector2 Start;
    public Vector2 End;
}
