using System.Diagnostics;

namespace Grimhaven.Bench;

/// <summary>Milliseconds and bytes (allocated on the measuring thread) per frame over a run of frames.</summary>
public readonly record struct FrameMeasurement(double MillisecondsPerFrame, double BytesPerFrame)
{
    /// <summary>Runs <paramref name="warmup"/> frames unmeasured, then measures <paramref name="frames"/> more.</summary>
    public static FrameMeasurement Of(Action frame, int warmup, int frames)
    {
        for (var i = 0; i < warmup; i++) frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) frame();
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new FrameMeasurement(clock.Elapsed.TotalMilliseconds / frames, (double)bytes / frames);
    }
}
