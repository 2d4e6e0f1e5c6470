/*
 * Sorts contacts: Trigger if either collider is a trigger, else Collision, which needs a body.
 */
namespace Grimhaven.Engine.Physics;

internal enum ContactKind
{
    Trigger,
    Collision,
}
