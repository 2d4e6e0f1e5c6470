/*
 * Sends a lone agent 10 units along X at different frame rates, speeds and brakes, and checks that
 * it stops at the stopping distance and stays there.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Navigation;

public class ArrivalTests
{
    [Theory]
    // Default speed and acceleration.
    [InlineData(0f, 60, 3.5f, 8f)]
    [InlineData(0.5f, 60, 3.5f, 8f)]
    // Coarse frames.
    [InlineData(0f, 4, 3.5f, 8f)]
    // Weak brakes for the speed: a long way to slow down.
    [InlineData(1.5f, 30, 6f, 2f)]
    public void An_agent_brakes_in_time_stops_at_its_destination_and_stays(float stoppingDistance, int framesPerSecond, float speed, float acceleration)
    {
        var host = new HeadlessHost { FrameTime = 1.0 / framesPerSecond };
        var agent = AgentFixture.Agent(host, Vector3.Zero);
        agent.Speed = speed;
        agent.Acceleration = acceleration;
        agent.StoppingDistance = stoppingDistance;
        agent.SetDestination(new Vector3(10, 0, 0));

        // The furthest point is tracked each frame, because an agent that ran past and came back
        // would look right at the end.
        var furthest = 0f;
        // Ten seconds of game time at any frame rate. With speed 6 and acceleration 2, a full stop
        // takes 36 / 4 = 9 units, more than the 8.5 available, so braking must begin before top
        // speed.
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            host.Step();
            furthest = MathF.Max(furthest, agent.Transform.Position.X);
        }

        Assert.True(furthest <= 10f - stoppingDistance + 1e-3f, $"went as far as {furthest}");
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.InRange(agent.RemainingDistance, stoppingDistance - 1e-3f, stoppingDistance);
        var resting = agent.Transform.Position;
        host.Step(framesPerSecond);
        // Exact equality: a resting agent may not creep even slightly.
        Assert.Equal(resting, agent.Transform.Position);
        Assert.InRange(agent.RemainingDistance, 0f, stoppingDistance);
    }
}
