/*
 * Matched by type alone; SetWait works out the target step at each yield.
 */
namespace Grimhaven.Engine.Routines;

public sealed class WaitFixedStep
{
    internal WaitFixedStep() { }
}
