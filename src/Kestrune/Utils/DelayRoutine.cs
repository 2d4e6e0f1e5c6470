using Grimhaven.Engine.Routines;

namespace Kestrune.Utils;

/// <summary>
/// The body of one delayed callback: waits, then calls back once. Bodies are pooled per host and armed
/// anew at each start; the scheduler hands a body back when its routine ends, however it ends, so the
/// delays a skill or pickup starts on every spawn allocate nothing once the pool has grown.
/// </summary>
internal sealed class DelayRoutine : IReusableRoutine
{
    private readonly Stack<DelayRoutine> _pool;
    private readonly WaitSeconds _seconds = new(0, realTime: false);
    private readonly WaitFrames _frames = new(1);
    private object? _wait;
    private Func<bool>? _condition;
    private Action? _callback;
    private Step _step = Step.Done;
    private bool _moved;
    private bool _pooled;

    private DelayRoutine(Stack<DelayRoutine> pool) => _pool = pool;

    private enum Step
    {
        Wait,
        FirstPoll,
        Poll,
        CallBack,
        Done,
    }

    public object? Current => _wait;

    /// <summary>A body from <paramref name="pool"/>, or a new one when all are in use.</summary>
    public static DelayRoutine Rent(Stack<DelayRoutine> pool)
    {
        var body = pool.Count > 0 ? pool.Pop() : new DelayRoutine(pool);
        body._pooled = false;
        body._moved = false;
        return body;
    }

    public DelayRoutine ForSeconds(double seconds, bool realTime, Action? callback) =>
        Arm(Step.Wait, _seconds.Set(seconds, realTime), null, callback);

    public DelayRoutine ForFrames(int frames, Action? callback) =>
        frames > 0 ? Arm(Step.Wait, _frames.Set(frames), null, callback) : Arm(Step.CallBack, null, null, callback);

    // Polled on yielded frames rather than through a condition wait, so no wait object is made per call.
    public DelayRoutine Until(Func<bool> condition, Action? callback) => Arm(Step.FirstPoll, null, condition, callback);

    public bool MoveNext()
    {
        _moved = true;
        switch (_step)
        {
            case Step.Wait:
                _step = Step.CallBack;
                return true;
            case Step.FirstPoll:
                _step = Step.Poll;
                return true;
            case Step.Poll when !_condition!():
                return true;
            case Step.Poll:
            case Step.CallBack:
                var callback = _callback;
                Clear();
                callback?.Invoke();
                return false;
            default:
                return false;
        }
    }

    public void Reset() => throw new NotSupportedException();

    public void OnRoutineReleased()
    {
        if (_pooled) return;
        _pooled = true;
        Clear();
        _pool.Push(this);
    }

    /// <summary>Takes the body back when its start was refused (an inactive owner), since the scheduler never held it.</summary>
    public void ReclaimIfNotStarted()
    {
        if (!_moved) OnRoutineReleased();
    }

    private DelayRoutine Arm(Step first, object? wait, Func<bool>? condition, Action? callback)
    {
        _step = first;
        _wait = wait;
        _condition = condition;
        _callback = callback;
        return this;
    }

    private void Clear()
    {
        _step = Step.Done;
        _wait = null;
        _condition = null;
        _callback = null;
    }
}
