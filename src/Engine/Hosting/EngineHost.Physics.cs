using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>Colliders, contacts and queries of this host.</summary>
    public PhysicsWorld Physics { get; }
}
