/*
 * Tells IsDue which stage and which RoutineState fields decide a wait.
 */
namespace Grimhaven.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    Frames,
    ScaledSeconds,
    RealSeconds,
    Condition,
    Operation,
    Task,
    Routine,
    EndOfFrame,
    FixedStep,
}
