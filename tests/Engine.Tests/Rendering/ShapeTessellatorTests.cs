/*
 * Checks the outlines that ShapeTessellator writes for a ShapeRenderer. Each test sets up a shape,
 * has its edge points written into a buffer, and compares their geometry with values worked out by
 * hand.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

public class ShapeTessellatorTests
{
    /// <summary>
    /// The areas follow from the settings below: the rounded rectangle loses (4 - π) * 0.1² from 2,
    /// giving 1.9914, and the capsule is a 1 by 1 middle plus a circle of radius 0.5, giving
    /// 1.7854.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.Circle, 3.1416f)]
    [InlineData(ShapeKind.Ellipse, 1.5708f)]
    [InlineData(ShapeKind.Rectangle, 2f)]
    [InlineData(ShapeKind.RoundedRectangle, 1.9914f)]
    [InlineData(ShapeKind.Capsule, 1.7854f)]
    [InlineData(ShapeKind.Line, 0.2f)]
    [InlineData(ShapeKind.Polygon, 0.5f)]
    public void Every_outline_turns_counter_clockwise_with_the_shape_s_area_inside_its_extent(ShapeKind kind, float area)
    {
        var shape = new HeadlessHost().CreateObject("shape").AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Radius = 1f;
        shape.Size = new Vector2(2f, 1f);
        shape.CornerRadius = 0.1f;
        shape.Thickness = 0.1f;
        shape.LineStart = new Vector2(-1f, 0f);
        shape.LineEnd = new Vector2(1f, 0f);
        // Clockwise on purpose: the outline must come out counter-clockwise all the same.
        shape.SetPoints([new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 0f)]);

        var points = new Vector2[256];
        var count = ShapeTessellator.Outer(shape, 256, points);

        var (min, max) = shape.LocalExtent;
        var signedArea = 0f;
        for (var i = 0; i < count; i++)
        {
            Assert.InRange(points[i].X, min.X - 1e-4f, max.X + 1e-4f);
            Assert.InRange(points[i].Y, min.Y - 1e-4f, max.Y + 1e-4f);
            // The modulo joins the last point to the first, since the area formula needs a closed
            // outline.
            var next = points[(i + 1) % count];
            signedArea += points[i].X * next.Y - next.X * points[i].Y;
        }
        // The shoelace sum is positive only for a counter-clockwise outline, so one comparison
        // covers direction and area. Two decimals absorb the error of straight edges: 256 points
        // on the circle give about 3.1413.
        Assert.Equal(area, signedArea * 0.5f, 2);
    }

    [Fact]
    public void A_ring_has_an_inner_edge_its_thickness_inside_the_outer_one()
    {
        var shape = new HeadlessHost().CreateObject("ring").AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.Ring;
        shape.Radius = 2f;
        shape.Thickness = 0.5f;

        var inner = new Vector2[64];
        var count = ShapeTessellator.Inner(shape, 64, inner);

        Assert.Equal(64, count);
        // The thickness is taken wholly inwards from the radius: 2 - 0.5 = 1.5.
        Assert.All(inner[..count], p => Assert.Equal(1.5f, p.Length(), 3));
    }
}
