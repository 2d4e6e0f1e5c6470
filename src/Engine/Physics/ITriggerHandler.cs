namespace Grimhaven.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to hear about trigger contacts of the colliders on its object
/// (or of colliders below it that belong to a body on its object). Only enabled components on active
/// objects are told. The order of calls is documented on <see cref="PhysicsWorld"/>.
/// </summary>
public interface ITriggerHandler
{
    /// <summary>The first physics step in which <paramref name="other"/> touches a collider of this object.</summary>
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every later physics step in which the contact goes on.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>The first physics step after the contact ended, or after <paramref name="other"/> was disabled, deactivated or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
