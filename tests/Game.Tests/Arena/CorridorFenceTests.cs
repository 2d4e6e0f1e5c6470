/*
 * Checks that the ground's first step fits a vertical corridor's fences and spawn bounds to the
 * width the camera sees, and leaves other corridors alone. The test puts a fence object under a
 * chosen scale, hands it to a ChapterGroundBakeRuntime together with the shared config, and steps
 * the host once. The fence's measurements and the changed config are then compared with the
 * visible width.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>A vertical corridor's fences sit on the visible edges and its spawns stay inside them.</summary>
public sealed class CorridorFenceTests
{
    private readonly ArenaWorld _world = new();

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, 2f)]
    [InlineData(false, 1f)]
    public void A_vertical_corridors_fences_sit_on_the_visible_edges_and_spawns_keep_the_offset_inside(bool vertical, float scale)
    {
        var camera = _world.Camera(size: 5f);
        // An orthographic size of 5 is half the view height, so the view is 10 units tall and 10 ×
        // aspect wide.
        var visible = 10f * camera.Aspect;
        var config = new CameraConfig { Vertical = vertical, MinSpawn = new Vector2(-30, 0), MaxSpawn = new Vector2(30, 0) };
        var configs = _world.Host.Assets.Add(new CameraConfigVariable { Id = "camera_config" });
        configs.Value = config;
        var o = _world.Host.CreateObject("fences");
        o.Transform.LocalScale = new Vector3(scale, 1, 1);
        var box = o.AddComponent(new BoxCollider { Size = new Vector3(1, 2, 3) });
        var fence = o.AddComponent(new ChapterFenceController
        {
            IsVertical = vertical,
            Offset = 0.5f,
            LeftFence = o.CreateChild("left"),
            RightFence = o.CreateChild("right"),
        });
        _world.Host.CreateObject("ground").AddComponent(new ChapterGroundBakeRuntime
        {
            Fences = [fence],
            CurrentCameraConfig = configs,
            SpawnOffset = 2,
        });

        _world.Host.Step();

        if (!vertical)
        {
            Assert.Equal(0, fence.Width);
            Assert.Equal(new Vector3(1, 2, 3), box.Size);
            Assert.Equal((new Vector2(-30, 0), new Vector2(30, 0)), (config.MinSpawn, config.MaxSpawn));
            return;
        }
        Assert.Equal(visible, fence.Width, 3);
        // Box size and child positions are local, so the visible width is divided by the parent's
        // scale, and the offset is taken off after that. With a visible width of 20 and a scale of
        // 2, the box is 9.5 wide, the left fence sits at local -5 and the right one at world 10.
        Assert.Equal(visible / scale - 0.5f, box.Size.X, 3);
        Assert.Equal(-visible / scale / 2, fence.LeftFence!.Transform.LocalPosition.X, 3);
        Assert.Equal(visible / 2, fence.RightFence!.Transform.Position.X, 3);
        Assert.Equal(2 - visible / 2, config.MinSpawn.X, 3);
        Assert.Equal(visible / 2 - 2, config.MaxSpawn.X, 3);
    }
}
