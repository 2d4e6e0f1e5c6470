/*
 * Checks how the camera helper adapts a perspective angle or an orthographic size to the screen's
 * aspect ratio. Between 9:16 and 3:4 the setup value stays; outside that range it is recomputed so
 * that the width seen equals that at the nearer limit. The builder sets the screen size and
 * projection first, and the tests then set the starting values before they call Initialize.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering;
using Kestrune.Utils;
using Kestrune.Variables;

namespace Grimhaven.Kestrune.Tests.Utils;

public sealed class CameraExtraTests
{
    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData(900, 1950, 70.26f)] // narrower than 9:16: widened to the 9:16 view across
    [InlineData(400, 500, 56.85f)] // wider than 3:4: narrowed to the 3:4 view across
    [InlineData(900, 1600, 60f)]
    [InlineData(600, 800, 60f)]
    public void A_perspective_camera_keeps_its_view_across_between_the_two_reference_aspects(float width, float height, float expected)
    {
        var (camera, extra) = Camera(width, height, CameraProjection.Perspective);
        camera.FieldOfView = 60;

        extra.Initialize();
        Assert.Equal(expected, camera.FieldOfView, 0.01f);

        // A second run must start from the setup angle again. Working from the current one, the
        // 900 by 1950 case would grow from 70.26 to about 81 degrees.
        extra.Apply();
        Assert.Equal(expected, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void The_horizontal_view_it_keeps_is_the_one_of_the_reference_aspect()
    {
        Assert.Equal(35.98f, CameraExtra.VFov2HFov(60, 9f / 16f), 0.01f);
        Assert.Equal(60f, CameraExtra.HFov2VFov(CameraExtra.VFov2HFov(60, 0.3f), 0.3f), 0.001f);
    }

    /// <summary>
    /// The size scales with limit / aspect: 5 * 0.5625 / 0.4615 = 6.0938 for the tall screen and 5
    /// * 0.75 / 1 = 3.75 for the square one.
    /// </summary>
    [Theory]
    [InlineData(900, 1950, 6.0938f)]
    [InlineData(1000, 1000, 3.75f)]
    public void An_orthographic_camera_is_resized_from_its_setup_size_and_the_size_is_published(float width, float height, float expected)
    {
        var (camera, extra) = Camera(width, height, CameraProjection.Orthographic);
        camera.OrthographicSize = 5;
        var published = _host.Assets.Add(new FloatVariable { Id = "ortho_size" });
        extra.CameraOrthoSize = published;

        extra.Initialize();
        // Initializing again must not take the resized value as the setup size, or 6.0938 would
        // become about 7.43.
        extra.Initialize();

        Assert.Equal(expected, camera.OrthographicSize, 0.001f);
        Assert.Equal(expected, published.Value, 0.001f);
        Assert.Equal(5f, extra.OriginalOrthoSize);
    }

    [Fact]
    public void Each_rule_can_be_switched_off()
    {
        var (camera, extra) = Camera(900, 1950, CameraProjection.Perspective);
        // This screen would widen the view to 70.26 degrees with the rule on. The field of view is
        // never set here, so 60 is the camera's default.
        extra.KeepMinHorizontalFov = false;

        extra.Initialize();

        Assert.Equal(60f, camera.FieldOfView);
    }

    private (Camera Camera, CameraExtra Extra) Camera(float width, float height, CameraProjection projection)
    {
        _host.Rendering.ScreenWidth = width;
        _host.Rendering.ScreenHeight = height;
        var obj = _host.CreateObject("Camera");
        var camera = obj.AddComponent<Camera>();
        camera.Projection = projection;
        return (camera, obj.AddComponent<CameraExtra>());
    }
}
