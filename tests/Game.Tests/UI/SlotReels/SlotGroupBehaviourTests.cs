/*
 * Tests a reel whose tiles sit around a horizontal cylinder and the probes that tell which tile
 * lies in front of them. Reel sets up the scene, CreateSlotCylinder builds the tiles, and turning
 * TilesGroup stands in for a spin. The expected positions are computed from the angle of each
 * tile, independently of the reel's own layout.
 */
using System.Numerics;
using Duskward.UI.SlotReels;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Game.Tests.UI.SlotReels;

/// <summary>A reel built in a scene: its tiles' transforms and what its probes report as the tiles turn.</summary>
public sealed class SlotGroupBehaviourTests
{
    /// <summary>
    /// The template adds nothing to its object, because these tests need just the transform and the
    /// symbol of a tile.
    /// </summary>
    private static readonly Template Tile = new("tile", _ => { });

    private readonly HeadlessHost _host = new();

    /// <summary>A reel under a scaled parent, with probes at the given local heights (top to bottom).</summary>
    private SlotGroupBehaviour Reel(params float[] probeHeights)
    {
        var holder = _host.CreateObject("holder");
        // The parent is scaled and moved so that local and world coordinates differ; code that
        // mixes them up then gives wrong positions.
        holder.Transform.LocalScale = new Vector3(2f);
        holder.Transform.LocalPosition = new Vector3(5f, 1f, 3f);
        var reelObject = holder.CreateChild("reel");
        var reel = reelObject.AddComponent<SlotGroupBehaviour>();
        reel.RayCasters = new RayCaster[probeHeights.Length];
        for (var i = 0; i < probeHeights.Length; i++)
        {
            var probe = reelObject.CreateChild("probe " + i, new Vector3(0f, probeHeights[i], 0f));
            reel.RayCasters[i] = probe.AddComponent<RayCaster>();
        }
        return reel;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // The tolerance of a thousandth absorbs float rounding from the sines and nested
        // transforms.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void Building_puts_named_tiles_around_a_group_set_one_radius_behind_the_reel()
    {
        // With 12 tiles the step is 30 degrees, and the sine of 30 degrees is 0.5. Probes 3.247
        // from the middle therefore call for a radius of 3.247 / 0.5 = 6.494.
        var reel = Reel(3.247f, 0f, -3.247f);
        // A leftover position from an earlier spin; building has to put it back to 0.
        reel.CurrOrderPosition = 5;

        reel.CreateSlotCylinder(12, Tile);

        var group = reel.TilesGroup!;
        Assert.Equal("Reel(reel)", group.SceneObject.Name);
        Assert.Same(reel.Transform, group.Parent);
        AssertNear(new Vector3(0f, 0f, 6.494f), group.LocalPosition);
        AssertNear(new Vector3(2f), group.LocalScale);
        Assert.Equal((12, 3, 2, 0), (reel.TileCount, reel.WindowSize, reel.TopSector, reel.CurrOrderPosition));
        Assert.Equal(30f, reel.AnglePerTileDeg, 1e-4f);
        Assert.Equal(12, group.ChildCount);
        for (var i = 0; i < 12; i++)
        {
            var tile = reel.SpinItems[i].Transform;
            // Tile 0 starts at -30 degrees, level with the bottom probe: 6.494 * sin(-30) =
            // -3.247. Tile 1 faces the front at 0 degrees and tile 2 meets the top probe, which
            // matches a TopSector of 2.
            var degrees = -30f + 30f * i;
            var radians = degrees * MathF.PI / 180f;
            Assert.Equal($"SlotSymbol: {i:00}", tile.SceneObject.Name);
            Assert.Same(group, tile.Parent);
            AssertNear(new Vector3(0f, 6.494f * MathF.Sin(radians), -6.494f * MathF.Cos(radians)), tile.LocalPosition);
            AssertNear(Vector3.One, tile.LocalScale);
            Assert.True(Rotations.Angle(Rotations.Euler(new Vector3(degrees, 0f, 0f)), tile.LocalRotation) < 0.01f);
            // Each tile faces outward: its forward points at the axis.
            AssertNear(Vector3.Normalize(-tile.LocalPosition), Vector3.Transform(Vector3.UnitZ, tile.LocalRotation));
        }
    }

    [Fact]
    public void No_tiles_still_builds_the_group_and_a_negative_count_is_refused()
    {
        var reel = Reel(0f);

        reel.CreateSlotCylinder(0, Tile);

        Assert.NotNull(reel.TilesGroup);
        Assert.Equal(0, reel.TilesGroup.ChildCount);
        Assert.Empty(reel.SpinItems);
        // With no tiles a probe answers null; it must not fail on the empty list.
        Assert.Null(reel.RayCasters[0].GetSymbol());
        Assert.Throws<ArgumentOutOfRangeException>(() => reel.CreateSlotCylinder(-1, Tile));
    }

    [Fact]
    public void A_base_link_turns_tile_0_to_the_base_probe_and_one_past_the_radius_is_logged()
    {
        // The last probe is the base. Its height of -2 decides where tile 0 goes, instead of the
        // even spread around the middle.
        var linked = Reel(3f, -2f);
        linked.BaseLink = true;
        var outside = Reel(3f, 0f, -10f);
        outside.BaseLink = true;
        using var log = new LogCapture(_host);

        linked.CreateSlotCylinder(12, Tile);
        outside.CreateSlotCylinder(12, Tile);

        Assert.Equal(-2f, linked.SpinItems[0].Transform.LocalPosition.Y, 1e-4f);
        Assert.Same(linked.SpinItems[0], linked.RayCasters[^1].GetSymbol());
        // A base probe at -10 cannot be reached by any tile, so the layout falls back to the start
        // angle it has without a link. One message is logged in total, so the reachable reel stays
        // quiet.
        Assert.Equal(-30f, outside.Layout.StartDegrees, 1e-4f);
        Assert.Equal(["Base Rc position out of reel radius"], log.Texts);
    }

    /// <summary>
    /// Covers rest, a turn that is no whole number of tiles, and angles beyond a full turn in both
    /// directions: 390 equals 30 degrees, and -1085 equals -5.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(12f)]
    [InlineData(-100f)]
    [InlineData(390f)]
    [InlineData(-1085f)]
    public void Probes_report_the_tile_their_world_point_lies_on_as_the_group_turns(float spin)
    {
        var reel = Reel(3.247f, 0f, -3.247f);
        reel.CreateSlotCylinder(12, Tile);
        reel.TilesGroup!.LocalRotation = Rotations.Euler(new Vector3(spin, 0f, 0f));
        var probe = reel.RayCasters[1];
        var axis = reel.TilesGroup.Position;
        var seen = 0;

        foreach (var tile in reel.SpinItems)
        {
            var centre = tile.Transform.Position;
            if (axis.Z - centre.Z < 0.5f * (axis.Z - reel.Transform.Position.Z)) continue; // edge-on or behind
            // Moves the probe to the tile's height, well in front of the reel. The answer must
            // follow from where the probe stands now, not from where it was when the reel was
            // built.
            probe.Transform.Position = centre with { Z = centre.Z - 40f };
            Assert.Same(tile, probe.GetSymbol());
            seen++;
        }

        // Shows that the loop did compare tiles; had it skipped them all, the test would pass
        // without checking anything.
        Assert.InRange(seen, 3, 5);
    }

    [Fact]
    public void A_probe_over_a_gap_or_without_a_reel_reports_nothing()
    {
        var reel = Reel(0f);
        var stray = _host.CreateObject("stray").AddComponent<RayCaster>();

        reel.CreateSlotCylinder(12, Tile);
        // 15 degrees is half the step of 30, so the middle probe points between two tiles.
        reel.TilesGroup!.LocalRotation = Rotations.Euler(new Vector3(15f, 0f, 0f));

        Assert.Null(reel.RayCasters[0].GetSymbol());
        // This probe has no reel above it in the scene, and it too answers null instead of
        // throwing.
        Assert.Null(stray.GetSymbol());
        Assert.Same(reel, reel.RayCasters[0].Reel);
    }
}
