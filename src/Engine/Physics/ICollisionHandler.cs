namespace Grimhaven.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to hear when a solid collider of its object (or of its body)
/// starts touching another solid collider. Only enabled components on active objects are told.
/// </summary>
public interface ICollisionHandler
{
    /// <summary>The first physics step of a solid contact.</summary>
    void OnCollisionEnter(Collision collision);
}
