using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;
using Kestrune.Hosting;

namespace Kestrune.Utils;

/// <summary>
/// Delayed and conditional callbacks run as routines of an owner behaviour: if the owner is
/// deactivated or destroyed first, the callback never runs. Callers that must always continue delay
/// on a behaviour that stays active. The routines' bodies are reused, so a delay given a cached
/// callback allocates nothing.
/// </summary>
public static class BehaviourExtension
{
    /// <summary>Calls <paramref name="callback"/> after <paramref name="time"/> seconds of real time, or of scaled time (frozen while paused).</summary>
    public static Routine Delay(this Behaviour owner, float time, bool realTime, Action? callback) =>
        Start(owner, Rent(owner).ForSeconds(time, realTime, callback));

    /// <summary>Calls <paramref name="callback"/> after <paramref name="frame"/> frames; at once, before returning, when it is 0 or less.</summary>
    public static Routine Delay(this Behaviour owner, int frame, Action? callback) =>
        Start(owner, Rent(owner).ForFrames(frame, callback));

    /// <summary>Calls <paramref name="callback"/> on the first frame, from the next one on, where <paramref name="condition"/> holds.</summary>
    public static Routine WaitUntil(this Behaviour owner, Func<bool> condition, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Start(owner, Rent(owner).Until(condition, callback));
    }

    private static DelayRoutine Rent(Behaviour owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return DelayRoutine.Rent(FrameworkState.Of(owner.Host).DelayBodies);
    }

    private static Routine Start(Behaviour owner, DelayRoutine body)
    {
        var routine = owner.StartRoutine(body);
        body.ReclaimIfNotStarted();
        return routine;
    }
}
