/*
 * Checks the pure position arithmetic of CameraConfig, with no host or camera involved. One shared
 * set of bounds is combined with the horizontal and vertical flags, and each theory row gives a
 * position and the result expected for that corridor. A horizontal corridor bounds z and a
 * vertical one bounds x.
 */
using System.Numerics;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>The arena bounds: what each corridor clamps, where a boss stands, and when a flock has reached an edge.</summary>
public sealed class CameraConfigTests
{
    /// <summary>
    /// The Y of these vectors bounds world z, not height. The spawn bounds are wider than the
    /// camera bounds, so a result shows which pair was used: x = 30 becomes 5 for the camera but 8
    /// for a spawn.
    /// </summary>
    private static CameraConfig Config(bool horizontal, bool vertical) => new()
    {
        Horizontal = horizontal,
        Vertical = vertical,
        Min = new Vector2(-5, -10),
        Max = new Vector2(5, 10),
        MinSpawn = new Vector2(-8, -12),
        MaxSpawn = new Vector2(8, 12),
    };

    [Theory]
    [InlineData(true, false, 30, 15, 30, 10)]
    [InlineData(true, false, 30, -15, 30, -10)]
    [InlineData(false, true, 30, 15, 5, 15)]
    [InlineData(false, true, -30, 15, -5, 15)]
    [InlineData(true, true, 30, 15, 5, 10)]
    [InlineData(false, false, 30, 15, 30, 15)]
    public void The_camera_bounds_clamp_only_the_corridors_bounded_axes(bool horizontal, bool vertical, float x, float z, float clampedX, float clampedZ)
    {
        var config = Config(horizontal, vertical);
        Assert.Equal(new Vector3(clampedX, 2, clampedZ), config.ClampPosition(new Vector3(x, 2, z)));
    }

    [Theory]
    [InlineData(true, false, 30, 15, 30, 12)]
    [InlineData(false, true, 30, 15, 8, 15)]
    public void The_spawn_bounds_clamp_spawns_and_drops(bool horizontal, bool vertical, float x, float z, float clampedX, float clampedZ)
    {
        Assert.Equal(new Vector3(clampedX, 0, clampedZ), Config(horizontal, vertical).ClampSpawnPosition(new Vector3(x, 0, z)));
    }

    /// <summary>
    /// With both flags set the horizontal rule wins: x stays 3 and y drops to 0. Z stays at 40 in
    /// each row, although that lies outside both pairs of bounds.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 5)]
    [InlineData(true, false, 3, 0)]
    [InlineData(true, true, 3, 0)]
    [InlineData(false, false, 3, 5)]
    public void A_boss_stands_on_a_vertical_corridors_centre_line_or_on_a_horizontal_corridors_ground(bool horizontal, bool vertical, float x, float y)
    {
        Assert.Equal(new Vector3(x, y, 40), Config(horizontal, vertical).ClampPositionBoss(new Vector3(3, 5, 40)));
    }

    /// <summary>
    /// The limit is 8 and the tolerance 0.5, so 7.5 counts and 7.4 does not. A position beyond the
    /// limit, such as 9, counts too.
    /// </summary>
    [Theory]
    [InlineData(7.5f, true)]
    [InlineData(-7.5f, true)]
    [InlineData(7.4f, false)]
    [InlineData(9f, true)]
    public void A_vertical_corridors_spawn_edge_is_reached_within_half_a_unit(float x, bool reached)
    {
        Assert.Equal(reached, Config(horizontal: false, vertical: true).IsEqualLimit(new Vector3(x, 0, 100)));
    }

    [Fact]
    public void An_open_arena_has_no_spawn_edge()
    {
        Assert.False(Config(horizontal: false, vertical: false).IsEqualLimit(new Vector3(100, 0, 100)));
    }
}
