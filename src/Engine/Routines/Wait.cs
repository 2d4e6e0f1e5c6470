namespace Grimhaven.Engine.Routines;

/// <summary>
/// What a routine can yield. `yield return null` waits one frame. The wait objects are immutable
/// descriptions: the scheduler copies their value when they are yielded, so one can be cached
/// and yielded again to keep a routine allocation-free.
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
