/*
 * Runs navigation agents in a headless host and checks where they end up. Each test builds its own
 * host, places agents, gives them orders and then calls Step, which is when they move. Orders come
 * in two forms: a velocity, kept until changed, and a destination, which the agent steers to
 * within its speed and acceleration. Many tests use frames of 0.1 seconds so that distances can be
 * worked out by hand. The rest cover the walkable area, keeping agents apart, pausing and memory
 * use.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using static Grimhaven.Engine.Tests.Navigation.AgentFixture;

namespace Grimhaven.Engine.Tests.Navigation;

public class NavAgentTests
{
    [Fact]
    public void A_velocity_moves_the_agent_every_frame_until_changed_and_the_height_stays()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        var agent = Agent(host, new Vector3(0, 2, 0));
        // Y is dropped: the velocity reads back as (3, 0, 0) and the height stays 2. Ten frames of
        // 0.1 seconds at speed 3 cover 3 units.
        agent.Velocity = new Vector3(3, 5, 0);

        host.Step(10);

        AssertNear(new Vector3(3, 2, 0), agent.Transform.Position);
        Assert.Equal(new Vector3(3, 0, 0), agent.Velocity);
        agent.Velocity = Vector3.Zero;
        host.Step(5);
        AssertNear(new Vector3(3, 2, 0), agent.Transform.Position);
    }

    [Fact]
    public void The_agent_never_leaves_the_walkable_area_and_may_move_between_joined_rectangles()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        // The rectangles lie in X and Z. The first spans -5 to 5 both ways; the second runs from x
        // = 5 to 15 and z = -1 to 1. They meet at x = 5, where an agent can cross.
        host.Navigation.SetWalkableArea(new Rect(-5, -5, 10, 10), new Rect(5, -1, 10, 2));
        var agent = Agent(host, Vector3.Zero);

        // Free movement would cover 20 units in these ten frames; the edge holds the agent at z =
        // 5.
        agent.Velocity = new Vector3(0, 0, 20);
        host.Step(10);
        AssertNear(new Vector3(0, 0, 5), agent.Transform.Position);

        agent.Warp(new Vector3(0, 0, 0));
        agent.Velocity = new Vector3(20, 0, 0);
        host.Step(10);
        AssertNear(new Vector3(15, 0, 0), agent.Transform.Position);
        // At x = 10 the strip is only 1 deep on each side, so z = 3 is outside and the nearest
        // walkable point has z = 1.
        Assert.False(host.Navigation.IsWalkable(new Vector3(10, 0, 3)));
        AssertNear(new Vector3(10, 0, 1), host.Navigation.ClampToWalkable(new Vector3(10, 0, 3)));
    }

    [Fact]
    public void A_destination_is_pending_until_the_next_step_then_reached_at_speed_and_the_agent_stops()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        var agent = Agent(host, Vector3.Zero);
        agent.Speed = 2f;
        agent.Acceleration = 1000f;
        agent.StoppingDistance = 0.5f;

        Assert.True(agent.SetDestination(new Vector3(0, 0, 6)));
        Assert.True(agent.PathPending);
        // Infinity while pending keeps a test such as remaining <= stopping distance from
        // reporting arrival before the path exists.
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);

        host.Step();
        Assert.False(agent.PathPending);
        Assert.True(agent.HasPath);
        // The same step that resolves the path also moves the agent: 2 * 0.1 = 0.2 of the 6 units.
        // Acceleration 1000 lets it reach full speed at once.
        Assert.Equal(5.8f, agent.RemainingDistance, 3);

        // The 5.3 units left before the stopping distance take 2.65 seconds at speed 2; 40 steps
        // give 4 seconds.
        host.Step(40);
        Assert.True(agent.RemainingDistance <= agent.StoppingDistance + 0.2f, $"{agent.RemainingDistance} left");
        Assert.Equal(Vector3.Zero, agent.Velocity);
        var resting = agent.Transform.Position;
        host.Step(5);
        Assert.Equal(resting, agent.Transform.Position);

        agent.ResetPath();
        Assert.False(agent.HasPath);
        // Without a path the distance is 0, not infinity, so code that waits for arrival should
        // look at HasPath as well.
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void Acceleration_limits_how_fast_steering_gets_up_to_speed()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        var agent = Agent(host, Vector3.Zero);
        agent.Speed = 4f;
        agent.Acceleration = 2f;
        // The target is far enough away that braking plays no part in these six frames.
        agent.SetDestination(new Vector3(100, 0, 0));

        host.Step(6);

        // Pending in the first step's start, then 0.2 per step: 1.2 after six steps.
        Assert.Equal(1.2f, agent.Velocity.Length(), 3);
    }

    [Fact]
    public void A_disabled_agent_ignores_velocity_and_destinations_but_can_be_warped()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        host.Navigation.SetWalkableArea(new Rect(-5, -5, 10, 10));
        var agent = Agent(host, Vector3.Zero);
        agent.Enabled = false;

        agent.Velocity = new Vector3(1, 0, 0);
        Assert.False(agent.SetDestination(new Vector3(3, 0, 0)));
        // Warping works while disabled and still respects the area: x = 20 is pulled back to 5,
        // and the height of 1 is kept.
        agent.Warp(new Vector3(20, 1, 0));
        host.Step(5);

        // The agent does not count as on the surface while disabled, even though its position is
        // walkable.
        Assert.False(agent.IsOnSurface);
        AssertNear(new Vector3(5, 1, 0), agent.Transform.Position);
        agent.Enabled = true;
        Assert.True(agent.IsOnSurface);
        // The velocity set while disabled was dropped, not stored for later.
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Rotation_follows_the_velocity_only_while_asked()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        var turning = Agent(host, Vector3.Zero);
        // At 10000° per second a 0.1 second frame allows 1000°, so one step is enough to face the
        // new way.
        turning.AngularSpeed = 10000f;
        var fixedRotation = Agent(host, new Vector3(5, 0, 0));
        fixedRotation.UpdateRotation = false;
        turning.Velocity = fixedRotation.Velocity = new Vector3(1, 0, 0);

        host.Step();

        AssertNear(Vector3.UnitX, turning.Transform.Forward);
        AssertNear(Vector3.UnitZ, fixedRotation.Transform.Forward);
    }

    [Fact]
    public void A_crowd_spawned_on_one_spot_spreads_out_to_its_radii()
    {
        var host = new HeadlessHost();
        var crowd = new List<NavAgent>();
        // Agents on one spot have no direction between them to be pushed along, so this checks
        // that they still find a way apart.
        for (var i = 0; i < 60; i++) crowd.Add(Agent(host, Vector3.Zero));

        host.Step(120);

        var closest = float.MaxValue;
        // Each pair is compared once, since the inner index starts after the outer one.
        for (var i = 0; i < crowd.Count; i++)
        {
            for (var j = i + 1; j < crowd.Count; j++)
                closest = MathF.Min(closest, Vector3.Distance(crowd[i].Transform.Position, crowd[j].Transform.Position));
        }

        Assert.True(closest > 0.9f, $"two agents only {closest} apart");
    }

    [Fact]
    public void An_agent_without_avoidance_is_not_pushed_but_the_others_keep_clear_of_it()
    {
        var host = new HeadlessHost();
        var boss = Agent(host, Vector3.Zero);
        // The boss is never moved itself but still takes up its radius of 2 for the others.
        boss.Avoidance = false;
        boss.Radius = 2f;
        var minion = Agent(host, new Vector3(0.5f, 0, 0));
        var ghost = Agent(host, new Vector3(-0.5f, 0, 0));
        var twin = Agent(host, new Vector3(-0.5f, 0, 0));
        // These two overlap the boss and each other. With avoidance off neither is pushed, so they
        // stay on the same spot.
        ghost.Avoidance = twin.Avoidance = false;
        ghost.Radius = twin.Radius = 0f;

        host.Step(60);

        Assert.Equal(Vector3.Zero, boss.Transform.Position);
        // The bound is above the boss's radius of 2, so the minion's own radius must count as
        // well.
        Assert.True(minion.Transform.Position.X >= 2.4f, $"minion at {minion.Transform.Position}");
        Assert.Equal(ghost.Transform.Position, twin.Transform.Position);
    }

    [Fact]
    public void Agents_stand_still_while_time_is_paused()
    {
        var host = new HeadlessHost();
        var a = Agent(host, Vector3.Zero);
        // Both start on one spot, so pushing apart has to stop during a pause as well as movement
        // by velocity.
        var b = Agent(host, Vector3.Zero);
        a.Velocity = new Vector3(1, 0, 0);
        host.Time.RequestPause(this);

        host.Step(10);

        Assert.Equal(Vector3.Zero, a.Transform.Position);
        Assert.Equal(Vector3.Zero, b.Transform.Position);
    }

    [Fact]
    public void Warm_frames_of_a_chasing_crowd_allocate_nothing()
    {
        var host = new HeadlessHost();
        host.Navigation.SetWalkableArea(new Rect(-30, -30, 60, 60));
        // A fixed seed places the crowd the same way in each run.
        var random = new GameRandom(3);
        var crowd = new List<NavAgent>();
        for (var i = 0; i < 500; i++) crowd.Add(Agent(host, new Vector3(random.Range(-30f, 30f), 0, random.Range(-30f, 30f))));
        void Chase(int frames)
        {
            for (var f = 0; f < frames; f++)
            {
                // The target circles at radius 10, and f starts at 0 on each call, so the measured
                // run repeats the target path of the warm-up.
                var target = new Vector3(MathF.Cos(f * 0.01f), 0, MathF.Sin(f * 0.01f)) * 10f;
                for (var i = 0; i < crowd.Count; i++)
                {
                    // One agent in ten steers to a destination and the rest get a velocity, so
                    // both ways of moving are measured together.
                    if (i % 10 == 0) crowd[i].SetDestination(target);
                    else crowd[i].Velocity = Vectors.Normalize(target - crowd[i].Transform.Position) * 3f;
                }
                host.Step();
            }
        }

        // The warm-up lets buffers grow and code get compiled first, since those one-time costs
        // are not what is being measured.
        Chase(200);
        Assert.Equal(0, SteadyAllocation.Fewest(() =>
        {
            Chase(200);
        }));
    }
}
