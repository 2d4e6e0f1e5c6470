using System.Globalization;
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Kestrune.DebugUtils;

namespace Duskward.UI.SlotReels;

/// <summary>
/// A three-dimensional slot reel: builds its tiles around a cylinder on the reel's x axis and tells its
/// probes which tile lies under them. A scene spins the reel by turning <see cref="TilesGroup"/> about its
/// local x axis; the kit itself only builds and probes.
/// </summary>
public class SlotGroupBehaviour : Behaviour
{
    /// <summary>Tile height in reel units.</summary>
    public float TileSizeY { get; set; } = 3.13f;

    /// <summary>Gap between neighbouring tiles in reel units.</summary>
    public float GapY { get; set; } = 0.35f;

    /// <summary>The probes of the visible window, top to bottom; the last one is the base probe.</summary>
    public RayCaster[] RayCasters { get; set; } = [];

    /// <summary>Index of the top probe (the window size - 1 once built).</summary>
    public int TopSector { get; set; }

    /// <summary>Turns the tiles so that tile 0 faces the base probe.</summary>
    public bool BaseLink { get; set; }

    /// <summary>The tiles, built by <see cref="CreateSlotCylinder"/>.</summary>
    public SceneObject[] SpinItems { get; set; } = [];

    /// <summary>Icon set of the reel's tiles.</summary>
    public SlotIcon[] Sprites { get; set; } = [];

    public int TileCount { get; set; }

    /// <summary>Number of probes.</summary>
    public int WindowSize { get; set; }

    public float AnglePerTileRad { get; set; }

    public float AnglePerTileDeg { get; set; }

    /// <summary>Parent of the tiles, centred on the reel's axis; created by <see cref="CreateSlotCylinder"/>.</summary>
    public Transform? TilesGroup { get; set; }

    /// <summary>Where the tiles were put by the last build.</summary>
    public SlotReelLayout Layout { get; private set; }

    /// <summary>Spin bookkeeping for the scene that turns the reel.</summary>
    public int NextOrderPosition { get; set; }

    /// <summary>Spin bookkeeping for the scene that turns the reel; reset by <see cref="CreateSlotCylinder"/>.</summary>
    public int CurrOrderPosition { get; set; }

    /// <summary>
    /// Builds <paramref name="tileCount"/> copies of <paramref name="tilePrefab"/> around the cylinder under a
    /// new <see cref="TilesGroup"/>, and makes the reel's probes report its tiles.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="tileCount"/> is negative.</exception>
    public void CreateSlotCylinder(int tileCount, Template tilePrefab)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tileCount);
        ArgumentNullException.ThrowIfNull(tilePrefab);
        CurrOrderPosition = 0;
        TileCount = tileCount;
        SpinItems = new SceneObject[tileCount];

        var group = Host.CreateObject("Reel(" + SceneObject.Name + ")").Transform;
        group.LocalScale = Transform.LossyScale;
        group.SetParent(Transform, worldPositionStays: false);
        group.LocalPosition = Vector3.Zero;
        TilesGroup = group;

        var layout = SlotReelLayout.Create(tileCount, RayCasters.Length, TileSizeY, GapY);
        AnglePerTileDeg = layout.AnglePerTileDegrees;
        AnglePerTileRad = layout.AnglePerTileRadians;
        WindowSize = RayCasters.Length;
        TopSector = WindowSize - 1;
        group.LocalPosition = group.LocalPosition with { Z = layout.Radius };
        Layout = BaseLink && WindowSize > 0 ? AlignToBase(layout) : layout;
        foreach (var probe in RayCasters) probe.Reel = this;

        for (var i = 0; i < tileCount; i++)
        {
            var tile = Host.Instantiate(tilePrefab, Transform.Position, Quaternion.Identity);
            tile.Transform.SetParent(group);
            tile.Transform.LocalPosition = Layout.TileCentre(i);
            tile.Transform.LocalScale = Vector3.One;
            tile.Transform.LocalRotation = Rotations.Euler(new Vector3(Layout.TileDegrees(i), 0f, 0f));
            tile.Name = "SlotSymbol: " + i.ToString("00", CultureInfo.InvariantCulture);
            SpinItems[i] = tile;
        }
    }

    /// <summary>
    /// The tile whose front face covers <paramref name="worldPoint"/>'s x and y as seen along the reel's z axis,
    /// or null; the point's z plays no part, as in a flat overlap test.
    /// </summary>
    public SceneObject? TileAt(Vector3 worldPoint)
    {
        if (TilesGroup is not { } group || group.SceneObject.IsDestroyed) return null;
        var local = Transform.InverseTransformPoint(worldPoint with { Z = Transform.Position.Z });
        var height = (local.Y - group.LocalPosition.Y) / group.LocalScale.Y;
        var index = Layout.TileUnder(height, SpinDegrees(group.LocalRotation));
        if (index < 0 || index >= SpinItems.Length) return null;
        var tile = SpinItems[index];
        return tile is { IsDestroyed: false } ? tile : null;
    }

    private SlotReelLayout AlignToBase(SlotReelLayout layout)
    {
        var baseHeight = RayCasters[^1].Transform.LocalPosition.Y;
        if (!layout.IsWithinRadius(baseHeight))
        {
            Kestrix.Log("Base Rc position out of reel radius");
            return layout;
        }
        return layout.AlignedTo(baseHeight - TilesGroup!.LocalPosition.Y);
    }

    // The group turns only about its x axis, so its rotation is (sin(α/2), 0, 0, cos(α/2)).
    private static float SpinDegrees(Quaternion rotation) => 2f * MathF.Atan2(rotation.X, rotation.W) * MathUtil.RadToDeg;
}
