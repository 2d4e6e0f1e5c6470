namespace Kestrune.Ads;

/// <summary>
/// Hands callbacks from any thread to the main thread, first in first out. The lock guards only the
/// queue: an action runs after it has been taken out, so it may enqueue again, and other threads are
/// never held up by a running action.
/// </summary>
public sealed class CallbackQueue
{
    private readonly Queue<Action> _actions = new();
    private readonly object _gate = new();

    public int Count
    {
        get { lock (_gate) return _actions.Count; }
    }

    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate) _actions.Enqueue(action);
    }

    /// <summary>Runs the oldest action, if any, outside the lock; false when the queue was empty.</summary>
    public bool RunOne()
    {
        Action? action;
        lock (_gate)
        {
            if (!_actions.TryDequeue(out action)) return false;
        }
        action();
        return true;
    }
}
