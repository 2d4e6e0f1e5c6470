namespace Grimhaven.Engine.Threading;

/// <summary>
/// Routes async continuations captured on the main thread back to the host's queue, so that
/// `await` in game code always resumes on the main thread at the next drain.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private readonly MainThreadQueue _queue;
    private int _mainThreadId;

    public MainThreadSynchronizationContext(MainThreadQueue queue)
    {
        _queue = queue;
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>Records the calling thread as the main thread (the host calls this when it runs a frame).</summary>
    internal void BindToCurrentThread() => _mainThreadId = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Post(d, state);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? error = null;
        _queue.Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { error = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (error is not null) throw new AggregateException(error);
    }

    public override SynchronizationContext CreateCopy() => this;
}
