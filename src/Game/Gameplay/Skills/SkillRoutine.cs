using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;

namespace Duskward;

/// <summary>
/// A resumable routine written as numbered steps (a skill's use, a spawner's job), so that one body serves run after
/// run: its owner rents bodies from its own stack and each goes back there when the scheduler lets go of it (ended, stopped with the host, or
/// refused), which keeps a skill's uses free of allocations once warm.
/// </summary>
public abstract class SkillRoutine : IReusableRoutine
{
    private readonly WaitSeconds _seconds = new(0, realTime: false);
    private Stack<SkillRoutine>? _home;
    private bool _moved;

    public object? Current { get; private set; }

    /// <summary>The step that the next resumption runs.</summary>
    protected int Step { get; set; }

    /// <summary>A body from <paramref name="free"/>, or a new one from <paramref name="create"/> when all are in use.</summary>
    public static T Rent<T>(Stack<SkillRoutine> free, Func<T> create) where T : SkillRoutine
    {
        ArgumentNullException.ThrowIfNull(free);
        ArgumentNullException.ThrowIfNull(create);
        var body = free.Count > 0 ? (T)free.Pop() : create();
        body._home = free;
        body._moved = false;
        body.Step = 0;
        return body;
    }

    /// <summary>Runs the body on <paramref name="host"/> from its first step; the handle stops it.</summary>
    public Routine StartOn(Behaviour host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var routine = host.StartRoutine(this);
        if (!_moved) OnRoutineReleased();
        return routine;
    }

    public bool MoveNext()
    {
        _moved = true;
        Current = null;
        return Next();
    }

    public void Reset() => throw new NotSupportedException();

    public void OnRoutineReleased()
    {
        if (_home is not { } home) return;
        _home = null;
        Release();
        home.Push(this);
    }

    /// <summary>Runs the current <see cref="Step"/>; true to be resumed later, false when done.</summary>
    protected abstract bool Next();

    /// <summary>Drops what the body held for its run.</summary>
    protected virtual void Release() { }

    /// <summary>Resumes at <paramref name="next"/> after <paramref name="seconds"/> of scaled time.</summary>
    protected bool WaitSeconds(double seconds, int next)
    {
        Current = _seconds.Set(seconds, realTime: false);
        Step = next;
        return true;
    }

    /// <summary>Resumes at <paramref name="next"/> once <paramref name="condition"/> holds (checked from the next frame on).</summary>
    protected bool WaitUntil(WaitCondition condition, int next)
    {
        Current = condition;
        Step = next;
        return true;
    }
}
