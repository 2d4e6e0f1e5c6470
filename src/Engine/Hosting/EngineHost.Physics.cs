using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private PhysicsWorld? _physics;

    /// <summary>Colliders, contacts and queries of this host; made on first use (the first collider makes it).</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld(this);

    /// <summary>Some object or component waits in the destroy queue, so queries must look out for it.</summary>
    internal bool HasQueuedDestroys => _destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0;
}
