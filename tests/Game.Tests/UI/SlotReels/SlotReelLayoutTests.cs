using Duskward.UI.SlotReels;

namespace Grimhaven.Game.Tests.UI.SlotReels;

/// <summary>The reel's cylinder geometry and which tile a probe sees, without a scene.</summary>
public sealed class SlotReelLayoutTests
{
    private const float TileSize = 3.13f;
    private const float Gap = 0.35f;

    [Theory]
    [InlineData(12, 3, 30f, 6.494f, -30f)]
    [InlineData(12, 4, 30f, 6.494f, -45f)]
    [InlineData(12, 1, 30f, 6.494f, -30f)]
    [InlineData(12, 6, 30f, 6.494f, -75f)]
    [InlineData(8, 2, 45f, 4.2007f, -22.5f)]
    [InlineData(5, 5, 72f, 2.3949f, -72f)]
    public void Tiles_of_the_default_size_meet_at_a_radius_from_a_start_set_by_the_window(
        int tiles, int window, float stepDegrees, float radius, float startDegrees)
    {
        var layout = SlotReelLayout.Create(tiles, window, TileSize, Gap);

        Assert.Equal(stepDegrees, layout.AnglePerTileDegrees, 1e-4f);
        Assert.Equal(stepDegrees * MathF.PI / 180f, layout.AnglePerTileRadians, 1e-5f);
        Assert.Equal(radius, layout.Radius, 1e-3f);
        Assert.Equal(startDegrees, layout.StartDegrees, 1e-4f);
        Assert.Equal(startDegrees * MathF.PI / 180f, layout.StartRadians, 1e-5f);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0f)]
    [InlineData(3, 0f)]
    [InlineData(7, 0f)]
    [InlineData(4, 100f)]
    [InlineData(4, -250f)]
    public void Each_tile_sits_on_the_cylinder_at_its_own_angle_plus_the_spin(int index, float spin)
    {
        var layout = SlotReelLayout.Create(12, 3, TileSize, Gap);
        var angle = (-30f + 30f * index + spin) * MathF.PI / 180f;

        var centre = layout.TileCentre(index, spin);

        Assert.Equal(-30f + 30f * index + spin, layout.TileDegrees(index, spin), 1e-3f);
        Assert.Equal(0f, centre.X);
        Assert.Equal(layout.Radius * MathF.Sin(angle), centre.Y, 1e-4f);
        Assert.Equal(-layout.Radius * MathF.Cos(angle), centre.Z, 1e-4f);
    }

    [Theory]
    // 12 tiles of 30 degrees through 3 probes: tile 1 faces the pay line (height 0) at rest.
    [InlineData(12, 3, Gap, 0f, 0f, 1)]
    [InlineData(12, 3, Gap, 30f, 0f, 0)]
    [InlineData(12, 3, Gap, -30f, 0f, 2)]
    [InlineData(12, 3, Gap, -20f, 0f, 2)]
    // Wrapping past either end of the strip, and spins of more than a turn either way.
    [InlineData(12, 3, Gap, 60f, 0f, 11)]
    [InlineData(12, 3, Gap, -300f, 0f, 11)]
    [InlineData(12, 3, Gap, -330f, 0f, 0)]
    [InlineData(12, 3, Gap, 370f, 0f, 1)]
    [InlineData(12, 3, Gap, -750f, 0f, 2)]
    // The probes above and below the pay line see the neighbours.
    [InlineData(12, 3, Gap, 0f, 3.247f, 2)]
    [InlineData(12, 3, Gap, 0f, -3.247f, 0)]
    [InlineData(12, 3, Gap, 30f, 3.247f, 1)]
    // A tile ends 1.565 from its middle, then comes the gap up to the next face at 1.74.
    [InlineData(12, 3, Gap, 0f, 1.56f, 1)]
    [InlineData(12, 3, Gap, 0f, 1.6f, SlotReelLayout.NoTile)]
    [InlineData(12, 3, Gap, 0f, 1.95f, 2)]
    // The boundary between two tiles: a gap, or without one the upper tile.
    [InlineData(12, 3, Gap, 15f, 0f, SlotReelLayout.NoTile)]
    [InlineData(12, 3, 0f, 15f, 0f, 1)]
    [InlineData(12, 3, 0f, 15f, -0.001f, 0)]
    [InlineData(12, 3, Gap, -45f, 0f, SlotReelLayout.NoTile)]
    [InlineData(12, 3, 0f, -45f, 0f, 3)]
    [InlineData(12, 3, 0f, -45f, -0.001f, 2)]
    // Past the reel, and over its top where the faces turn away.
    [InlineData(12, 3, Gap, 0f, 7f, SlotReelLayout.NoTile)]
    [InlineData(12, 3, Gap, 0f, -7f, SlotReelLayout.NoTile)]
    [InlineData(12, 3, Gap, 0f, 6.6f, SlotReelLayout.NoTile)]
    // Other counts: an even window straddles the pay line.
    [InlineData(8, 2, Gap, 0f, 0f, SlotReelLayout.NoTile)]
    [InlineData(8, 2, 0f, 0f, 0f, 1)]
    [InlineData(8, 2, Gap, 0f, 1.6076f, 1)]
    [InlineData(8, 2, Gap, -45f, 1.6076f, 2)]
    [InlineData(5, 1, Gap, 0f, 0f, 1)]
    [InlineData(5, 1, Gap, 144f, 0f, 4)]
    [InlineData(5, 1, Gap, -216f, 0f, 4)]
    public void A_probe_sees_the_tile_whose_face_covers_its_height(
        int tiles, int window, float gap, float spin, float height, int expected)
    {
        var layout = SlotReelLayout.Create(tiles, window, TileSize + Gap - gap, gap);

        Assert.Equal(expected, layout.TileUnder(height, spin));
    }

    [Fact]
    public void A_probe_sees_every_tile_at_its_middle_after_any_spin()
    {
        var layout = SlotReelLayout.Create(12, 3, TileSize, Gap);
        foreach (var spin in new[] { 0f, 7.5f, -123f, 1000f })
        {
            for (var i = 0; i < 12; i++)
            {
                var centre = layout.TileCentre(i, spin);
                if (centre.Z > -0.5f * layout.Radius) continue; // seen edge-on or from behind
                Assert.Equal(i, layout.TileUnder(centre.Y, spin));
            }
        }
    }

    [Fact]
    public void Aligning_to_a_base_probe_turns_tile_0_to_its_height()
    {
        var layout = SlotReelLayout.Create(12, 3, TileSize, Gap);

        var aligned = layout.AlignedTo(-2f);

        Assert.Equal(-2f, aligned.TileCentre(0).Y, 1e-4f);
        Assert.Equal(MathF.Asin(-2f / layout.Radius) * 180f / MathF.PI, aligned.StartDegrees, 1e-3f);
        Assert.Equal(layout.Radius, aligned.Radius);
        Assert.True(layout.IsWithinRadius(-2f));
        Assert.False(layout.IsWithinRadius(layout.Radius));
        Assert.False(layout.IsWithinRadius(-7f));
    }

    [Fact]
    public void A_reel_without_tiles_shows_none_and_a_negative_count_is_refused()
    {
        Assert.Equal(SlotReelLayout.NoTile, SlotReelLayout.Create(0, 3, TileSize, Gap).TileUnder(0f, 0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => SlotReelLayout.Create(-1, 3, TileSize, Gap));
    }
}
