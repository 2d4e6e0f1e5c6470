using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private PhysicsWorld? _physics;

    /// <summary>Colliders, contacts and queries of this host; made on first use (the first collider makes it).</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld(this);
}
