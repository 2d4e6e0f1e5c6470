using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;

// Spawning, moving and landing the coins, stepped on real time so bursts run while the game is paused.
public sealed partial class CoinGeneration
{
    protected override void Update()
    {
        if (_bursts.Count == 0) return;
        var dt = Time.UnscaledDeltaTime;
        // Index loops: callbacks may start new bursts, which join the end of the list.
        for (var i = 0; i < _bursts.Count; i++) SpawnDue(_bursts[i], dt);
        var landed = false;
        for (var i = _coins.Count - 1; i >= 0; i--)
        {
            // A callback that cancelled every burst has emptied the list.
            if (i >= _coins.Count) continue;
            var coin = _coins[i];
            if (!Move(ref coin, dt))
            {
                _coins[i] = coin;
                continue;
            }
            _coins[i] = _coins[^1];
            _coins.RemoveAt(_coins.Count - 1);
            Release(coin.Coin);
            coin.Burst.Arrived++;
            landed = true;
            coin.Burst.MoveOneCoinDone?.Invoke();
        }
        if (landed) FinishLanded();
    }

    private void SpawnDue(CoinBurst burst, float dt)
    {
        burst.NextSpawnIn -= dt;
        while (burst.Spawned < burst.Count && burst.NextSpawnIn <= 0f)
        {
            Spawn(burst);
            burst.Spawned++;
            burst.NextSpawnIn += NextWait();
        }
    }

    private void Spawn(CoinBurst burst)
    {
        if (PlayAudioEvent is not null && AudioClip is not null) PlayAudioEvent.Raise(AudioClip);
        var container = SceneObject.GetComponent<RectTransform>();
        var coin = Pools is not null ? Pools.Spawn(CoinPrefab!, Transform) : Host.Instantiate(CoinPrefab!, Transform);
        var rect = coin.GetComponent<RectTransform>() ?? coin.AddComponent<RectTransform>();
        if (container is not null) rect.SetAnchors(container.Pivot, container.Pivot);
        rect.Transform.LocalScale = new Vector3(Scale);
        var start = PointOf(burst.From);
        rect.AnchoredPosition = start;
        _coins.Add(new FlyingCoin
        {
            Burst = burst,
            Coin = coin,
            Rect = rect,
            Start = start,
            End = start + Random.InsideUnitCircle * ScatterRadius,
        });
    }

    /// <summary>Moves a coin on by <paramref name="dt"/>; true once it has reached its target.</summary>
    private bool Move(ref FlyingCoin coin, float dt)
    {
        coin.Elapsed += dt;
        var duration = coin.Flying ? DurationTarget : DurationNear;
        var t = duration > 0f ? Math.Clamp(coin.Elapsed / duration, 0f, 1f) : 1f;
        var eased = Easing.Evaluate(coin.Flying ? EaseTarget : EaseNear, t);
        coin.Rect.AnchoredPosition = Vector2.Lerp(coin.Start, coin.End, eased);
        if (t < 1f) return false;
        if (coin.Flying) return true;
        // The target is read as the flight begins, so a counter that moved meanwhile is still met.
        coin.Flying = true;
        coin.Elapsed = 0f;
        coin.Start = coin.End;
        coin.End = PointOf(coin.Burst.To);
        return false;
    }

    private void FinishLanded()
    {
        for (var i = _bursts.Count - 1; i >= 0; i--)
        {
            if (i >= _bursts.Count) continue;
            var burst = _bursts[i];
            if (!burst.Done) continue;
            _bursts.RemoveAt(i);
            var done = burst.MoveAllCoinDone;
            Recycle(burst);
            done?.Invoke();
        }
        if (_bursts.Count == 0) Overlay?.SetActive(false);
        PublishInFlight();
    }

    /// <summary>The centre of <paramref name="target"/> as an anchored position of a coin under this behaviour's rect.</summary>
    private Vector2 PointOf(SceneObject? target)
    {
        var container = SceneObject.GetComponent<RectTransform>();
        if (container is null || target?.GetComponent<RectTransform>() is not { } rect) return Vector2.Zero;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        return container.ScreenToLocal((corners[0] + corners[2]) * 0.5f, out var local) ? local : Vector2.Zero;
    }

    private void Release(SceneObject coin)
    {
        if (Pools is not null) Pools.Despawn(coin);
        else Host.Destroy(coin);
    }
}
