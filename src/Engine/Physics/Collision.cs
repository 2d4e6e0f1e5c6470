using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// A solid contact as seen by one side: <see cref="ThisCollider"/> touched <see cref="Collider"/>.
/// <see cref="Normal"/> is a unit vector pointing from the other collider towards this one (the way this
/// side would leave); it is never zero, also in corners and when the shapes overlap deeply.
/// </summary>
public readonly record struct Collision(Collider ThisCollider, Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other side's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;
}
