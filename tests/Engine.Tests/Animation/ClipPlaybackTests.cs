/*
 * Exercises clips over time: events, completion, loops, queues, speed, pauses and handlers that
 * interfere. Most tests put a clip on a track, step the host in 0.1 s frames and read the
 * fixture's Log, whose time stamps tell in which frame something was raised. An event between two
 * frames therefore appears at the later one. Calling Skeleton.Advance instead moves the skeleton
 * alone by one step of the chosen length.
 */
using Grimhaven.Engine.Animation;

namespace Grimhaven.Engine.Tests.Animation;

public class ClipPlaybackTests
{
    [Fact]
    public void Events_fire_at_their_times_and_completion_after_the_last_frame()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "swing", loop: false);

        // The event at 0.45 s shows up in the 0.5 s frame, and the end event comes before the
        // completion in the same frame. Five frames beyond the clip's 1 s prove that nothing is
        // raised twice.
        f.Host.Step(15);

        Assert.Equal(["0:begin@0.1", "0:fire@0.5", "0:end@1.0", "0:complete swing@1.0"], f.Log);
    }

    [Fact]
    public void A_looping_clip_keeps_firing_every_cycle()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);

        f.Host.Step(16); // 1.6 s: three whole cycles of 0.5 s and a bit.

        Assert.Equal(
            ["0:step@0.3", "0:complete walk@0.5", "0:step@0.8", "0:complete walk@1.0", "0:step@1.3", "0:complete walk@1.5"],
            f.Log);
    }

    [Fact]
    public void A_long_step_raises_every_loop_it_passed()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);

        // One 1.3 s step passes the step event at 0.25, 0.75 and 1.25 s and the loop's end at 0.5
        // and 1.0 s, hence three and two.
        f.Skeleton.Advance(1.3f);

        Assert.Equal(3, f.Log.Count(l => l.StartsWith("0:step")));
        Assert.Equal(2, f.Log.Count(l => l.Contains("complete")));
    }

    [Fact]
    public void Events_carry_their_track_so_an_overlay_can_be_told_from_the_base()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);
        f.Skeleton.SetAnimation(1, "swing", loop: false);

        f.Host.Step(5);

        Assert.Contains("1:fire@0.5", f.Log);
        Assert.Contains("0:step@0.3", f.Log);
    }

    [Fact]
    public void An_empty_entry_queued_after_an_overlay_clears_the_track_once_the_clip_is_done()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);
        f.Skeleton.SetAnimation(1, "swing", loop: false);
        f.Skeleton.AddEmptyAnimation(1, 0f, 0f);

        // Nine frames reach 0.9 s, so swing is still on the track; two more pass its end at 1 s,
        // where the empty entry takes over.
        f.Host.Step(9);
        Assert.Equal("swing", f.Skeleton.GetClip(1)?.Name);

        f.Host.Step(2);
        Assert.Null(f.Skeleton.GetClip(1));
        Assert.Equal("walk", f.Skeleton.GetClip(0)?.Name);
        Assert.Single(f.Log, l => l == "1:complete swing@1.0");
    }

    [Fact]
    public void A_queued_clip_starts_where_the_previous_one_ends()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "swing", loop: false);
        f.Skeleton.AddAnimation(0, "walk", loop: true, delay: 0f);

        // Walk begins at 1.0 s, so its event at 0.25 s falls due at 1.25 s and is logged in the
        // 1.3 s frame.
        f.Host.Step(13);

        Assert.Equal("walk", f.Skeleton.GetClip(0)?.Name);
        Assert.Contains("0:step@1.3", f.Log);
    }

    /// <summary>
    /// At double speed the 1 s swing ends after 0.5 s. In the second case the game is paused, yet
    /// the clip runs on real time and still ends at 1.0 s.
    /// </summary>
    [Theory]
    [InlineData(2f, false, false, "0:complete swing@0.5")]
    [InlineData(1f, true, true, "0:complete swing@1.0")]
    public void Speed_scales_playback_and_real_time_mode_plays_through_a_pause(float timeScale, bool realTime, bool gamePaused, string expected)
    {
        var f = new SkeletonFixture();
        if (gamePaused) f.Host.Time.RequestPause(this);
        f.Skeleton.TimeScale = timeScale;
        f.Skeleton.UseUnscaledTime = realTime;
        f.Skeleton.SetAnimation(0, "swing", loop: false);

        f.Host.Step(10);

        Assert.Contains(expected, f.Log);
    }

    [Fact]
    public void A_missing_clip_lasts_zero_seconds_and_setting_it_is_logged_and_clears_the_track()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);

        // The duration query and the failed call both name the unknown clip, yet exactly one error
        // may mention it.
        Assert.Equal(0f, f.Skeleton.GetDuration("jump"));
        Assert.Equal(1f, f.Skeleton.GetDuration("swing"));
        Assert.False(f.Skeleton.SetAnimation(0, "jump", loop: false));

        Assert.Null(f.Skeleton.GetClip(0));
        Assert.Single(f.Errors, e => e.Contains("jump"));
    }

    [Fact]
    public void None_means_no_clip_and_is_not_an_error()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "walk", loop: true);

        // The result is false as for a missing clip, and the track is emptied too, but nothing is
        // logged.
        Assert.False(f.Skeleton.SetAnimation(0, Skeleton.NoClip, loop: true));

        Assert.Null(f.Skeleton.GetClip(0));
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void Clearing_then_setting_a_clip_again_starts_it_over()
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "swing", loop: false);
        f.Host.Step(3);

        f.Skeleton.SetAnimation(0, Skeleton.NoClip, loop: false);
        f.Skeleton.SetAnimation(0, "swing", loop: false);
        // Swing stood at 0.3 s before it was cleared, so a track time of 0.1 s after one more
        // frame shows a fresh start; going on would give 0.4 s.
        f.Host.Step();

        Assert.Equal(2, f.Log.Count(l => l.StartsWith("0:begin")));
        Assert.Equal(0.1f, f.Skeleton.GetTrackTime(0), 4);
    }

    [Fact]
    public void A_handler_may_change_the_clips_of_its_own_skeleton()
    {
        var f = new SkeletonFixture();
        f.Skeleton.EventFired += e =>
        {
            // Fire is raised in the 0.5 s frame. Walk starts there, and its event 0.25 s later is
            // logged in the 0.8 s frame.
            if (e.Name == "fire") f.Skeleton.SetAnimation(0, "walk", loop: true);
        };
        f.Skeleton.SetAnimation(0, "swing", loop: false);

        f.Host.Step(8);

        Assert.Equal("walk", f.Skeleton.GetClip(0)?.Name);
        Assert.DoesNotContain(f.Log, l => l.Contains("end"));
        Assert.Contains("0:step@0.8", f.Log);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_others_still_hear_the_event()
    {
        var f = new SkeletonFixture();
        // The exception must not escape Host.Step; its message arrives in the host's log, which
        // the fixture collects in Errors.
        f.Skeleton.EventFired += _ => throw new InvalidOperationException("boom");
        f.Skeleton.SetAnimation(0, "swing", loop: false);

        f.Host.Step(2);

        Assert.Contains("0:begin@0.1", f.Log);
        Assert.Contains(f.Errors, e => e.Contains("boom"));
    }
}
