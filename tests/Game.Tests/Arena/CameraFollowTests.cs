/*
 * Checks how CameraFollow moves its rig after the hero and how it widens the camera when waves and
 * bosses begin. Follow builds the rig from a camera, a target variable holding the hero's
 * transform and a config variable, then initializes it. The tests step the host to look at the
 * movement or zoom both on the way and after it has settled.
 */
using System.Numerics;
using Duskward;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>The camera follows the hero within the corridor and only ever widens its view.</summary>
public sealed class CameraFollowTests
{
    private readonly ArenaWorld _world = new();

    /// <summary>
    /// The zoom tests leave config out, so the config variable then holds null and the follow has
    /// to run without bounds.
    /// </summary>
    private CameraFollow Follow(float startSize, float wave, float boss, CameraConfig? config = null)
    {
        var camera = _world.Camera(startSize);
        var target = _world.Host.Assets.Add(new TransformVariable { Id = "target" });
        target.Value = _world.Hero.Transform;
        var configs = _world.Host.Assets.Add(new CameraConfigVariable { Id = "camera_config" });
        configs.Value = config;
        var follow = _world.Host.CreateObject("rig").AddComponent(new CameraFollow
        {
            Ticker = _world.Ticker,
            Camera = camera,
            WaveOrthoSize = wave,
            BossOrthoSize = boss,
            Target = target,
            CurrentCameraConfig = configs,
        });
        follow.Initialize();
        return follow;
    }

    [Fact]
    public void A_horizontal_corridor_holds_the_follow_at_its_z_bound_and_never_clamps_x()
    {
        var follow = Follow(5, 8, 12, new CameraConfig { Horizontal = true, Min = new Vector2(-3, -10), Max = new Vector2(3, 10) });
        _world.Hero.Transform.Position = new Vector3(20, 0, 15);

        _world.Host.StepSeconds(0.3);
        // After 0.3 seconds the rig must be on its way but not yet at the bound of 10, which shows
        // that it eases there instead of jumping.
        Assert.InRange(follow.Transform.Position.Z, 1f, 9.9f);
        _world.Host.StepSeconds(5);

        Assert.Equal(20, follow.Transform.Position.X, 2);
        Assert.Equal(10, follow.Transform.Position.Z, 2);
    }

    /// <summary>
    /// The expected size is the largest of the start size and the sizes begun so far. Starting at
    /// 10, a wave of 8 leaves 10; after a boss of 12, a wave of 8 leaves 12.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 12, new[] { "wave" }, 8)]
    [InlineData(10, 8, 12, new[] { "wave" }, 10)]
    [InlineData(5, 8, 12, new[] { "boss", "wave" }, 12)]
    [InlineData(10, 8, 12, new[] { "wave", "boss" }, 12)]
    [InlineData(5, 14, 12, new[] { "wave", "boss", "wave" }, 14)]
    public void Waves_and_bosses_widen_the_view_over_a_second_and_it_never_narrows(float start, float wave, float boss, string[] begins, float expected)
    {
        var follow = Follow(start, wave, boss);
        var camera = follow.Camera!;
        foreach (var begin in begins)
        {
            if (begin == "wave") follow.OnWave();
            else follow.OnBoss();
            // Half a second is shorter than the zoom, so a following begin arrives while the
            // previous zoom is still running.
            _world.Host.StepSeconds(0.5);
        }
        // OrthoGraphicSize already holds the size being zoomed to, while the camera reaches it
        // only after the further steps below.
        Assert.Equal(expected, follow.OrthoGraphicSize);
        _world.Host.StepSeconds(1.1);
        Assert.Equal(expected, camera.OrthographicSize, 3);
    }

    [Fact]
    public void The_zoom_takes_a_second()
    {
        var follow = Follow(5, 9, 12);
        follow.OnWave();
        _world.Host.StepSeconds(0.5);
        Assert.InRange(follow.Camera!.OrthographicSize, 5.5f, 8.5f);
    }

    [Fact]
    public void Clean_up_stops_the_zoom()
    {
        var follow = Follow(5, 9, 12);
        follow.OnBoss();
        _world.Host.StepSeconds(0.2);
        follow.CleanUp();
        var reached = follow.Camera!.OrthographicSize;
        _world.Host.StepSeconds(1);
        Assert.Equal(reached, follow.Camera.OrthographicSize);
        // Being below 12 proves that the zoom was cut short and had not simply finished.
        Assert.True(reached < 12);
    }
}
