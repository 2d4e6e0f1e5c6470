/*
 * Checks the four walls that FencePlayerController keeps around the ground the camera sees. The
 * constructor sets up a camera looking straight down, four child walls with box colliders and the
 * controller, then steps once so that the first measurement is done before a test begins. The
 * tests then change the view and use AssertWallsAround to see whether the walls followed it.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>The walls around the visible ground: measured at start, resized to the widened view 2 real seconds after a wave or boss begins.</summary>
public sealed class FencePlayerControllerTests
{
    private readonly ArenaWorld _world = new();
    private readonly Camera _camera;
    private readonly FencePlayerController _walls;
    private readonly SceneObject[] _fences = new SceneObject[4];

    public FencePlayerControllerTests()
    {
        // Straight down, 10 units tall: the visible ground is 10 long and 10 × aspect wide.
        _camera = _world.Camera(size: 5f);
        var o = _world.Host.CreateObject("walls");
        for (var i = 0; i < 4; i++)
        {
            _fences[i] = o.CreateChild($"wall{i}");
            _fences[i].AddComponent(new BoxCollider { Size = new Vector3(1, 3, 1) });
        }
        // FenceLayer is a bit mask, while a scene object's Layer is an index, so 1 << 6 shows up
        // as layer 6.
        _walls = o.AddComponent(new FencePlayerController { Ticker = _world.Ticker, ListFence = _fences, FenceLayer = 1 << 6 });
        _world.Host.Step();
    }

    private float Width => 10f * _camera.Aspect;

    /// <summary>
    /// Walls 0 and 2 stand at the negative and positive x edges, 1 and 3 at the negative and
    /// positive z edges. They are 1 unit thick, so a centre half a unit outside puts the inner face
    /// on the edge. Each measured box is 2 units longer than its side and carries that length in
    /// Size.Z, while X and Y keep their 1 and 3. A view 10 long gives z centres at ±5.5 and side
    /// walls 12 long.
    /// </summary>
    private void AssertWallsAround(float width, float length)
    {
        Assert.Equal(-width / 2 - 0.5f, _fences[0].Transform.LocalPosition.X, 3);
        Assert.Equal(width / 2 + 0.5f, _fences[2].Transform.LocalPosition.X, 3);
        Assert.Equal(-length / 2 - 0.5f, _fences[1].Transform.LocalPosition.Z, 3);
        Assert.Equal(length / 2 + 0.5f, _fences[3].Transform.LocalPosition.Z, 3);
        Assert.Equal(length + 2, _fences[0].GetComponent<BoxCollider>()!.Size.Z, 3);
        Assert.Equal(width + 2, _fences[3].GetComponent<BoxCollider>()!.Size.Z, 3);
        Assert.Equal(new Vector2(1, 3), new Vector2(_fences[1].GetComponent<BoxCollider>()!.Size.X, _fences[1].GetComponent<BoxCollider>()!.Size.Y));
    }

    [Fact]
    public void At_start_the_walls_enclose_the_visible_ground_on_their_layer()
    {
        Assert.Equal(10, _walls.OriginalLong, 3);
        Assert.Equal(Width, _walls.OriginalWidth, 3);
        Assert.Equal(5, _walls.OriginalOrthographic);
        Assert.Equal(6, _walls.SceneObject.Layer);
        AssertWallsAround(Width, 10);
    }

    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2.05, true)]
    public void A_wave_begin_resizes_the_walls_to_the_view_2_real_seconds_later_even_while_paused(double seconds, bool resized)
    {
        _walls.OnWaveOrBossBegin();
        // The view doubles after the begin call, so the walls must be measured when the delay ends
        // and not when it starts.
        _camera.OrthographicSize = 10f;
        _world.Host.Time.RequestPause(this);
        _world.Host.StepSeconds(seconds);

        if (resized) AssertWallsAround(2 * Width, 20);
        else AssertWallsAround(Width, 10);
        _world.Host.Time.ReleasePause(this);
    }

    [Fact]
    public void Disabling_the_walls_cancels_a_pending_resize()
    {
        _walls.OnWaveOrBossBegin();
        _camera.OrthographicSize = 10f;
        _world.Host.StepSeconds(1);
        _walls.Enabled = false;
        // The two-second deadline passes while the walls are disabled, and enabling them again
        // must not revive the resize.
        _world.Host.StepSeconds(2);
        _walls.Enabled = true;
        _world.Host.StepSeconds(2);

        AssertWallsAround(Width, 10);
    }

    [Fact]
    public void A_view_that_the_rays_miss_leaves_the_walls_as_they_are()
    {
        // Without its downward pitch the camera looks level, so its parallel rays never meet the
        // ground and there is nothing to measure.
        _camera.Transform.Rotation = Quaternion.Identity;
        _camera.Transform.Position = new Vector3(0, 10, 0);
        _walls.ComputeWidthLong();
        AssertWallsAround(Width, 10);
    }
}
