using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// Makes its object (and the colliders below it that have no nearer body) one moving body. Bodies are
/// kinematic: they go where their transform is put and are never pushed. A solid collider of a body
/// reports collision enter against other solid colliders; colliders of one body never touch each other.
/// A trigger child of a body also tells the body's object about its contacts.
/// </summary>
public sealed class Rigidbody : Component
{
    protected internal override void OnEnable() => Host.Physics.OnBodyEnabled();

    protected internal override void OnDisable() => Host.Physics.OnBodyDisabled();
}
