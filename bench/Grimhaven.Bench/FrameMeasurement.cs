using System.Diagnostics;

namespace Grimhaven.Bench;

/// <summary>Milliseconds and bytes (allocated on the measuring thread) per frame over a run of frames.</summary>
public readonly record struct FrameMeasurement(double MillisecondsPerFrame, double BytesPerFrame)
{
    /// <summary>
    /// Measures two kinds of frame in alternating rounds, so a machine busy with other work slows both
    /// alike, and keeps each one's fastest round (bytes are over all rounds).
    /// </summary>
    public static (FrameMeasurement First, FrameMeasurement Second) Alternating(Action first, Action second, int warmup, int rounds, int framesPerRound)
    {
        for (var i = 0; i < warmup; i++)
        {
            first();
            second();
        }
        FrameMeasurement a = new(double.MaxValue, 0), b = new(double.MaxValue, 0);
        for (var round = 0; round < rounds; round++)
        {
            a = Best(a, Measure(first, framesPerRound), rounds);
            b = Best(b, Measure(second, framesPerRound), rounds);
        }
        return (a, b);
    }

    private static FrameMeasurement Best(FrameMeasurement best, FrameMeasurement round, int rounds) =>
        new(Math.Min(best.MillisecondsPerFrame, round.MillisecondsPerFrame), best.BytesPerFrame + round.BytesPerFrame / rounds);

    private static FrameMeasurement Measure(Action frame, int frames)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++) frame();
        var elapsed = Stopwatch.GetElapsedTime(started);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new FrameMeasurement(elapsed.TotalMilliseconds / frames, (double)bytes / frames);
    }
}
