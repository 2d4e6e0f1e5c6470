using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward.UI.SlotReels;

/// <summary>
/// Where the tiles of a slot reel sit on their cylinder around the reel's x axis, and which tile a probe
/// sees: plain geometry, so it holds without a scene. Angles grow from the front (toward the viewer at -z)
/// upward; a spin turns every tile by the same angle about the axis.
/// </summary>
/// <remarks>
/// Tiles are flat quads tangent to the cylinder. The radius makes neighbours (tile plus gap) meet edge to
/// edge, so the tiles and gaps close into a regular polygon around the axis.
/// </remarks>
public readonly record struct SlotReelLayout
{
    /// <summary>Index returned by <see cref="TileUnder"/> when no tile lies under the probe.</summary>
    public const int NoTile = -1;

    // Relative slack at a tile's edge, so an edge shared with no gap always belongs to one of the two tiles.
    private const double EdgeTolerance = 1e-9;

    /// <summary>Number of tiles around the reel.</summary>
    public int TileCount { get; init; }

    /// <summary>Tile height in reel units.</summary>
    public float TileSizeY { get; init; }

    /// <summary>Empty space between neighbouring tiles in reel units.</summary>
    public float GapY { get; init; }

    /// <summary>Angle between neighbouring tiles in degrees (360 / tile count).</summary>
    public float AnglePerTileDegrees { get; init; }

    /// <summary>Angle between neighbouring tiles in radians.</summary>
    public float AnglePerTileRadians { get; init; }

    /// <summary>Distance from the axis to the middle of every tile, in reel units.</summary>
    public float Radius { get; init; }

    /// <summary>Angle of tile 0 in degrees.</summary>
    public float StartDegrees { get; init; }

    /// <summary>Angle of tile 0 in radians (used for the tile positions).</summary>
    public float StartRadians { get; init; }

    /// <summary>
    /// The layout of <paramref name="tileCount"/> tiles seen through a window of <paramref name="windowSize"/>
    /// probes: with an odd window tile 0 starts one step below the front, with an even one half a step below
    /// the lower middle probe's place.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="tileCount"/> is negative.</exception>
    public static SlotReelLayout Create(int tileCount, int windowSize, float tileSizeY, float gapY)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tileCount);
        var degrees = 360f / tileCount;
        var radians = degrees * MathUtil.DegToRad;
        var radius = (tileSizeY + gapY) * 0.5f / MathF.Tan(radians / 2f);
        float startRadians, startDegrees;
        if (windowSize % 2 != 0)
        {
            startRadians = -radians;
            startDegrees = -degrees;
        }
        else
        {
            var belowMiddle = windowSize / 2 - 1;
            startRadians = -(radians * belowMiddle) - radians * 0.5f;
            startDegrees = -(degrees * belowMiddle) - degrees * 0.5f;
        }
        return new SlotReelLayout
        {
            TileCount = tileCount,
            TileSizeY = tileSizeY,
            GapY = gapY,
            AnglePerTileDegrees = degrees,
            AnglePerTileRadians = radians,
            Radius = radius,
            StartDegrees = startDegrees,
            StartRadians = startRadians,
        };
    }

    /// <summary>True when a probe at <paramref name="height"/> above the axis lies strictly within the radius.</summary>
    public bool IsWithinRadius(float height) => -Radius < height && height < Radius;

    /// <summary>This layout with tile 0 turned to face a probe at <paramref name="height"/> above the axis; see <see cref="IsWithinRadius"/>.</summary>
    public SlotReelLayout AlignedTo(float height)
    {
        var radians = MathF.Asin(height / Radius);
        return this with { StartRadians = radians, StartDegrees = radians * MathUtil.RadToDeg };
    }

    /// <summary>Angle in degrees of tile <paramref name="index"/> after a spin of <paramref name="spinDegrees"/>; also its pitch.</summary>
    public float TileDegrees(int index, float spinDegrees = 0f) => StartDegrees + AnglePerTileDegrees * index + spinDegrees;

    /// <summary>
    /// Middle of tile <paramref name="index"/> relative to the axis, in reel units, after a spin of
    /// <paramref name="spinDegrees"/>: (0, r sin θ, -r cos θ).
    /// </summary>
    public Vector3 TileCentre(int index, float spinDegrees = 0f)
    {
        var angle = StartRadians + AnglePerTileRadians * index + spinDegrees * MathUtil.DegToRad;
        return new Vector3(0f, Radius * MathF.Sin(angle), -Radius * MathF.Cos(angle));
    }

    /// <summary>
    /// The tile seen from the front at <paramref name="height"/> above the axis (reel units) after a spin of
    /// <paramref name="spinDegrees"/>, or <see cref="NoTile"/> in a gap, beyond the reel or without tiles.
    /// Spins wrap whole turns in either direction; where two tiles meet without a gap the upper one is seen.
    /// </summary>
    public int TileUnder(float height, float spinDegrees)
    {
        if (TileCount <= 0) return NoTile;
        var stepDegrees = (double)AnglePerTileDegrees;
        var faceHalf = Radius * Math.Tan(stepDegrees * 0.5 * Math.PI / 180.0);
        var cornerRadius = Math.Sqrt((double)Radius * Radius + faceHalf * faceHalf);
        if (!(Math.Abs(height) <= cornerRadius)) return NoTile;

        // The faces' corners lie on the corner circle, so the corner angle of the sight line picks the face.
        var sightDegrees = Math.Asin(height / cornerRadius) * 180.0 / Math.PI;
        var steps = Math.Floor((sightDegrees - StartDegrees - spinDegrees) / stepDegrees + 0.5);
        if (!double.IsFinite(steps)) return NoTile;
        var faceRadians = (StartDegrees + spinDegrees + steps * stepDegrees) * Math.PI / 180.0;
        var cos = Math.Cos(faceRadians);
        if (cos <= 0) return NoTile;

        var alongFace = (height - Radius * Math.Sin(faceRadians)) / cos;
        var tileHalf = faceHalf * TileSizeY / (TileSizeY + GapY);
        if (!(Math.Abs(alongFace) <= tileHalf * (1 + EdgeTolerance))) return NoTile;
        var index = (long)steps % TileCount;
        return (int)(index < 0 ? index + TileCount : index);
    }
}
