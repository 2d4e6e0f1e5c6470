using Grimhaven.Engine.Navigation;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private NavigationWorld? _navigation;

    /// <summary>The walkable area and the agents of this host; made on first use (the first agent makes it).</summary>
    public NavigationWorld Navigation => _navigation ??= new NavigationWorld(this);
}
