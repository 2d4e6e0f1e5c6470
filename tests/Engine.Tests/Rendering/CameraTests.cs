/*
 * Checks the camera's conversions between world, view, screen pixels, viewport fractions and the
 * ground, and the tweens that drive its size and height. RenderFixture builds the camera at (0,
 * 10, -8) in a fresh host, and a test moves or resizes things afterwards where it needs rounder
 * numbers. The expected pixels assume a 1280 by 720 screen with y running down from the top, while
 * viewport y runs up from the bottom. Tweens advance only when a test calls Update on the host's
 * tweens, so time here is fully scripted.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.Tests.Mathematics;

namespace Grimhaven.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The cases include points off the ground and off the centre line, so an axis that is dropped
    /// or flipped on the way out shows up on the way back.
    /// </summary>
    public static TheoryData<CameraProjection, float, Vector3> RoundTrips() => new()
    {
        { CameraProjection.Orthographic, 50f, new Vector3(0f, 0f, 0f) },
        { CameraProjection.Orthographic, 50f, new Vector3(3.5f, 0f, 2f) },
        { CameraProjection.Orthographic, 90f, new Vector3(-4f, 1.5f, -2f) },
        { CameraProjection.Perspective, 50f, new Vector3(2f, 0f, 1f) },
        { CameraProjection.Perspective, 35f, new Vector3(-3f, 2f, 6f) },
        { CameraProjection.Perspective, 90f, new Vector3(1f, 0f, -1f) },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void World_to_screen_and_back_returns_the_point(CameraProjection projection, float pitch, Vector3 world)
    {
        var (_, camera) = RenderFixture.HostWithCamera(projection, pitch);

        var screen = camera.WorldToScreenPoint(world);
        MathAssert.Near(world, camera.ScreenToWorldPoint(screen), 1e-3f);

        var viewport = camera.WorldToViewportPoint(world);
        MathAssert.Near(world, camera.ViewportToWorldPoint(viewport), 1e-3f);
        // Screen and viewport points carry the same depth in Z, which is what lets the inverse
        // calls recover a full 3D point from either.
        Assert.Equal(screen.Z, viewport.Z, 4);
    }

    [Theory]
    [InlineData(CameraProjection.Orthographic)]
    [InlineData(CameraProjection.Perspective)]
    public void Screen_to_world_and_back_returns_the_pixel(CameraProjection projection)
    {
        var (_, camera) = RenderFixture.HostWithCamera(projection);
        // The 12 is a depth in world units, not pixels. Without it a pixel would name a whole ray
        // and could not map to one world point.
        var screen = new Vector3(100f, 650f, 12f);
        MathAssert.Near(screen, camera.WorldToScreenPoint(camera.ScreenToWorldPoint(screen)), 1e-2f);
    }

    /// <summary>
    /// Depth 0 would divide by zero in a plain perspective divide, and depth -4 would mirror x to
    /// the other side of the centre. The cases pin down that neither happens, while Z still reports
    /// the true depth.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 0f)]
    [InlineData(-3f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, -1f, -4f)]
    [InlineData(1f, 0.5f, 6f)]
    public void A_perspective_camera_gives_finite_screen_points_at_any_depth(float x, float y, float depth)
    {
        var (_, camera) = RenderFixture.HostWithCamera(CameraProjection.Perspective);
        var view = camera.View;

        var screen = camera.WorldToScreenPoint(view.ViewToWorld(new Vector3(x, y, depth)));

        Assert.True(float.IsFinite(screen.X) && float.IsFinite(screen.Y), screen.ToString());
        // The sign of 0 is 0, so the case x = 0 demands exactly 640, not merely a value near it.
        Assert.Equal(depth, screen.Z, 3);
        // Right of the camera stays right of the centre, left stays left.
        Assert.Equal(MathF.Sign(x), MathF.Sign(screen.X - 640f));
    }

    [Fact]
    public void A_camera_looking_straight_down_shows_forward_as_screen_up_and_right_as_screen_right()
    {
        var (_, camera) = RenderFixture.HostWithCamera(pitch: 90f, size: 5f);
        // Directly above the origin, the view centre falls on (0, 0, 0) and the depth of the
        // ground is the height, 10.
        camera.Transform.Position = new Vector3(0f, 10f, 0f);

        MathAssert.Near(new Vector3(640f, 360f, 10f), camera.WorldToScreenPoint(Vector3.Zero), 1e-2f);
        // Half the view height (5 units) reaches the top edge; 5 units right is 5/10 of the 720-pixel height.
        MathAssert.Near(new Vector3(640f, 0f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f)), 1e-2f);
        // Size 5 is half the view height, so 10 units span 720 pixels, or 72 pixels a unit: 640 +
        // 5 * 72 = 1000.
        MathAssert.Near(new Vector3(1000f, 360f, 10f), camera.WorldToScreenPoint(new Vector3(5f, 0f, 0f)), 1e-2f);
    }

    [Fact]
    public void Viewport_rays_meet_the_ground_where_the_view_edges_lie()
    {
        var (_, camera) = RenderFixture.HostWithCamera(pitch: 30f, size: 5f);

        Assert.True(camera.ViewportToGround(new Vector2(0f, 0f), out var bottomLeft));
        Assert.True(camera.ViewportToGround(new Vector2(0f, 1f), out var topLeft));
        Assert.True(camera.ViewportToGround(new Vector2(1f, 1f), out var topRight));

        Assert.Equal(0f, bottomLeft.Y, 4);
        // An orthographic view 10 units tall, tilted 30° from the ground, covers 10 / sin 30° = 20 units of it.
        Assert.Equal(20f, Vector3.Distance(bottomLeft, topLeft), 3);
        // The pitch turns about the x axis, so the width is not stretched by the tilt as the depth
        // is.
        Assert.Equal(10f * camera.Aspect, Vector3.Distance(topLeft, topRight), 3);
    }

    [Fact]
    public void The_centre_ray_of_a_perspective_camera_runs_along_its_forward()
    {
        var (_, camera) = RenderFixture.HostWithCamera(CameraProjection.Perspective, pitch: 45f);

        var ray = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        MathAssert.Near(camera.Transform.Forward, ray.Direction, 1e-4f);
        Assert.True(camera.ViewportToGround(new Vector2(0.5f, 0.5f), out var ground));
        // From (0, 10, -8) down at 45° the view centre lands 10 units ahead.
        MathAssert.Near(new Vector3(0f, 0f, 2f), ground, 1e-3f);
    }

    /// <summary>
    /// With the 50° pitch and 50° view, even the top edge of the perspective view looks 25° below
    /// the horizon, so each case has a ground point to find.
    /// </summary>
    [Theory]
    [InlineData(CameraProjection.Orthographic, 0f, 0f)]
    [InlineData(CameraProjection.Orthographic, 1f, 1f)]
    [InlineData(CameraProjection.Perspective, 0f, 0f)]
    [InlineData(CameraProjection.Perspective, 0.8f, 1f)]
    [InlineData(CameraProjection.Perspective, 0.3f, 0.6f)]
    public void A_ground_point_found_from_the_viewport_projects_back_onto_the_same_viewport_point(CameraProjection projection, float x, float y)
    {
        var (_, camera) = RenderFixture.HostWithCamera(projection, pitch: 50f);

        Assert.True(camera.ViewportToGround(new Vector2(x, y), out var ground));

        Assert.Equal(0f, ground.Y, 4);
        var back = camera.WorldToViewportPoint(ground);
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
    }

    /// <summary>
    /// At pitch 20° the ray through y = 1 leaves 25° above the view axis, 5° over the horizon,
    /// while y = 0.2 points about 36° down. At pitch 0 the centre ray runs parallel to the ground
    /// and has no crossing at all.
    /// </summary>
    [Theory]
    [InlineData(20f, 1f, false)]
    [InlineData(20f, 0.2f, true)]
    [InlineData(0f, 0.5f, false)]
    public void A_perspective_ray_above_the_horizon_or_level_with_the_ground_misses_it(float pitch, float y, bool hits)
    {
        // Pitched 20° down with a 50° view, the top quarter of the view looks above the horizon.
        var (_, camera) = RenderFixture.HostWithCamera(CameraProjection.Perspective, pitch);
        Assert.Equal(hits, camera.ViewportToGround(new Vector2(0.5f, y), out _));
    }

    /// <summary>
    /// From a height of 10 an upward ray meets the plane y = 0 only behind its origin, and such a
    /// crossing must count as a miss.
    /// </summary>
    [Fact]
    public void A_camera_looking_up_never_meets_the_ground()
    {
        var (_, camera) = RenderFixture.HostWithCamera(pitch: -30f);
        Assert.False(camera.ViewportToGround(new Vector2(0.5f, 0.5f), out _));
    }

    [Fact]
    public void The_view_size_tweens_on_the_host_tweens_and_stops_with_the_camera_s_tweens()
    {
        var (host, camera) = RenderFixture.HostWithCamera(size: 5f);

        camera.TweenOrthographicSize(9f, 1f);
        host.Tweens.Update(0.5f, 0.5f);
        var halfway = camera.OrthographicSize;
        host.Tweens.Kill(camera);
        host.Tweens.Update(1f, 1f);

        // A linear tween would stand at 7 here. The wide range leaves the default ease free but
        // still proves that the size is under way and not finished.
        Assert.InRange(halfway, 5.5f, 8.5f);
        Assert.Equal(halfway, camera.OrthographicSize);
    }

    [Fact]
    public void The_height_tween_moves_only_the_camera_s_height_so_a_follow_over_the_ground_keeps_working()
    {
        var (host, camera) = RenderFixture.HostWithCamera(CameraProjection.Perspective);

        camera.TweenHeight(20f, 1f).SetEase(Ease.Linear);
        host.Tweens.Update(0.5f, 0.5f);
        // Stands in for a follow script that moves x and z halfway through. A tween that wrote
        // back a whole position would undo this move and fail the exact comparison below.
        camera.Transform.Position = new Vector3(3f, camera.Transform.Position.Y, 4f);
        host.Tweens.Update(0.5f, 0.5f);

        Assert.Equal(new Vector3(3f, 20f, 4f), camera.Transform.Position);
        camera.TweenHeight(30f, 1f);
        // Killing by camera must also find the height tween. It dies before its first update, so
        // the height stays at the 20 left by the first tween.
        host.Tweens.Kill(camera);
        host.Tweens.Update(1f, 1f);
        Assert.Equal(20f, camera.Transform.Position.Y);
    }

    [Fact]
    public void Screen_size_follows_the_render_world()
    {
        var (host, camera) = RenderFixture.HostWithCamera(pitch: 90f, size: 5f);
        camera.Transform.Position = new Vector3(0f, 10f, 0f);
        // The size changes after the camera exists, so a camera that kept its first screen size
        // would fail. At 800 pixels for 10 units a unit is 80 pixels, and 5 units right gives 400
        // + 400 = 800.
        host.Rendering.ScreenWidth = 800f;
        host.Rendering.ScreenHeight = 800f;

        MathAssert.Near(new Vector3(800f, 400f, 10f), camera.WorldToScreenPoint(new Vector3(5f, 0f, 0f)), 1e-2f);
    }
}
