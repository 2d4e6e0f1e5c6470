using System.Numerics;
using Grimhaven.Engine.Hosting;
using static Grimhaven.Engine.Tests.Navigation.AgentFixture;

namespace Grimhaven.Engine.Tests.Navigation;

public class AgentSlotTests
{
    /// <summary>
    /// An agent leaving (disabled or destroyed) hands its place among the agents to the last one. That one must
    /// go on moving its own object, from where game code put it between frames, and part from an agent on its
    /// spot along its own direction: the crowd ends exactly where it ends when the leaver stays far away.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Agents_keep_their_own_object_and_parting_direction_when_an_earlier_agent_leaves(bool destroy)
    {
        static (Vector3 Walker, Vector3 A, Vector3 B) Run(bool leave, bool destroy)
        {
            var host = new HeadlessHost();
            var leaver = Agent(host, new Vector3(100f, 0f, 100f));
            var walker = Agent(host, new Vector3(20f, 0f, 0f));
            var a = Agent(host, Vector3.Zero);
            var b = Agent(host, new Vector3(5f, 0f, 0f));
            walker.Velocity = new Vector3(0f, 0f, 6f);
            host.Step();
            if (leave && destroy) host.Destroy(leaver.SceneObject);
            else if (leave) leaver.Enabled = false;
            host.Step();
            // Game code puts the pair on one spot; they must part from there.
            a.Transform.Position = b.Transform.Position = new Vector3(-20f, 1f, 5f);
            host.Step(3);
            return (walker.Transform.Position, a.Transform.Position, b.Transform.Position);
        }

        var stayed = Run(leave: false, destroy);
        var left = Run(leave: true, destroy);

        Assert.Equal(stayed, left);
        AssertNear(new Vector3(20f, 0f, 5 * 6f / 60f), left.Walker);
        Assert.NotEqual(left.A, left.B);
        Assert.True(Vector3.Distance(left.B, new Vector3(-20f, 1f, 5f)) < 1f, $"b at {left.B}");
    }
}
