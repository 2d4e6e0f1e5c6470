/*
 * Follows a loading screen from the request for a scene, through the load, to the loading-done
 * event that ends it. LoadingWorld supplies the wiring, two scenes with a fast and a slow load,
 * and a list of activations stamped with real time. Times are compared in real time because a
 * scene change sets the time scale to 0. Activation and the end of loading are separate moments:
 * StepUntilActive stops at the first, and the scene's launcher raises loading-done on a later step
 * unless RaiseLoadingDone is off.
 */
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Kestrune.Tests.UI.Loading;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly LoadingWorld _world = new();
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    private Grimhaven.Engine.Hosting.HeadlessHost Host => _world.World.Host;

    [Fact]
    public void A_launch_with_a_fast_load_fills_the_bar_with_time_and_activates_after_the_minimum()
    {
        var started = Host.Time.RealTime;
        _world.Request("Home", 2f, isLaunching: true);
        Assert.True(_world.Screen.Loading);
        Assert.True(_world.Screen.LaunchingView!.ActiveSelf);
        Assert.False(_world.Screen.LoadingView!.ActiveSelf);

        Host.StepSeconds(1.0);
        // One second of a two-second minimum is about half. The load itself took three frames, so
        // the bar follows the time and not the load.
        Assert.InRange(_world.Screen.Progress!.Value, 0.49f, 0.53f);
        Assert.Empty(_world.Activations);

        _world.StepUntilActive("Home");
        // The upper bound leaves 0.05 s, three frames at 60 a second, for activation after the
        // minimum.
        Assert.InRange(_world.Activations[0].At - started, 2.0, 2.05);
        // The new scene's launcher raised loading-done on its first frame.
        Host.Step();
        Assert.False(_world.Screen.Loading);
        Assert.False(_world.Screen.LaunchingView.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_minimum_counts_from_the_request_not_from_the_long_frame_before_it(bool isLaunching)
    {
        // A frame longer than the two-second minimum. If its length were counted towards the wait,
        // the scene would activate almost at once. The normal frame time is set back before the
        // request.
        Host.FrameTime = 3.0;
        Host.Step();
        Host.FrameTime = 1.0 / 60.0;
        var started = Host.Time.RealTime;

        _world.Request("Home", 2f, isLaunching);
        _world.StepUntilActive("Home");

        Assert.InRange(_world.Activations[0].At - started, 2.0, 2.05);
    }

    [Fact]
    public void With_no_minimum_a_slow_load_drives_the_bar_by_its_progress()
    {
        var started = Host.Time.RealTime;
        _world.Request("Slow", 0f, isLaunching: true);

        Host.StepSeconds(1.0);
        // With a minimum of 0 the load decides: 60 of the 120 load frames have run after one
        // second, so the bar is near one half.
        Assert.InRange(_world.Screen.Progress!.Value, 0.45f, 0.55f);
        _world.StepUntilActive("Slow");
        Assert.InRange(_world.Activations[0].At - started, 1.95, 2.1);
        Assert.InRange(_world.Screen.Progress.Value, 0.98f, 1f);
    }

    [Fact]
    public void The_launch_condition_is_asked_only_after_time_and_load_and_lets_in_at_its_first_yes()
    {
        var asked = new List<double>();
        var ready = false;
        _world.Request("Home", 1f, isLaunching: true, condition: () =>
        {
            asked.Add(Host.Time.RealTime);
            return ready;
        });
        var started = Host.Time.RealTime;

        Host.StepSeconds(3.0);
        Assert.Empty(_world.Activations);
        // The first question may not come before the one-second minimum; the small allowance
        // covers rounding in the summed frame times. Two further seconds of "no" keep the old
        // scene active.
        Assert.True(asked[0] - started >= 1.0 - 1e-6, "asked before the minimum time");
        Assert.Equal("Untitled", _world.ActiveScene);

        ready = true;
        var askedBefore = asked.Count;
        Host.Step();
        // A single frame both asks once more and activates the scene, so a "yes" costs no extra
        // frame.
        Assert.Equal(askedBefore + 1, asked.Count);
        Assert.Equal("Home", _world.ActiveScene);
    }

    [Fact]
    public void A_scene_change_freezes_time_kills_tweens_uncompleted_and_restores_the_time_scale()
    {
        // A run speed other than 1 shows that the scale from before the change comes back, and not
        // a fixed 1.
        Host.Time.RunSpeed = 0.5f;
        var completed = false;
        var value = 0f;
        Host.Tweens.To(() => value, v => value = v, 1f, 5f).OnComplete(() => completed = true);

        _world.Request("Home", 1.5f);
        Assert.Equal(0f, Host.Time.TimeScale);
        // Checked with no frame in between: the request itself kills the five-second tween, and
        // its OnComplete must not run then or later.
        Assert.Equal(0, Host.Tweens.ActiveCount);
        Assert.True(_world.Screen.LoadingView!.ActiveSelf);
        Assert.False(_world.Screen.LaunchingView!.ActiveSelf);
        Assert.Equal(1f, _world.Screen.CanvasGroup!.Alpha);

        _world.StepUntilActive("Home");
        Assert.Equal(0.5f, Host.Time.TimeScale);
        Assert.False(completed);
    }

    [Fact]
    public void A_scene_change_lifts_only_its_own_pause()
    {
        var popup = new object();
        Host.Time.RequestPause(popup);

        _world.Request("Home", 1.5f);
        _world.StepUntilActive("Home");

        Assert.True(Host.Time.HoldsPause(popup));
        // One holder is left, the popup, so the scene change has let go of its own pause and of
        // nothing else.
        Assert.Equal(1, Host.Time.PauseHolderCount);
    }

    [Fact]
    public void The_logo_holds_at_its_open_event_while_loading_and_plays_on_once_the_scene_is_let_in()
    {
        _world.Request("Home", 1.5f);
        Host.StepSeconds(1.0);
        Assert.Equal(0f, _world.Logo.TimeScale);
        var held = _world.Logo.TrackTime;
        // The logo stops on the frame that reaches the event, so its track may stand slightly past
        // the event time.
        Assert.True(held >= _world.Logo.EventTime);
        Assert.True(_world.Logo.Top!.SceneObject.ActiveSelf, "the shutters cover the screen while it loads");

        _world.StepUntilActive("Home");
        // Letting the scene in sets the logo running at the screen's own speed, and within a
        // second it has ended and hidden its shutters.
        Assert.Equal(_world.Screen.TimeScaleLogoSkeleton, _world.Logo.TimeScale);
        Host.StepSeconds(1.0);
        Assert.False(_world.Logo.IsPlaying);
        Assert.False(_world.Logo.Top.SceneObject.ActiveSelf, "the shutters have parted");
    }

    [Fact]
    public void The_open_event_comes_from_the_logo_skeleton_on_real_time_while_time_is_frozen()
    {
        var heard = new List<(string Name, double At, float TimeScale)>();
        _world.Logo.EventFired += name => heard.Add((name, Host.Time.RealTime, Host.Time.TimeScale));
        var started = Host.Time.RealTime;
        _world.Request("Slow", 0f);
        var skeleton = _world.Logo.GetComponent<Skeleton>()!;
        var raised = new List<string>();
        skeleton.EventFired += e => raised.Add(e.Name);

        Host.StepSeconds(1.0);

        // Exactly one event in a second of stepping, heard while the time scale is 0, so the logo
        // cannot be running on scaled time.
        var open = Assert.Single(heard);
        Assert.Equal(["open"], raised);
        Assert.Equal("open", open.Name);
        Assert.Equal(0f, open.TimeScale);
        // Reached on the frame that carries the clip past its event time.
        Assert.InRange(open.At - started, _world.Logo.EventTime - 1e-4, _world.Logo.EventTime + Host.FrameTime + 1e-4);
        // The skeleton is only the logo's clock: nothing to draw in the world.
        Assert.Empty(skeleton.Data!.Slots);
        Assert.False(skeleton.DrawShadow);
    }

    [Fact]
    public void A_request_during_a_load_is_refused_without_despawning_and_without_a_second_load()
    {
        _world.Request("Slow", 0f);
        // Spawned after the first request, which clears the pools when it is accepted. The coin is
        // therefore lost only if the refused request despawns too.
        var coin = _world.Pools.Spawn(_world.Coin);

        _world.Request("Home", 0f);

        Assert.True(coin.ActiveInHierarchy);
        Assert.Equal(1, _world.Pools.ActiveCount);
        Assert.Contains(_log.Infos, l => l.Contains("\"Home\" was asked for while a scene change is under way"));
        _world.StepUntilActive("Slow");
        // Ten frames are more than the three that "Home" needs to load, so a second load queued by
        // mistake would show in the activations.
        Host.Step(10);
        Assert.Equal(["Slow"], _world.Activations.Select(a => a.Scene));
    }

    [Fact]
    public void An_accepted_request_despawns_every_pooled_object()
    {
        var coins = new[] { _world.Pools.Spawn(_world.Coin), _world.Pools.Spawn(_world.Coin) };

        _world.Request("Home", 0f);

        // No frame is stepped after the request: the pools are emptied as part of the call.
        Assert.All(coins, c => Assert.False(c.ActiveSelf));
        Assert.Equal(0, _world.Pools.ActiveCount);
    }

    [Fact]
    public void A_missing_loading_done_is_logged_and_cleared_after_the_time_limit_so_scenes_change_again()
    {
        // Switched off before the request, because the launcher is added or left out when the
        // scene is built.
        _world.RaiseLoadingDone = false;
        _world.Screen.LoadingDoneTimeout = 3f;
        _world.Request("Home", 0f);
        _world.StepUntilActive("Home");

        // The limit of 3 s runs from the activation: at 2.5 s the load still counts as under way,
        // and at 3.5 s it has been given up and logged.
        Host.StepSeconds(2.5);
        Assert.True(_world.Screen.Loading);
        Host.StepSeconds(1.0);
        Assert.False(_world.Screen.Loading);
        Assert.Contains(_log.Errors, e => e.Contains("no loading-done 3 s after \"Home\""));

        _world.RaiseLoadingDone = true;
        _world.Request("Slow", 0f);
        _world.StepUntilActive("Slow");
    }

    [Fact]
    public void The_time_limit_of_a_finished_load_never_clears_the_next_one()
    {
        _world.Screen.LoadingDoneTimeout = 1f;
        _world.Request("Home", 0f);
        _world.StepUntilActive("Home");
        Host.Step();
        Assert.False(_world.Screen.Loading);

        _world.RaiseLoadingDone = false;
        _world.Request("Slow", 0f);
        // After 1.5 s the one-second limit of "Home" would have run out. "Slow" needs two seconds
        // to load, so its own limit has not begun, and a cleared flag or an error could come only
        // from the old one.
        Host.StepSeconds(1.5);

        Assert.True(_world.Screen.Loading);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Loading_done_kills_the_overlay_tweens_and_leaves_the_scene_change_view_to_its_logo()
    {
        _world.Request("Home", 0f);
        _world.StepUntilActive("Home");
        var value = 0f;
        Host.Tweens.To(() => value, v => value = v, 1f, 1f).SetTarget(_world.Screen);

        // Raised by hand right after activation, before a step lets the launcher do it, so the
        // asserts see the effect of this one raise.
        _world.LoadingDone.Raise();

        Assert.False(Host.Tweens.IsTweening(_world.Screen));
        // A launch view is hidden by loading-done, but this view must stay active, as the logo in
        // it still has to part its shutters.
        Assert.True(_world.Screen.LoadingView!.ActiveSelf);
        Assert.False(_world.Screen.Loading);
    }
}
