namespace Grimhaven.TestSupport;

/// <summary>
/// Bytes a warm stretch of frames allocates on the calling thread, as the fewest of a few consecutive
/// windows: a one-off allocation (the runtime tiering code up, a pool reaching a new peak because the
/// order of contacts moved) does not come back in the next window, while a per-frame allocation comes
/// back in every one.
/// </summary>
public static class SteadyAllocation
{
    public static long Fewest(Action window, int attempts = 3)
    {
        ArgumentNullException.ThrowIfNull(window);
        var fewest = long.MaxValue;
        for (var attempt = 0; attempt < attempts && fewest > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
