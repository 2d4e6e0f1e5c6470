using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>Colliders, contacts and queries of this host.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Some object or component waits in the destroy queue, so queries must look out for it.</summary>
    internal bool HasQueuedDestroys => _destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0;
}
