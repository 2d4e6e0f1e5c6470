namespace Grimhaven.Engine.Routines;

/// <summary>
/// What a routine can yield. `yield return null` waits one frame. The scheduler copies a wait's values
/// when it is yielded, so one can be cached and yielded again to keep a routine allocation-free: the
/// end-of-frame and fixed-step waits are shared, and a routine that waits often keeps its own
/// <see cref="WaitSeconds"/> or <see cref="WaitFrames"/> and sets it before each yield. The factories
/// below make a new wait on every call.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after the draw of the current frame.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = new();

    /// <summary>Resumes after the next physics step (its fixed callbacks and contacts).</summary>
    public static readonly WaitFixedStep FixedStep = new();

    /// <summary>Resumes <paramref name="frames"/> frames later (1 is the next frame).</summary>
    public static WaitFrames Frames(int frames) => new(frames);

    /// <summary>Resumes once <paramref name="seconds"/> of scaled time have passed (frozen at time scale 0).</summary>
    public static WaitSeconds Seconds(double seconds) => new(seconds, realTime: false);

    /// <summary>Resumes once <paramref name="seconds"/> of real time have passed, also while paused.</summary>
    public static WaitSeconds RealSeconds(double seconds) => new(seconds, realTime: true);

    /// <summary>Resumes on the first frame, from the next one on, where <paramref name="condition"/> holds.</summary>
    public static WaitCondition Until(Func<bool> condition) => new(condition, resumeWhen: true);

    /// <summary>Resumes on the first frame, from the next one on, where <paramref name="condition"/> no longer holds.</summary>
    public static WaitCondition While(Func<bool> condition) => new(condition, resumeWhen: false);
}
