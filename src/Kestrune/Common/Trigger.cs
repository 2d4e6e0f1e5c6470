using Grimhaven.Engine.Physics;
using Kestrune.Core;

namespace Kestrune.Common;

/// <summary>
/// Relays the contact callbacks of the colliders on its object as events, for objects that react to
/// contacts without a behaviour of their own. The physics reports solid contacts only as they begin.
/// </summary>
public class Trigger : BaseMono, ITriggerHandler, ICollisionHandler
{
    /// <summary>Carries the other collider.</summary>
    public event Action<Collider>? TriggerEnteredEvent;

    public event Action<Collider>? TriggerStayedEvent;

    public event Action<Collider>? TriggerExitedEvent;

    public event Action<Collision>? CollisionEnteredEvent;

    public void OnTriggerEnter(Collider other) => TriggerEnteredEvent?.Invoke(other);

    public void OnTriggerStay(Collider other) => TriggerStayedEvent?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExitedEvent?.Invoke(other);

    public void OnCollisionEnter(Collision collision) => CollisionEnteredEvent?.Invoke(collision);
}
