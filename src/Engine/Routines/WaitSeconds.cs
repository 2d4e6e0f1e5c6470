namespace Grimhaven.Engine.Routines;

/// <summary>
/// Waits seconds of scaled or real time. The scheduler copies the values when the wait is yielded, so an
/// owner can keep one instance and <see cref="Set"/> it before each yield instead of making a new one.
/// </summary>
public sealed class WaitSeconds
{
    public WaitSeconds(double seconds, bool realTime) => Set(seconds, realTime);

    /// <summary>Seconds to wait, never negative.</summary>
    public double Seconds { get; private set; }

    /// <summary>Counts real time, which runs on while the game is paused, instead of scaled time.</summary>
    public bool RealTime { get; private set; }

    /// <summary>Gives the wait new values; returns it, to be yielded in the same statement.</summary>
    public WaitSeconds Set(double seconds, bool realTime)
    {
        Seconds = double.IsFinite(seconds) ? Math.Max(0, seconds) : throw new ArgumentOutOfRangeException(nameof(seconds));
        RealTime = realTime;
        return this;
    }
}
