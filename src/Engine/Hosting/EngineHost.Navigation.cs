using Grimhaven.Engine.Navigation;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>The walkable area and the agents of this host.</summary>
    public NavigationWorld Navigation { get; }
}
