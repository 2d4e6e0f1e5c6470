namespace Grimhaven.Engine.Routines;

public sealed class WaitSeconds(double seconds, bool realTime)
{
    public double Seconds { get; } = double.IsFinite(seconds) ? Math.Max(0, seconds) : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool RealTime { get; } = realTime;
}
