/*
 * Selects which ITriggerHandler method a TriggerMessage calls.
 */
namespace Grimhaven.Engine.Physics;

internal enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
