/*
 * Covers the moments when one clip gives way to another: behind a fade to empty, from inside an
 * event handler, and part way through a step. What the old clip may still raise is read from the
 * fixture's Log. Tests that call Advance leave the host's clock at zero, so their entries are all
 * stamped 0.0 and only their order counts.
 */
namespace Grimhaven.Engine.Tests.Animation;

public class ClipSwitchTests
{
    [Theory]
    [InlineData("set empty", 0f)]
    [InlineData("set empty", 0.6f)]
    [InlineData("queue empty", 0f)]
    [InlineData("queue empty without fade", 0f)]
    public void A_clip_queued_behind_a_fade_to_empty_plays_once_the_fade_ends(string fadeOut, float delay)
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "swing", loop: false);
        switch (fadeOut)
        {
            case "set empty": f.Skeleton.SetEmptyAnimation(0, 0.2f); break;
            case "queue empty": f.Skeleton.AddEmptyAnimation(0, 0.2f, 0f); break;
            default: f.Skeleton.AddEmptyAnimation(0, 0f, 0f); break;
        }

        Assert.True(f.Skeleton.AddAnimation(0, "walk", loop: true, delay));
        // The 1.6 s suffice even if swing plays its full second and a 0.2 s fade follows: a walk
        // from 1.2 s raises its step at 1.45 s.
        f.Host.Step(16);

        Assert.Equal("walk", f.Skeleton.GetClip(0)?.Name);
        Assert.Contains(f.Log, l => l.StartsWith("0:step", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("restart")]
    [InlineData("clear")]
    public void A_handler_replacing_a_clip_drops_what_the_old_one_still_had_to_tell_on_that_track_only(string change)
    {
        var f = new SkeletonFixture();
        f.Skeleton.EventFired += e =>
        {
            if (e.Track != 0 || e.Name != "begin") return;
            // Clearing first hands the old entry back to the pool, so a restart may reuse it.
            if (change != "switch") f.Skeleton.ClearTrack(0);
            if (change == "switch") f.Skeleton.SetAnimation(0, "idle", loop: true);
            if (change == "restart") f.Skeleton.SetAnimation(0, "swing", loop: false);
        };
        f.Skeleton.SetAnimation(0, "swing", loop: false);
        f.Skeleton.SetAnimation(1, "swing", loop: false);

        // One step spans the whole swing, so all events of both tracks fall due together. A
        // restarted swing must not raise its own begin within this step.
        f.Skeleton.Advance(1.2f);

        Assert.Equal(["0:begin@0.0", "1:begin@0.0", "1:fire@0.0", "1:end@0.0", "1:complete swing@0.0"], f.Log);
    }

    [Theory]
    [InlineData(0.3f, new[] { "0:begin@0.0" })]
    [InlineData(0.5f, new[] { "0:begin@0.0", "0:fire@0.0" })]
    public void A_clip_replaced_part_way_through_a_step_raises_only_what_came_before_the_switch(float switchAt, string[] expected)
    {
        var f = new SkeletonFixture();
        f.Skeleton.SetAnimation(0, "swing", loop: false);
        // The switch time counts from swing's start: 0.3 s comes before fire at 0.45 s, 0.5 s
        // after it.
        f.Skeleton.AddAnimation(0, "idle", loop: true, switchAt);

        f.Skeleton.Advance(0.2f);
        f.Skeleton.Advance(1f);

        Assert.Equal("idle", f.Skeleton.GetClip(0)?.Name);
        Assert.Equal(expected, f.Log);
    }
}
