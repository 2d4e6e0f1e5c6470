namespace Kestrune.UI.Buttons;

/// <summary>
/// Counts taps that come at most <see cref="MaxGap"/> seconds apart, measured on the caller's clock;
/// a longer gap starts a new series with that tap. Used by the hidden repeated-tap gestures.
/// </summary>
public struct TapSeries
{
    /// <summary>Longest gap, in seconds, between two taps of one series.</summary>
    public const float MaxGap = 0.5f;

    /// <summary>Time of the last tap, in the caller's seconds.</summary>
    public float LastTime { get; private set; }

    /// <summary>Taps in the current series.</summary>
    public int Count { get; private set; }

    /// <summary>Counts a tap at <paramref name="time"/>; true when it completes a series of <paramref name="needed"/>, which then starts over.</summary>
    public bool Tap(float time, int needed)
    {
        var completed = false;
        if (time - LastTime > MaxGap)
        {
            Count = 1;
        }
        else if (++Count >= needed)
        {
            Count = 0;
            completed = true;
        }
        LastTime = time;
        return completed;
    }
}
