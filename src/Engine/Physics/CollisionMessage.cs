/*
 * Carries one side's solid contact through TellObject, which calls SendTo per enabled component
 * and Describe only when a handler throws.
 */
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

internal readonly struct CollisionMessage(Collision collision) : IContactMessage
{
    public void SendTo(Component component)
    {
        if (component is ICollisionHandler handler) handler.OnCollisionEnter(collision);
    }

    public string Describe() => $"collision enter with {collision.Collider}";
}
