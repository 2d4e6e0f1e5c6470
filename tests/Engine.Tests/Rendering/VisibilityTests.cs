/*
 * Checks when renderers count as seen, what their listeners are told about it, and what ends up in
 * the draw list. Most tests place dots through RenderFixture, step the host so that visibility is
 * worked out, then compare IsVisible with the notices kept in a VisibilityLog on the same object.
 * Notices mark changes, so a log must alternate between visible and invisible however the change
 * came about: by moving, disabling, destroying or losing a camera. The sprite test steps no frame
 * and reads the box directly.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Tests.Rendering;

public class VisibilityTests
{
    [Fact]
    public void Visibility_flips_once_each_way_as_an_object_leaves_and_returns_to_the_view()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var (obj, shape, log) = RenderFixture.Dot(host, Vector3.Zero);

        host.Step();
        Assert.True(shape.IsVisible);

        obj.Transform.Position = new Vector3(40f, 0f, 0f);
        // Several steps in one place show that a notice marks a change and is not repeated for
        // each frame.
        host.Step(3);
        Assert.False(shape.IsVisible);

        obj.Transform.Position = new Vector3(1f, 0f, 1f);
        host.Step(3);
        Assert.True(shape.IsVisible);
        Assert.Equal(["visible", "invisible", "visible"], log.Notices);
    }

    [Theory]
    [InlineData(CameraProjection.Orthographic, 9.2f, true)]
    [InlineData(CameraProjection.Orthographic, 9.3f, false)]
    [InlineData(CameraProjection.Perspective, 0f, true)]
    [InlineData(CameraProjection.Perspective, 30f, false)]
    public void An_object_is_seen_only_inside_the_view(CameraProjection projection, float x, bool seen)
    {
        // Straight down from 10 up the orthographic view spans ±8.89 in x (a dot of radius 0.25, turnable, counts as reaching 0.35 past its centre); the perspective one about ±8.3 at the ground.
        var (host, camera) = RenderFixture.HostWithCamera(projection, pitch: 90f);
        camera.Transform.Position = new Vector3(0f, 10f, 0f);
        // With the reach of 0.35, a dot at 9.2 begins at 8.85, inside the 8.89 edge, while one at
        // 9.3 begins at 8.95, outside it.
        var (_, shape, _) = RenderFixture.Dot(host, new Vector3(x, 0f, 0f));

        host.Step();

        Assert.Equal(seen, shape.IsVisible);
    }

    [Theory]
    [InlineData(-11f, true)]
    [InlineData(-12f, false)]
    public void A_tall_figure_below_the_view_is_seen_only_while_its_drawing_reaches_into_it(float z, bool seen)
    {
        // Looking down 50° from (0, 10, -8) with a view 10 units tall, the bottom edge meets the ground at z = -6.1;
        // a figure 3 units tall, drawn facing the camera, still shows its head there from as far back as z = -11.4.
        var (host, _) = RenderFixture.HostWithCamera();
        // The joints stay at zero, so the pose adds no height of its own and the 3 units come from
        // the skeleton data.
        var joints = new Vector2[SkeletonData.BoneCount];
        var data = new SkeletonData("tall", MotionStyle.Biped, 3f, Vector2.Zero, joints, [], []);
        var figure = host.CreateObject("figure");
        figure.Transform.Position = new Vector3(0f, 0f, z);
        var skeleton = figure.AddComponent<Skeleton>();
        skeleton.Data = data;

        host.Step();

        // Of the two cases, z = -11 lies within the -11.4 limit and z = -12 beyond it, although
        // the feet are out of view in both.
        Assert.Equal(seen, skeleton.IsVisible);
    }

    [Fact]
    public void A_crowd_tested_on_several_threads_is_seen_told_and_drawn_as_one_by_one()
    {
        var (host, camera) = RenderFixture.HostWithCamera();
        var dots = new List<(ShapeRenderer Shape, VisibilityLog Log)>();
        // The dots form a grid of 60 columns and 50 rows, with x from -30 to 29 and z from -25 to
        // 24, which is wider than the view, so some fall inside and some outside.
        for (var i = 0; i < 3000; i++)
        {
            var (_, shape, log) = RenderFixture.Dot(host, new Vector3(i % 60 - 30f, 0f, i / 60 - 25f), "dot" + i);
            dots.Add((shape, log));
        }

        host.Step();

        var view = camera.View;
        var seen = 0;
        foreach (var (shape, log) in dots)
        {
            // Asking the view about one box at a time gives the reference that the threaded result
            // has to match, dot by dot.
            var expected = view.IsVisible(shape.BoundsFor(view));
            Assert.Equal(expected, shape.IsVisible);
            // An unseen dot must have an empty log: starting out of view is not a change to
            // invisible.
            Assert.Equal(expected ? ["visible"] : [], log.Notices);
            if (expected) seen++;
        }
        // If nearly all dots were seen, or nearly none, the comparison above would prove little.
        Assert.InRange(seen, 50, 2900);
        // One draw entry for each seen dot means that none was lost or entered twice when the
        // threads' results were joined.
        Assert.Equal(seen, host.Rendering.DrawList.Length);
    }

    [Theory]
    [InlineData("parent moved")]
    [InlineData("sized")]
    [InlineData("pivoted")]
    [InlineData("laid flat")]
    public void A_still_sprite_s_box_follows_its_parent_and_its_own_values(string change)
    {
        var host = new Grimhaven.Engine.Hosting.HeadlessHost();
        var parent = host.CreateObject("parent");
        var child = host.CreateObject("sprite", parent.Transform);
        var sprite = child.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(1f, 1f);
        // Reading the box before the change matters: a box remembered from this read would be
        // returned stale below if the change did not make it be worked out again.
        var before = sprite.WorldBounds;

        switch (change)
        {
            // Only the parent moves here; the sprite's own local values stay as they were, so the
            // change has to reach it through the hierarchy.
            case "parent moved": parent.Transform.Position = new Vector3(5f, 0f, 0f); break;
            case "sized": sprite.Size = new Vector2(3f, 3f); break;
            case "pivoted": sprite.Pivot = new Vector2(0f, 0f); break;
            case "laid flat": sprite.Orientation = RenderOrientation.Ground; break;
        }
        var after = sprite.WorldBounds;

        Assert.NotEqual(before, after);
        // Worked out afresh, the box is what a new sprite with the same values gets.
        var fresh = host.CreateObject("fresh", parent.Transform).AddComponent<SpriteRenderer>();
        (fresh.Size, fresh.Pivot, fresh.Orientation) = (sprite.Size, sprite.Pivot, sprite.Orientation);
        // The fresh sprite hangs under the same parent, so a moved parent shifts both boxes alike.
        Assert.Equal(fresh.WorldBounds, after);
    }

    [Fact]
    public void What_is_behind_a_perspective_camera_is_not_seen()
    {
        var (host, camera) = RenderFixture.HostWithCamera(CameraProjection.Perspective, pitch: 0f);
        // At pitch 0 the camera looks along positive z. With the camera and both dots at height 1,
        // the dots lie on the view axis, 5 units before and behind it, and differ only in side.
        camera.Transform.Position = new Vector3(0f, 1f, 0f);
        var (_, ahead, _) = RenderFixture.Dot(host, new Vector3(0f, 1f, 5f), "ahead");
        var (_, behind, _) = RenderFixture.Dot(host, new Vector3(0f, 1f, -5f), "behind");

        host.Step();

        Assert.True(ahead.IsVisible);
        Assert.False(behind.IsVisible);
    }

    [Fact]
    public void A_renderer_disabled_while_seen_tells_invisible_and_tests_afresh_when_enabled()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var (_, shape, log) = RenderFixture.Dot(host, Vector3.Zero);
        host.Step();

        shape.Enabled = false;
        // Switching off takes effect at once: state and notice are checked before another step.
        Assert.False(shape.IsVisible);
        Assert.Equal(["visible", "invisible"], log.Notices);
        // A step while disabled must add no notice; the full list at the end would show one.
        host.Step();

        shape.Enabled = true;
        host.Step();
        Assert.True(shape.IsVisible);
        Assert.Equal(["visible", "invisible", "visible"], log.Notices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Notices_alternate_when_a_seen_renderer_is_switched_off_or_destroyed(bool destroy)
    {
        var (host, camera) = RenderFixture.HostWithCamera();
        var (obj, shape, log) = RenderFixture.Dot(host, Vector3.Zero);
        host.Step();

        if (destroy)
        {
            // The step after Destroy lets the removal go through before a new renderer joins the
            // same object, whose log listens on.
            host.Destroy(shape);
            host.Step();
            obj.AddComponent<ShapeRenderer>().Radius = 0.25f;
        }
        else
        {
            shape.Enabled = false;
            host.Step();
            shape.Enabled = true;
        }
        // Back on out of view, then the camera finds it again.
        obj.Transform.Position = new Vector3(500f, 0f, 0f);
        // The object was already reported invisible, so coming back out of view must not report it
        // a second time.
        host.Step();
        // This is the camera's usual offset of (0, 10, -8), moved along to the object at x = 500.
        camera.Transform.Position = new Vector3(500f, 10f, -8f);
        host.Step();

        Assert.Equal(["visible", "invisible", "visible"], log.Notices);
    }

    [Fact]
    public void A_disabled_listener_hears_nothing_when_the_renderer_goes_off()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var (_, shape, log) = RenderFixture.Dot(host, Vector3.Zero);
        host.Step();

        // The listener goes off first, so the notice caused by the shape going off finds it
        // disabled.
        log.Enabled = false;
        shape.Enabled = false;

        Assert.Equal(["visible"], log.Notices);
    }

    [Fact]
    public void A_renderer_switched_off_by_a_listener_before_its_own_notice_tells_nothing()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        // In the first step a is seen and b is not, so b's log is still empty when the two swap
        // places.
        var a = RenderFixture.Dot(host, Vector3.Zero, "a");
        var b = RenderFixture.Dot(host, new Vector3(40f, 0f, 0f), "b");
        host.Step();
        a.Log.OnInvisible = () => b.Shape.Enabled = false;

        // Both flip in the same frame: a leaves the view, b enters it, and a's listener switches b off.
        a.Object.Transform.Position = new Vector3(40f, 0f, 0f);
        b.Object.Transform.Position = Vector3.Zero;
        host.Step();

        // This holds only if a's notice goes out before b's. By b's turn its shape is off, so the
        // pending visible notice is dropped, and no invisible one follows because b was never
        // reported seen.
        Assert.Empty(b.Log.Notices);
    }

    [Fact]
    public void A_listener_may_switch_its_object_off_while_notices_go_out()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var a = RenderFixture.Dot(host, Vector3.Zero, "a");
        var b = RenderFixture.Dot(host, Vector3.Zero, "b");
        var errors = new List<string>();
        // Whatever the host logs from here on is kept, so a failure logged while notices go out
        // would show.
        host.Log.AddSink((_, line) => errors.Add(line));
        a.Log.OnInvisible = () => a.Object.SetActive(false);
        b.Log.OnInvisible = () => b.Object.Destroy();
        host.Step();

        a.Object.Transform.Position = new Vector3(50f, 0f, 0f);
        b.Object.Transform.Position = new Vector3(50f, 0f, 0f);
        // The first step flips both dots and runs their listeners; the second would reveal a
        // repeated notice.
        host.Step(2);

        Assert.Empty(errors);
        Assert.False(a.Object.ActiveSelf);
        Assert.True(b.Object.IsDestroyed);
        // Leaving the view and being switched off are both grounds for an invisible notice, yet
        // only one may arrive.
        Assert.Equal(["visible", "invisible"], a.Log.Notices);
        Assert.Equal(["visible", "invisible"], b.Log.Notices);
    }

    [Fact]
    public void A_second_camera_keeps_an_object_visible_but_only_the_main_camera_draws_it()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        // The second camera looks at x = 100, far outside the main camera's view at the origin, so
        // it alone sees the dot.
        RenderFixture.AddCamera(host, new Vector3(100f, 10f, -8f), 50f, CameraProjection.Orthographic).Depth = 5f;
        var (_, shape, _) = RenderFixture.Dot(host, new Vector3(100f, 0f, 0f));

        host.Step();

        Assert.True(shape.IsVisible);
        Assert.True(host.Rendering.DrawList.IsEmpty);
    }

    [Fact]
    public void Invisible_is_told_once_and_only_when_the_last_camera_loses_sight()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var second = RenderFixture.AddCamera(host, new Vector3(100f, 10f, -8f), 50f, CameraProjection.Orthographic);
        second.Depth = 5f;
        var (obj, _, log) = RenderFixture.Dot(host, Vector3.Zero);
        host.Step();

        // The dot passes from the first camera's view into the second's. One camera sees it at
        // either end, so no notice is due.
        obj.Transform.Position = new Vector3(100f, 0f, 0f);
        host.Step(2);
        Assert.Equal(["visible"], log.Notices);

        obj.Transform.Position = new Vector3(500f, 0f, 0f);
        host.Step(2);
        obj.Transform.Position = new Vector3(100f, 0f, 0f);
        host.Step(2);
        // The dot stays put. Switching off the one camera that sees it counts as leaving view, and
        // switching it on again as returning.
        second.Enabled = false;
        host.Step(2);
        second.Enabled = true;
        host.Step(2);

        Assert.Equal(["visible", "invisible", "visible", "invisible", "visible"], log.Notices);
    }
}
