namespace Kestrune.Ads;

/// <summary>The reload delay of one ad kind: each failure waits 5 s longer, up to a ceiling; a success starts again at 5.</summary>
public sealed class RetryDelay
{
    public const float Step = 5f;

    public RetryDelay(float ceiling) => Ceiling = ceiling;

    /// <summary>The longest wait, in seconds.</summary>
    public float Ceiling { get; set; }

    /// <summary>The current wait, in seconds; 0 after a success.</summary>
    public float Seconds { get; private set; }

    /// <summary>Grows the wait for one more failure and returns it.</summary>
    public float Next()
    {
        Seconds = Math.Min(Seconds + Step, Ceiling);
        return Seconds;
    }

    public void Reset() => Seconds = 0f;
}
