using System.Collections.Concurrent;

namespace Grimhaven.Engine.Threading;

/// <summary>
/// Work posted from any thread and run on the main thread when the host drains it, once per frame.
/// Work posted while a drain runs waits for the next frame, so re-posting cannot stall a frame.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly Action<Exception> _onError;

    public MainThreadQueue(Action<Exception> onError) => _onError = onError;

    /// <summary>Items waiting to run.</summary>
    public int Count => _queue.Count;

    public void Post(SendOrPostCallback callback, object? state) => _queue.Enqueue((callback, state));

    public void Post(Action action) => _queue.Enqueue((static s => ((Action)s!)(), action));

    /// <summary>Runs the items queued before this call; an item that throws is logged and the rest still run.</summary>
    public void Drain()
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var item); i++)
        {
            try { item.Callback(item.State); }
            catch (Exception e) { _onError(e); }
        }
    }
}
