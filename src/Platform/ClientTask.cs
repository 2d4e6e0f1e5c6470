using Grimhaven.Engine.Threading;

namespace Grimhaven.Platform;

/// <summary>
/// A service operation that finishes later. Continuations always run on the main thread, from the
/// host's queue, never inline; one added after completion is queued at once.
/// </summary>
public sealed class ClientTask
{
    private readonly object _gate = new();
    private readonly MainThreadQueue _mainThread;
    private List<Action<ClientTask>>? _continuations = [];

    internal ClientTask(MainThreadQueue mainThread) => _mainThread = mainThread;

    public bool IsCompleted
    {
        get { lock (_gate) return _continuations is null; }
    }

    /// <summary>Why the operation failed, or null when it succeeded or has not finished.</summary>
    public string? Error { get; private set; }

    public bool IsFaulted => Error is not null;

    /// <summary>Runs <paramref name="continuation"/> on the main thread once the operation has finished, successfully or not.</summary>
    public void ContinueOnMainThread(Action<ClientTask> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        lock (_gate)
        {
            if (_continuations is not null)
            {
                _continuations.Add(continuation);
                return;
            }
        }
        Post(continuation);
    }

    /// <summary>Finishes the operation (with <paramref name="error"/> when it failed) and queues its continuations.</summary>
    internal void Complete(string? error = null)
    {
        List<Action<ClientTask>> waiting;
        lock (_gate)
        {
            if (_continuations is null) throw new InvalidOperationException("The operation has already finished.");
            Error = error;
            waiting = _continuations;
            _continuations = null;
        }
        foreach (var continuation in waiting) Post(continuation);
    }

    private void Post(Action<ClientTask> continuation) => _mainThread.Post(() => continuation(this));
}
