/*
 * Checks the box, rectangle, plane and ray types against numbers worked by hand. The box tests
 * share one static box around the origin; growing it yields a new value, so no test can disturb
 * another. Symmetric questions such as overlap are asked in both directions. Edges are where the
 * types differ: a box counts its faces as inside, while a rectangle leaves out its maximum edges.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tests.Mathematics;

public class GeometryTests
{
    /// <summary>
    /// Size 2 around the origin puts the faces at -1 and 1, so a coordinate of 1 lies on a face and
    /// 1.01 is outside.
    /// </summary>
    private static readonly Bounds UnitBox = new(Vector3.Zero, new Vector3(2f, 2f, 2f));

    [Fact]
    public void Bounds_corners_and_size_follow_from_center_and_size()
    {
        // Extents are half the size, (1, 2, 3), so the corners are centre minus extents, (0, 0,
        // 0), and centre plus extents, (2, 4, 6).
        var box = new Bounds(new Vector3(1f, 2f, 3f), new Vector3(2f, 4f, 6f));
        Assert.Equal(new Vector3(0f, 0f, 0f), box.Min);
        Assert.Equal(new Vector3(2f, 4f, 6f), box.Max);
        Assert.Equal(new Vector3(1f, 2f, 3f), box.Extents);
        Assert.Equal(box, Bounds.FromMinMax(box.Min, box.Max));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(1f, 1f, 1f, true)]
    [InlineData(1.01f, 0f, 0f, false)]
    [InlineData(0f, 0f, -1.01f, false)]
    public void Bounds_contains_points_on_its_faces(float x, float y, float z, bool expected) =>
        Assert.Equal(expected, UnitBox.Contains(new Vector3(x, y, z)));

    [Theory]
    [InlineData(1.5f, 0f, 0f, true)]
    [InlineData(2f, 2f, 2f, true)]
    [InlineData(2.01f, 0f, 0f, false)]
    [InlineData(0f, 0f, -2.5f, false)]
    public void Bounds_intersects_overlapping_and_touching_boxes(float x, float y, float z, bool expected)
    {
        // Both boxes reach 1 from their centres, so they touch at 2 apart and part at 2.01. Offset
        // (2, 2, 2) shares a single corner and still counts.
        var other = new Bounds(new Vector3(x, y, z), new Vector3(2f, 2f, 2f));
        Assert.Equal(expected, UnitBox.Intersects(other));
        Assert.Equal(expected, other.Intersects(UnitBox));
    }

    [Fact]
    public void Bounds_encapsulate_grows_to_hold_both()
    {
        var grown = UnitBox.Encapsulate(new Vector3(3f, -2f, 0f));
        Assert.Equal(new Vector3(-1f, -2f, -1f), grown.Min);
        Assert.Equal(new Vector3(3f, 1f, 1f), grown.Max);

        // A box of size 1 at z = 5 reaches 5.5. Min Y is -1 rather than -2 because the call above
        // left the shared box as it was.
        var merged = UnitBox.Encapsulate(new Bounds(new Vector3(0f, 0f, 5f), Vector3.One));
        Assert.Equal(new Vector3(-1f, -1f, -1f), merged.Min);
        Assert.Equal(new Vector3(1f, 1f, 5.5f), merged.Max);
    }

    [Fact]
    public void Bounds_closest_point_clamps_outside_points_to_the_surface()
    {
        // Each axis is clamped on its own: 4 becomes 1, 0.5 stays and -9 becomes -1. A point
        // inside comes back unchanged.
        Assert.Equal(new Vector3(1f, 0.5f, -1f), UnitBox.ClosestPoint(new Vector3(4f, 0.5f, -9f)));
        Assert.Equal(new Vector3(0.2f, 0.3f, 0.4f), UnitBox.ClosestPoint(new Vector3(0.2f, 0.3f, 0.4f)));
    }

    /// <summary>
    /// Position (10, 20) and size 20 by 40 cover x from 10 up to 30 and y from 20 up to 60.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, true)]
    [InlineData(29.9f, 59.9f, true)]
    [InlineData(30f, 40f, false)]
    [InlineData(15f, 60f, false)]
    [InlineData(9.9f, 30f, false)]
    public void Rect_contains_its_min_edges_but_not_its_max_edges(float x, float y, bool expected) =>
        Assert.Equal(expected, new Rect(10f, 20f, 20f, 40f).Contains(new Vector2(x, y)));

    [Theory]
    [InlineData(5f, 5f, true)]
    [InlineData(10f, 0f, false)]
    [InlineData(-10f, 0f, false)]
    [InlineData(2f, -9.5f, true)]
    public void Rect_overlaps_when_sharing_area_not_just_an_edge(float x, float y, bool expected)
    {
        // At (2, -9.5) the two share a strip 8 wide and 0.5 high; at (10, 0) they share an edge
        // with no area.
        Rect a = new(0f, 0f, 10f, 10f), b = new(x, y, 10f, 10f);
        Assert.Equal(expected, a.Overlaps(b));
        Assert.Equal(expected, b.Overlaps(a));
    }

    [Fact]
    public void Ray_normalises_its_direction()
    {
        // The length of 5 is scaled to 1, so the argument of GetPoint is a distance: 3 leads to z
        // = 3, not 15.
        var ray = new Ray(new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 5f));
        Assert.Equal(Vectors.Forward, ray.Direction);
        Assert.Equal(new Vector3(1f, 0f, 3f), ray.GetPoint(3f));
    }

    [Fact]
    public void A_tilted_ray_hits_the_ground_where_it_crosses_it()
    {
        var ground = new Plane(Vectors.Up, 0f);
        // A camera 10 up and 10 behind the target looks at it at 45°.
        var target = new Vector3(3f, 0f, 4f);
        var ray = new Ray(target + new Vector3(0f, 10f, -10f), new Vector3(0f, -1f, 1f));

        Assert.True(ground.Raycast(ray, out var enter));
        Assert.Equal(MathF.Sqrt(200f), enter, 3);
        MathAssert.Near(target, ray.GetPoint(enter));
    }

    [Fact]
    public void Raycast_misses_parallel_rays_and_planes_behind_the_origin()
    {
        // The normal has length 3, yet distances still come out in world units: from y = 5 down to
        // the plane at y = 2 is 3.
        var raised = Plane.FromNormalAndPoint(new Vector3(0f, 3f, 0f), new Vector3(0f, 2f, 0f));

        Assert.False(raised.Raycast(new Ray(new Vector3(0f, 5f, 0f), Vectors.Right), out var parallel));
        Assert.Equal(0f, parallel);

        // A plane behind the origin is a miss, but the out value still holds the signed distance,
        // -3. A parallel ray leaves it at 0.
        Assert.False(raised.Raycast(new Ray(new Vector3(0f, 5f, 0f), Vectors.Up), out var behind));
        Assert.Equal(-3f, behind, 4);

        Assert.True(raised.Raycast(new Ray(new Vector3(1f, 5f, 1f), Vectors.Down), out var below));
        Assert.Equal(3f, below, 4);
    }
}
