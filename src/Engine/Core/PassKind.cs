/*
 * Tells a BehaviourPass which callback pass it is; Lifecycle builds one per value.
 */
namespace Grimhaven.Engine.Core;

internal enum PassKind
{
    Update,
    LateUpdate,
    FixedUpdate,
}
