namespace Grimhaven.Engine.Tweening;

/// <summary>
/// The pooled state behind a tween handle: settings, callbacks and life cycle. The timeline lives in
/// the other part of this class; subclasses say what a position on it means.
/// </summary>
internal abstract partial class TweenCore
{
    internal Tweens Owner = null!;
    private ITweenPool _pool = null!;

    /// <summary>Moves on whenever the tween dies, so handles issued before then go inert.</summary>
    internal int Version;
    internal bool IsLive;
    internal bool InPool;
    internal SequenceTween? Parent;

    /// <summary>What the tween animates; set through <see cref="SetTarget"/>, which keeps the owner's index by target.</summary>
    internal object? Target { get; private set; }

    /// <summary>Grows with every tween the owner hands out: the order of the owner's tween list.</summary>
    internal long ListOrder;

    // The other tweens of the same target, in the owner's index.
    internal TweenCore? PreviousOfTarget;
    internal TweenCore? NextOfTarget;
    internal string? Id;
    internal float Delay;
    internal float Duration;
    internal int Loops = 1;
    private int _configuredLoops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    internal Func<float, float>? CustomEase;
    internal bool RealTime;
    internal bool AutoKill = true;
    internal bool Paused;

    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnStepComplete;
    internal Action? OnComplete;
    internal Action? OnKill;

    protected abstract Ease DefaultEase { get; }

    internal double FullDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal bool IsPlaying => IsLive && !Paused && !_complete && (Parent?.IsPlaying ?? true);

    internal float Elapsed => (float)Math.Max(0d, _time - Delay);

    internal void Activate(Tweens owner, ITweenPool pool)
    {
        Owner = owner;
        _pool = pool;
        IsLive = true;
        InPool = false;
        Ease = DefaultEase;
    }

    internal void SetTarget(object? target)
    {
        if (ReferenceEquals(target, Target)) return;
        if (Target is not null) Owner.Unindex(this);
        Target = target;
        if (target is not null) Owner.Index(this);
    }

    internal void SetDelay(float seconds)
    {
        RequireConfigurable();
        Delay = TweenArgs.Seconds(seconds, nameof(seconds));
    }

    internal void SetLoops(int count, LoopType type)
    {
        RequireConfigurable();
        if (!Enum.IsDefined(type)) throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown loop type");
        Loops = _configuredLoops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
    }

    internal void SetEase(Ease ease)
    {
        if (!Enum.IsDefined(ease)) throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease");
        Ease = ease;
        CustomEase = null;
    }

    internal virtual void SetRelative(bool relative) =>
        throw new InvalidOperationException("Only value and path tweens can be relative.");

    /// <summary>Timing can change only while nothing depends on it yet.</summary>
    protected void RequireConfigurable()
    {
        if (Parent is not null) throw new InvalidOperationException("Configure a tween before adding it to a sequence.");
        if (_started) throw new InvalidOperationException("Configure a tween before it starts.");
    }

    /// <summary>Kills without completing; fires OnKill once. Returns false when already dead.</summary>
    internal bool Kill()
    {
        if (!IsLive) return false;
        MarkDead();
        OnKill?.Invoke();
        return true;
    }

    internal virtual void MarkDead()
    {
        IsLive = false;
        Version++;
        _serial++;
    }

    /// <summary>Jumps to the end, firing the callbacks passed on the way. An endless tween finishes its current loop.</summary>
    internal void Complete()
    {
        if (!IsLive) return;
        if (Loops < 0) Loops = CurrentLoop + 1;
        GoTo(FullDuration);
    }

    /// <summary>Back to the start of the delay and playing; start values stay those captured the first time.</summary>
    internal void Restart()
    {
        if (!IsLive) return;
        _serial++;
        Paused = false;
        Loops = _configuredLoops;
        Rewind();
    }

    /// <summary>Returns this tween, and anything it owns, to its pool.</summary>
    internal void Recycle()
    {
        RecycleChildren();
        Clear();
        InPool = true;
        _pool.Return(this);
    }

    protected virtual void RecycleChildren()
    {
    }

    /// <summary>Forgets everything but the version, so a pooled tween holds no caller objects.</summary>
    protected virtual void Clear()
    {
        Parent = null;
        SetTarget(null);
        Id = null;
        Delay = 0f;
        Duration = 0f;
        Loops = _configuredLoops = 1;
        LoopType = LoopType.Restart;
        CustomEase = null;
        RealTime = false;
        AutoKill = true;
        Paused = false;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
        _time = 0d;
        _started = false;
        _complete = false;
        _loopsDone = 0;
    }
}
