using Grimhaven.Engine.Animation;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>Steps the skeletons once per frame, after the agents moved (<see cref="SystemOrder.Animation"/>).</summary>
    public AnimationSystem Animation { get; }
}
