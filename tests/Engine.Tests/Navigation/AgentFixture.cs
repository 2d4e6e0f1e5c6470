/*
 * Sets the object's position before adding the agent component, so the agent starts at the place
 * the test chose. Positions are compared in all three axes, height included, and must be less than
 * a thousandth of a unit apart.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Navigation;

namespace Grimhaven.Engine.Tests.Navigation;

/// <summary>Places agents and compares ground positions for the navigation tests.</summary>
internal static class AgentFixture
{
    public static NavAgent Agent(HeadlessHost host, Vector3 position)
    {
        var obj = host.CreateObject("agent");
        obj.Transform.Position = position;
        return obj.AddComponent<NavAgent>();
    }

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
