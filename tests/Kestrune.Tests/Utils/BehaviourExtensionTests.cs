/*
 * Checks the delay and wait extensions of a behaviour on a headless host whose frames last 0.1
 * seconds. Callbacks add to a shared counter, some with different amounts, so the total tells
 * which of them ran. Time passes only when a test steps the host.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Kestrune.Utils;

namespace Grimhaven.Kestrune.Tests.Utils;

public class BehaviourExtensionTests
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.1 };
    private readonly Owner _owner;
    private int _calls;

    public BehaviourExtensionTests() => _owner = _host.CreateObject("Owner").AddComponent<Owner>();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_scaled_delay_waits_out_a_pause_and_a_real_one_does_not(bool realTime, int callsWhilePaused)
    {
        // Half a second is about five frames, so ten steps leave ample room both during the pause
        // and after it. The last check also shows that the real-time delay does not fire again.
        _owner.Delay(0.5f, realTime, () => _calls++);
        _host.Time.RequestPause(this);

        _host.Step(10);
        Assert.Equal(callsWhilePaused, _calls);

        _host.Time.ReleasePause(this);
        _host.Step(10);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_frame_delay_of_zero_calls_back_before_returning_and_N_frames_wait_N_frames()
    {
        _owner.Delay(0, () => _calls++);
        Assert.Equal(1, _calls);

        _owner.Delay(3, () => _calls++);
        _host.Step(2);
        Assert.Equal(1, _calls);
        _host.Step();
        Assert.Equal(2, _calls);
    }

    [Fact]
    public void WaitUntil_calls_back_on_the_first_frame_the_condition_holds()
    {
        var ready = false;
        _owner.WaitUntil(() => ready, () => _calls++);
        _host.Step(3);
        Assert.Equal(0, _calls);

        ready = true;
        _host.Step();
        _host.Step();
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_delay_never_calls_back_once_its_owner_was_deactivated()
    {
        _owner.Delay(0.2f, true, () => _calls++);
        // The condition already holds, yet the expected count is zero: unlike a delay of zero
        // frames, WaitUntil does not call back from within the call itself.
        _owner.WaitUntil(() => true, () => _calls++);
        _owner.SceneObject.SetActive(false);
        _host.Step(5);
        _owner.SceneObject.SetActive(true);
        _host.Step(5);

        Assert.Equal(0, _calls);
    }

    [Fact]
    public void Stopping_a_delay_that_already_called_back_never_cancels_a_later_one()
    {
        var first = _owner.Delay(1, () => _calls++);
        _host.Step(2);
        Assert.False(first.IsRunning);

        var later = _owner.Delay(2, () => _calls += 10);
        // The handle is stale by now. Stopping it either way must leave the newer delay alone,
        // hence 1 + 10 = 11.
        first.Stop();
        _owner.StopRoutine(first);
        _host.Step(2);

        Assert.False(later.IsRunning);
        Assert.Equal(11, _calls);
    }

    [Fact]
    public void A_callback_that_stops_its_owners_routines_and_delays_again_gets_its_new_delay()
    {
        _owner.Delay(1, () =>
        {
            // Runs from inside one of the routines it stops. It cancels the pending delay worth
            // 100, while the delay started afterwards survives, so the total is 10.
            _owner.StopAllRoutines();
            _owner.Delay(1, () => _calls += 10);
        });
        _owner.Delay(2, () => _calls += 100); // stopped by the first callback
        _host.Step(4);

        Assert.Equal(10, _calls);
    }

    private sealed class Owner : Behaviour;
}
