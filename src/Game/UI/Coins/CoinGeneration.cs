using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;
using Kestrune.Events;
using Kestrune.ObjectPooling;
using Kestrune.Variables;

/// <summary>
/// The coin burst: coins leave a source one by one after short random waits, scatter, then fly to a
/// target, all on real time. Each request runs as its own burst beside any other, with its own count and
/// callbacks. A burst never changes the gold: the reward is granted before it starts, and
/// <see cref="GoldInFlight"/> holds the granted gold still in the air, so counters can show it arriving
/// while any other change to the gold shows at once. Disabling the behaviour cancels every burst
/// without calling back. The overlay stands over the screen while a burst runs.
/// </summary>
public sealed partial class CoinGeneration : Behaviour
{
    private readonly List<CoinBurst> _bursts = [];
    private readonly Stack<CoinBurst> _spareBursts = new();
    private readonly List<FlyingCoin> _coins = [];

    /// <summary>Covers the screen while a burst runs.</summary>
    public SceneObject? Overlay { get; set; }

    /// <summary>One coin; a rect whose anchored position the flight drives.</summary>
    public Template? CoinPrefab { get; set; }

    /// <summary>Where coins start when a request names no source.</summary>
    public SceneObject? From { get; set; }

    /// <summary>Where coins fly when a request names no target, such as the gold counter.</summary>
    public SceneObject? To { get; set; }

    /// <summary>Coins of a request that gives no count.</summary>
    public int NumberCoin { get; set; } = 10;

    /// <summary>Upper bound (exclusive) of the random wait before each coin, in milliseconds.</summary>
    public int Delay { get; set; } = 80;

    /// <summary>Seconds of the scatter.</summary>
    public float DurationNear { get; set; } = 0.25f;

    /// <summary>Seconds of the flight to the target.</summary>
    public float DurationTarget { get; set; } = 0.6f;

    public Ease EaseNear { get; set; } = Ease.OutQuad;

    public Ease EaseTarget { get; set; } = Ease.InQuad;

    /// <summary>Scale of each coin.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Radius of the scatter around the source, in reference pixels.</summary>
    public float ScatterRadius { get; set; } = 50f;

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    /// <summary>Played as each coin leaves; none is silent.</summary>
    public AudioClip? AudioClip { get; set; }

    /// <summary>Coins come from and go back to these pools when set; else they are built and destroyed.</summary>
    public Pools? Pools { get; set; }

    /// <summary>Granted gold still in the air over all running bursts; 0 when none runs.</summary>
    public ShortDoubleVariable? GoldInFlight { get; set; }

    public GameRandom Random { get; set; } = new();

    /// <summary>Bursts running now.</summary>
    public int RunningBursts => _bursts.Count;

    /// <summary>Coins in the air now.</summary>
    public int CoinsInFlight => _coins.Count;

    public void SetNumberCoin(int number) => NumberCoin = number;

    public void SetFrom(SceneObject? from) => From = from;

    public void SetTo(SceneObject? to) => To = to;

    /// <summary>Answers the coin-burst channel.</summary>
    public void OnCoinGeneration(GenerateCoin data)
    {
        ArgumentNullException.ThrowIfNull(data);
        GenerateCoin(data.MoveOneCoinDone, data.MoveAllCoinDone, data.From, data.To, data.NumberCoin, data.Amount.Value);
    }

    /// <summary>
    /// Starts a burst of <paramref name="numberCoin"/> coins (negative: <see cref="NumberCoin"/>) showing
    /// <paramref name="amount"/> granted gold arriving. A burst of no coins, or one asked of a disabled
    /// behaviour, completes at once.
    /// </summary>
    public void GenerateCoin(Action? moveOneCoinDone, Action? moveAllCoinDone, SceneObject? from, SceneObject? to, int numberCoin, double amount = 0)
    {
        var count = numberCoin >= 0 ? numberCoin : NumberCoin;
        if (count <= 0 || !IsActiveAndEnabled || CoinPrefab is null)
        {
            moveAllCoinDone?.Invoke();
            return;
        }
        var burst = _spareBursts.Count > 0 ? _spareBursts.Pop() : new CoinBurst();
        burst.MoveOneCoinDone = moveOneCoinDone;
        burst.MoveAllCoinDone = moveAllCoinDone;
        burst.From = from ?? From;
        burst.To = to ?? To;
        burst.Count = count;
        burst.Amount = amount;
        burst.NextSpawnIn = NextWait();
        _bursts.Add(burst);
        Overlay?.SetActive(true);
        PublishInFlight();
        // A wait of 0 lets the first coins leave in the frame of the request.
        SpawnDue(burst, 0f);
    }

    /// <summary>Ends every burst now without calling back: the coins vanish and the counters show the gold as it is.</summary>
    public void CancelAll()
    {
        foreach (var coin in _coins) Release(coin.Coin);
        _coins.Clear();
        foreach (var burst in _bursts) Recycle(burst);
        _bursts.Clear();
        Overlay?.SetActive(false);
        PublishInFlight();
    }

    protected override void Start()
    {
        base.Start();
        if (_bursts.Count == 0) Overlay?.SetActive(false);
    }

    protected override void OnDisable()
    {
        CancelAll();
        base.OnDisable();
    }

    private float NextWait() => Delay > 0 ? Random.Range(0, Delay) / 1000f : 0f;

    private void Recycle(CoinBurst burst)
    {
        burst.Reset();
        _spareBursts.Push(burst);
    }

    private void PublishInFlight()
    {
        if (GoldInFlight is null) return;
        double total = 0;
        foreach (var burst in _bursts) total += burst.InFlight;
        GoldInFlight.Value = total;
    }
}
