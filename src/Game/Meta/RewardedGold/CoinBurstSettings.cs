using Duskward.Content;
using Grimhaven.Engine.Tweening;
using Kestrune.Core;

namespace Duskward.Meta;

/// <summary>How the home's coin bursts look: coins per burst, the random wait before each, the scatter and the flight.</summary>
public sealed class CoinBurstSettings : BaseSO
{
    [ContentField(Min = 1, Max = 100)] private int numberCoin = 10;
    [ContentField(Min = 0, Max = 2000)] private int delay = 80;
    [ContentField(Min = 0.01, Max = 5)] private float durationNear = 0.25f;
    [ContentField(Min = 0.01, Max = 5)] private float durationTarget = 0.6f;
    [ContentField] private Ease easeNear = Ease.OutQuad;
    [ContentField] private Ease easeTarget = Ease.InQuad;
    [ContentField(Min = 0.01)] private float scale = 1f;
    [ContentField(Min = 0)] private float scatterRadius = 50f;
    [ContentField(Optional = true)] private string audioClip = "";

    /// <summary>Coins of a burst that asks for the default count.</summary>
    public int NumberCoin => numberCoin;

    /// <summary>Upper bound (exclusive) of the random wait before each coin, in milliseconds.</summary>
    public int Delay => delay;

    /// <summary>Seconds of the scatter near the source.</summary>
    public float DurationNear => durationNear;

    /// <summary>Seconds of the flight to the target.</summary>
    public float DurationTarget => durationTarget;

    public Ease EaseNear => easeNear;

    public Ease EaseTarget => easeTarget;

    public float Scale => scale;

    /// <summary>Radius of the scatter, in reference pixels.</summary>
    public float ScatterRadius => scatterRadius;

    /// <summary>Name of the sound each coin plays as it sets off; empty for none.</summary>
    public string AudioClip => audioClip;

    /// <summary>Gives <paramref name="burst"/> these settings (the sound is resolved by the scene, which owns the clips).</summary>
    public void ApplyTo(CoinGeneration burst)
    {
        ArgumentNullException.ThrowIfNull(burst);
        burst.NumberCoin = numberCoin;
        burst.Delay = delay;
        burst.DurationNear = durationNear;
        burst.DurationTarget = durationTarget;
        burst.EaseNear = easeNear;
        burst.EaseTarget = easeTarget;
        burst.Scale = scale;
        burst.ScatterRadius = scatterRadius;
    }
}
