using Grimhaven.Engine.Navigation;

namespace Kestrune.Utils;

public static class NavigationExtension
{
    /// <summary>
    /// False while the agent's path is still being computed; else whether the distance left is below its
    /// stopping distance plus <paramref name="threshold"/> (world units). An agent without a path has arrived.
    /// </summary>
    public static bool IsReachDestination(this NavAgent agent, float threshold = 0.1f) =>
        !agent.PathPending && agent.RemainingDistance < agent.StoppingDistance + threshold;
}
