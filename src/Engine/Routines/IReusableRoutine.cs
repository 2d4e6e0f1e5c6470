using System.Collections;

namespace Grimhaven.Engine.Routines;

/// <summary>
/// A routine body meant to be started again and again instead of made anew. The scheduler tells it when
/// it holds the body no more (its routine finished, threw or was stopped, or as a nested routine it ran
/// to its end), so the owner may reset it and start it again. Never told while its own code runs.
/// </summary>
public interface IReusableRoutine : IEnumerator
{
    /// <summary>Called once per start, after the scheduler's last use of the body.</summary>
    void OnRoutineReleased();
}
