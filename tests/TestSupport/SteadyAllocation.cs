namespace Grimhaven.TestSupport;

/// <summary>
/// Bytes a warm stretch of frames allocates on the calling thread, as the fewest of a few consecutive
/// windows. A one-off allocation (the runtime tiering code up, a pool reaching a new peak because the
/// order of contacts moved) does not come back in the next window, while a per-frame allocation comes
/// back in every one. Windows in which a collection ran, which parallel tests make likely, are measured
/// again: after a collection the runtime rebuilds some of its own caches on first use (a few hundred
/// bytes), which is no allocation of the frames.
/// </summary>
public static class SteadyAllocation
{
    private const int MaxWindows = 48;

    public static long Fewest(Action window, int attempts = 3)
    {
        ArgumentNullException.ThrowIfNull(window);
        var fewest = long.MaxValue;
        var fewestWithCollection = long.MaxValue;
        var measured = 0;
        for (var tried = 0; tried < MaxWindows && measured < attempts && fewest > 0; tried++)
        {
            var collections = GC.CollectionCount(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.CollectionCount(0) == collections)
            {
                fewest = Math.Min(fewest, bytes);
                measured++;
            }
            else
            {
                fewestWithCollection = Math.Min(fewestWithCollection, bytes);
            }
        }
        return measured > 0 ? fewest : fewestWithCollection;
    }
}
