/*
 * Covers how frame time turns into fixed steps, and how pausing and the time limits affect the
 * clock. Each test sets the host's FrameTime, advances it with Step, and reads either the host's
 * clock or a StepCounter, which counts FixedUpdate calls and keeps the delta seen there. The
 * expected counts rest on a fixed step of 0.02 s and at most five steps per frame.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Timing;

public class FixedStepTests
{
    [Theory]
    [InlineData(0.02, 1, 1)]     // one step per frame
    [InlineData(0.01, 2, 1)]     // a step every other frame
    [InlineData(0.05, 1, 2)]     // 2.5 steps per frame: 2, then 3 with the carried half
    [InlineData(0.25, 1, 5)]     // 12 steps owed, capped at 5
    public void Steps_accumulate_and_catch_up_is_capped(double frameTime, int frames, int expectedSteps)
    {
        var host = new HeadlessHost { FrameTime = frameTime };
        var counter = host.CreateObject("c").AddComponent<StepCounter>();
        host.Step(frames);
        Assert.Equal(expectedSteps, counter.Steps);
    }

    [Fact]
    public void A_capped_frame_drops_the_backlog_instead_of_spiralling()
    {
        var host = new HeadlessHost { FrameTime = 0.25 };
        var counter = host.CreateObject("c").AddComponent<StepCounter>();
        host.Step();
        host.FrameTime = 0.02;
        host.Step();
        // Five capped steps plus one for the 0.02 s frame. Had the 7.5 unpaid steps been carried
        // over, the second frame would have run five more and the total would be 10.
        Assert.Equal(6, counter.Steps);
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_time_and_physics_but_not_real_time()
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        var counter = host.CreateObject("c").AddComponent<StepCounter>();
        // The test instance serves as the pause holder. Three frames of 0.1 s then add 0.3 s of
        // real time and no scaled time.
        host.Time.RequestPause(this);
        host.Step(3);
        Assert.Equal(0, counter.Steps);
        Assert.Equal(0, host.Time.Time);
        Assert.Equal(0.3, host.Time.RealTime, 6);
        Assert.Equal(0f, host.Time.DeltaTime);
        Assert.Equal(0.1f, host.Time.UnscaledDeltaTime, 5);
        Assert.Equal(3, host.Time.FrameCount);
    }

    [Fact]
    public void Delta_time_reads_the_fixed_step_inside_fixed_update()
    {
        var host = new HeadlessHost { FrameTime = 0.05 };
        var counter = host.CreateObject("c").AddComponent<StepCounter>();
        host.Step();
        // The same property gives two answers: 0.02 inside FixedUpdate, and the whole frame's 0.05
        // once the step is over.
        Assert.Equal(0.02f, counter.LastFixedDelta);
        Assert.Equal(0.05f, host.Time.DeltaTime, 5);
    }

    /// <summary>
    /// NaN needs its own case because it compares false with any bound, so a plain "less than zero"
    /// test would let it through.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_time_scales_and_frame_limits_are_refused(float value)
    {
        var host = new HeadlessHost();
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Time.RunSpeed = value);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Time.MaximumDeltaTime = value);
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps { get; private set; }

        public float LastFixedDelta { get; private set; }

        protected override void FixedUpdate()
        {
            Steps++;
            LastFixedDelta = Time.DeltaTime;
        }
    }
}
