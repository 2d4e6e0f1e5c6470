using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Tests.Navigation.AgentFixture;

namespace Grimhaven.Engine.Tests.Navigation;

public class WalkableAreaTests
{
    [Theory]
    // A gap between two rectangles holds whatever the step: short frames, a step past its middle, a step over it.
    [InlineData(0.1f, 60, 3.5f, 10, 5f)]
    [InlineData(0.5f, 10, 10f, 1, 5f)]
    [InlineData(3f, 5, 40f, 1, 5f)]
    // Touching or overlapping rectangles are one ground.
    [InlineData(0f, 10, 10f, 1, 5.9f)]
    [InlineData(-1f, 10, 10f, 3, 7.9f)]
    public void An_agent_walking_towards_the_next_rectangle_crosses_only_where_they_meet(
        float gap, int framesPerSecond, float speed, int frames, float expectedX)
    {
        var host = new HeadlessHost { FrameTime = 1.0 / framesPerSecond };
        host.Navigation.SetWalkableArea(new Rect(-5, -5, 10, 10), new Rect(5 + gap, -5, 10, 10));
        var agent = Agent(host, new Vector3(4.9f, 0, 0));
        agent.Velocity = new Vector3(speed, 0, 0);

        host.Step(frames);

        Assert.Equal(expectedX, agent.Transform.Position.X, 4);
    }

    [Theory]
    // An L: a bar along x and a bar along z sharing the corner square (0..2, 0..2).
    // Cutting over the inner corner slides along the bar it started on.
    [InlineData(5f, 1f, -8f, 16f, 3f, 2f)]
    // Turning the corner either way.
    [InlineData(1f, 1f, 0f, 20f, 1f, 6f)]
    [InlineData(1f, 5f, 20f, -16f, 6f, 1f)]
    public void An_agent_turns_the_corner_of_joined_rectangles_but_never_cuts_across_it(
        float x, float z, float velocityX, float velocityZ, float expectedX, float expectedZ)
    {
        var host = new HeadlessHost { FrameTime = 0.25 };
        host.Navigation.SetWalkableArea(new Rect(0, 0, 10, 2), new Rect(0, 0, 2, 10));
        var agent = Agent(host, new Vector3(x, 0, z));
        agent.Velocity = new Vector3(velocityX, 0, velocityZ);

        host.Step();

        AssertNear(new Vector3(expectedX, 0, expectedZ), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_steered_round_an_inner_corner_reaches_the_far_end_on_walkable_ground()
    {
        var host = new HeadlessHost { FrameTime = 1.0 / 30 };
        host.Navigation.SetWalkableArea(new Rect(0, 0, 10, 2), new Rect(0, 0, 2, 10));
        var agent = Agent(host, new Vector3(9, 0, 1));
        agent.SetDestination(new Vector3(1, 0, 9));

        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            Assert.True(host.Navigation.IsWalkable(agent.Transform.Position), $"off the ground at {agent.Transform.Position}");
        }

        AssertNear(new Vector3(1, 0, 9), agent.Transform.Position);
    }

    [Fact]
    public void A_push_from_a_crowd_never_carries_an_agent_over_a_gap()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        host.Navigation.SetWalkableArea(new Rect(-5, -5, 10, 10), new Rect(5.5f, -5, 10, 10));
        var boss = Agent(host, new Vector3(4, 0, 0));
        boss.Avoidance = false;
        boss.Radius = 2f;
        var minion = Agent(host, new Vector3(4.9f, 0, 0));

        host.Step(10);

        Assert.Equal(5f, minion.Transform.Position.X, 4);
    }
}
