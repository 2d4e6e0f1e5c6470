/*
 * Checks follower, rotator and pulse behaviours by running them in a headless host and reading the
 * resulting transforms. Followers and rotators are driven by a shared Ticker, which runs them
 * whenever the host steps a frame of 0.1 seconds. Pulses need no ticker: they start on Initialize
 * and run on the host's tweens, which the pulse tests advance by hand. The last test runs all
 * three kinds together and expects no allocation once they are warm.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;
using Kestrune.Common;
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.Common;

public sealed class CommonBehaviourTests
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.1 };
    private readonly Ticker _ticker;

    public CommonBehaviourTests() => _ticker = _host.Assets.Add(new Ticker { Id = "ticker" });

    [Fact]
    public void A_follower_sits_at_the_target_plus_its_offset_every_tick_and_stays_put_without_a_target()
    {
        var target = _host.CreateObject("Target").Transform;
        var follower = Ticking(new KeepFollow { Target = target, Offset = new Vector3(0, 5, -3) });
        follower.Transform.Rotation = Rotations.AngleAxis(30, Vector3.UnitY);
        var rotation = follower.Transform.Rotation;

        target.Position = new Vector3(2, 0, 7);
        _host.Step();
        // (2, 0, 7) plus the offset (0, 5, -3) gives (2, 5, 4). The rotation is compared as well,
        // because only the position may follow the target.
        Assert.Equal(new Vector3(2, 5, 4), follower.Transform.Position);
        Assert.Equal(rotation, follower.Transform.Rotation);

        follower.Target = null;
        _host.Step();
        Assert.Equal(new Vector3(2, 5, 4), follower.Transform.Position);
    }

    [Theory]
    [InlineData(RotationSpace.Self, 0f, -1f, 0f)]
    [InlineData(RotationSpace.World, 1f, 0f, 0f)]
    public void A_rotator_turns_about_its_own_or_the_world_axis(RotationSpace space, float x, float y, float z)
    {
        // The parent faces right, so the child's own x axis is the world's -z.
        var parent = _host.CreateObject("Parent").Transform;
        parent.Rotation = Rotations.AngleAxis(90, Vector3.UnitY);
        var rotator = Ticking(new Rotator { Speed = 90, Axis = Vector3.UnitX, Space = space }, parent);

        // Ten frames of 0.1 s at 90 degrees per second make a quarter turn. About its own x axis
        // that tips the forward direction from the world's +x down to -y. About the world's x axis
        // forward lies on the axis itself and stays (1, 0, 0).
        _host.Step(10);

        AssertNear(new Vector3(x, y, z), rotator.Transform.Forward);
    }

    [Fact]
    public void A_rotator_stands_still_while_the_game_is_paused()
    {
        var rotator = Ticking(new Rotator { Speed = 90, Axis = Vector3.UnitY });
        _host.Time.RequestPause(this);

        _host.Step(5);

        Assert.Equal(Quaternion.Identity, rotator.Transform.Rotation);
    }

    [Fact]
    public void A_pulse_grows_to_its_factor_and_back_and_a_restart_mid_pulse_rests_at_the_enlarged_scale()
    {
        var pulse = _host.CreateObject("Pulse").AddComponent(new PulseAnimation { Scale = 2, Duration = 0.5f });
        pulse.Transform.LocalScale = Vector3.One;
        pulse.Initialize();

        // Duration covers one direction only: after 0.5 s the scale has reached 2, and another
        // 0.25 s brings it halfway back to 1.5.
        StepTweens(0.5f);
        AssertNear(new Vector3(2), pulse.Transform.LocalScale);
        StepTweens(0.25f);
        AssertNear(new Vector3(1.5f), pulse.Transform.LocalScale);

        // Initialize takes the current scale as the new resting scale, so the next peak is 1.5
        // times 2, which is 3.
        pulse.Initialize();
        Assert.Equal(new Vector3(1.5f), pulse.OriginalScale);
        StepTweens(0.5f);
        AssertNear(new Vector3(3), pulse.Transform.LocalScale);
    }

    [Fact]
    public void Cleaning_up_a_pulse_stops_it_where_it_is()
    {
        var pulse = _host.CreateObject("Pulse").AddComponent(new PulseAnimation { Scale = 2, Duration = 0.5f, Ease = Ease.Linear });
        pulse.Initialize();
        StepTweens(0.25f);

        pulse.CleanUp();
        StepTweens(0.5f);

        AssertNear(new Vector3(1.5f), pulse.Transform.LocalScale);
        Assert.False(_host.Tweens.IsTweening(pulse));
    }

    [Fact]
    public void Warm_frames_of_followers_rotators_and_a_pulse_allocate_nothing()
    {
        var target = _host.CreateObject("Target").Transform;
        Ticking(new KeepFollow { Target = target, Offset = Vector3.UnitY });
        Ticking(new Rotator { Speed = 45, Axis = Vector3.UnitY, Space = RotationSpace.World });
        _host.CreateObject("Pulse").AddComponent(new PulseAnimation()).Initialize();
        // These first frames run outside the measurement, so one-time allocations made while
        // starting up are not counted.
        _host.Step(10);

        Assert.Equal(0, SteadyAllocation.Fewest(() =>
        {
            _host.Step(60);
        }));
    }

    private T Ticking<T>(T behaviour, Grimhaven.Engine.Core.Transform? parent = null) where T : BaseMono
    {
        // Ticker and flags must be set before AddComponent, because adding enables the behaviour
        // and subscribes it, and neither can change while it is subscribed.
        behaviour.Ticker = _ticker;
        behaviour.Ticks = TickFlags.Tick;
        return _host.CreateObject(typeof(T).Name, parent).AddComponent(behaviour);
    }

    private void StepTweens(float seconds) => _host.Tweens.Update(seconds, seconds);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
