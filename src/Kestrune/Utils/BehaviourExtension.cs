using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;

namespace Kestrune.Utils;

/// <summary>
/// Delayed and conditional callbacks run as routines of an owner behaviour: if the owner is
/// deactivated or destroyed first, the callback never runs. Callers that must always continue delay
/// on a behaviour that stays active.
/// </summary>
public static class BehaviourExtension
{
    /// <summary>Calls <paramref name="callback"/> after <paramref name="time"/> seconds of real time, or of scaled time (frozen while paused).</summary>
    public static Routine Delay(this Behaviour owner, float time, bool realTime, Action? callback) =>
        owner.StartRoutine(AfterSeconds(time, realTime, callback));

    /// <summary>Calls <paramref name="callback"/> after <paramref name="frame"/> frames; at once, before returning, when it is 0 or less.</summary>
    public static Routine Delay(this Behaviour owner, int frame, Action? callback) =>
        owner.StartRoutine(AfterFrames(frame, callback));

    /// <summary>Calls <paramref name="callback"/> on the first frame, from the next one on, where <paramref name="condition"/> holds.</summary>
    public static Routine WaitUntil(this Behaviour owner, Func<bool> condition, Action? callback) =>
        owner.StartRoutine(AfterCondition(condition, callback));

    private static IEnumerator AfterSeconds(float time, bool realTime, Action? callback)
    {
        yield return realTime ? Wait.RealSeconds(time) : Wait.Seconds(time);
        callback?.Invoke();
    }

    private static IEnumerator AfterFrames(int frames, Action? callback)
    {
        if (frames > 0) yield return Wait.Frames(frames);
        callback?.Invoke();
    }

    private static IEnumerator AfterCondition(Func<bool> condition, Action? callback)
    {
        yield return Wait.Until(condition);
        callback?.Invoke();
    }
}
