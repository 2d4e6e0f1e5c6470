namespace Grimhaven.Engine.Tweening;

internal abstract partial class TweenCore
{
    private double _time;
    private bool _started;
    private bool _complete;
    private int _loopsDone;

    /// <summary>
    /// Moves on whenever a step is entered or interrupted (kill, complete, restart), so a step whose
    /// callback changed the tween can tell and stop before acting on stale state.
    /// </summary>
    private int _serial;

    internal double Time => _time;
    internal bool HasStarted => _started;
    internal int Serial => _serial;

    private int CurrentLoop
    {
        get
        {
            if (!_started) return 0;
            Locate(_time - Delay, out var loop, out _);
            return loop;
        }
    }

    /// <summary>Captures whatever the tween starts from (current values, path geometry, child order).</summary>
    protected abstract void Begin();

    /// <summary>Shows the tween at <paramref name="eased"/> progress (0..1, may overshoot) of loop <paramref name="loop"/>.</summary>
    protected abstract void Apply(int loop, float eased);

    /// <summary>Puts values back to the start without callbacks.</summary>
    protected virtual void ResetToStart() => Apply(0, EasedPosition(0, 0f));

    /// <summary>
    /// Moves to <paramref name="time"/> seconds on this tween's own timeline (delay included).
    /// Forward moves fire OnStart (once ever), OnUpdate, OnStepComplete per loop finished and OnComplete;
    /// backward moves (a yoyoing parent sequence) only update values.
    /// </summary>
    internal void GoTo(double time)
    {
        var full = FullDuration;
        time = Math.Clamp(time, 0d, full);
        var old = _time;
        // A zero-length endless loop would otherwise finish infinitely many loops at once: one per step instead.
        var instantEndless = Loops < 0 && Duration <= 0f && time >= Delay;
        var startNow = !_started && time >= Delay;
        var finishes = time >= full && !_complete;
        if (!startNow && !finishes && time == old && !instantEndless) return;

        var serial = ++_serial;
        _time = time;
        // Claimed before any callback, so completing again from inside one finds nothing left to do.
        _complete = time >= full;
        if (startNow)
        {
            _started = true;
            Begin();
            if (Fire(OnStart, serial)) return;
        }
        if (!_started) return;

        Locate(time - Delay, out var loop, out var position);
        Apply(loop, EasedPosition(loop, position));
        if (_serial != serial || Fire(OnUpdate, serial)) return;

        if (time < old)
        {
            _loopsDone = LoopsDoneAt(time);
            return;
        }
        var done = instantEndless ? _loopsDone + 1 : LoopsDoneAt(time);
        while (_loopsDone < done)
        {
            _loopsDone++;
            if (Fire(OnStepComplete, serial)) return;
        }
        if (!finishes) return;
        if (Fire(OnComplete, serial)) return;
        if (Parent is null && AutoKill) Kill();
    }

    internal void Rewind()
    {
        _time = 0d;
        _complete = false;
        _loopsDone = 0;
        if (_started) ResetToStart();
    }

    protected float EasedPosition(int loop, float position)
    {
        var t = IsReversedLoop(loop) ? 1f - position : position;
        return CustomEase?.Invoke(t) ?? Easing.Evaluate(Ease, t);
    }

    protected bool IsReversedLoop(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    /// <returns>True when the callback killed, completed, restarted or re-stepped this tween.</returns>
    private bool Fire(Action? callback, int serial)
    {
        if (callback is null) return false;
        callback();
        return _serial != serial;
    }

    /// <summary>The loop playing at <paramref name="playing"/> seconds after the delay; a loop's end belongs to that loop.</summary>
    private void Locate(double playing, out int loop, out float position)
    {
        if (Duration <= 0f)
        {
            loop = Math.Max(0, Loops - 1);
            position = 1f;
            return;
        }
        var loops = playing / Duration;
        if (Loops >= 0 && loops >= Loops)
        {
            loop = Loops - 1;
            position = 1f;
            return;
        }
        if (loops <= 0d)
        {
            loop = 0;
            position = 0f;
            return;
        }
        var index = Math.Min(Math.Ceiling(loops) - 1d, int.MaxValue - 1);
        loop = (int)index;
        position = (float)Math.Clamp(loops - index, 0d, 1d);
    }

    private int LoopsDoneAt(double time)
    {
        if (time < Delay) return 0;
        if (Duration <= 0f) return Loops < 0 ? _loopsDone : Loops;
        var done = (int)Math.Min(Math.Floor((time - Delay) / Duration), int.MaxValue - 1);
        return Loops < 0 ? done : Math.Min(done, Loops);
    }
}
