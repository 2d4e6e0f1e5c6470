/*
 * Checks how a TrailRenderer lays points behind a moving object, orders them from head to tail,
 * and loses them to age or to a full ring. Each test moves the object and then steps the host,
 * because points are laid during the step, while the head is read from the object's present
 * position. The last test covers LineRenderer, whose points are given directly and mapped through
 * its transform.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

public class TrailRendererTests
{
    /// <summary>
    /// Steps last 0.1 s and points live 0.45 s, so a point outlives four steps but not five. Moves
    /// of 0.5 or more are meant to leave a point.
    /// </summary>
    private static (HeadlessHost Host, TrailRenderer Trail) Trail(int capacity = 64)
    {
        var host = new HeadlessHost { FrameTime = 0.1 };
        var trail = host.CreateObject("trail").AddComponent(new TrailRenderer(capacity));
        trail.Time = 0.45f;
        trail.MinVertexDistance = 0.5f;
        return (host, trail);
    }

    [Fact]
    public void Points_are_dropped_as_the_object_moves_and_run_from_the_head_to_the_oldest()
    {
        var (host, trail) = Trail();
        // Each one-unit move passes the 0.5 minimum, and the oldest of the four points is only 0.3
        // s old at the end, so none has expired.
        for (var i = 0; i < 4; i++)
        {
            trail.Transform.Position = new Vector3(i, 0f, 0f);
            host.Step();
        }
        // Moving less than the minimum distance adds no point, but the head follows the object.
        trail.Transform.Position = new Vector3(3.2f, 0f, 0f);

        var points = new Vector3[8];
        var count = trail.GetPoints(points);

        Assert.Equal([new Vector3(3.2f, 0f, 0f), new(3f, 0f, 0f), new(2f, 0f, 0f), new(1f, 0f, 0f), new(0f, 0f, 0f)],
            points[..count]);
        Assert.Equal(0f, trail.GetFraction(0));
        Assert.True(trail.GetFraction(count - 1) > trail.GetFraction(1));
    }

    [Theory]
    [InlineData(3.2f, 8)]
    [InlineData(-1f, 8)]
    [InlineData(3.2f, 3)]
    public void The_points_in_one_go_and_the_box_match_the_points_one_by_one(float headX, int room)
    {
        var (host, trail) = Trail(capacity: 4);
        for (var i = 0; i < 6; i++)
        {
            // The zigzag in z makes each move about 1.17 long and gives the box some depth. Six
            // points into a ring of 4 also make it wrap.
            trail.Transform.Position = new Vector3(i * 0.6f, 0f, i % 2);
            host.Step();
        }
        // With a negative head the object stays on the newest point, so the trail has no head of its own.
        if (headX >= 0f) trail.Transform.Position = new Vector3(headX, 0f, 0f);
        // The ring holds 4 points, and a head that has left the newest one, at (3, 0, 1), counts
        // as a fifth.
        Assert.Equal(headX < 0f ? 4 : 5, trail.PointCount);

        var points = new Vector3[room];
        var fractions = new float[room];
        var count = trail.GetPointsAndFractions(points, fractions);

        // With room for 3 the copy stops at 3 of the 5 points instead of overrunning the arrays.
        Assert.Equal(Math.Min(trail.PointCount, room), count);
        var min = trail.GetPoint(0);
        var max = min;
        for (var i = 0; i < trail.PointCount; i++)
        {
            // Only the copied points can be compared, but the loop runs on over the rest because
            // the box must enclose them too.
            if (i < count) Assert.Equal((trail.GetPoint(i), trail.GetFraction(i)), (points[i], fractions[i]));
            (min, max) = (Vector3.Min(min, trail.GetPoint(i)), Vector3.Max(max, trail.GetPoint(i)));
        }
        // The box is widened on each axis by half the larger of the two end widths.
        var pad = new Vector3(MathF.Max(trail.StartWidth, trail.EndWidth) * 0.5f);
        Assert.Equal(Grimhaven.Engine.Mathematics.Bounds.FromMinMax(min - pad, max + pad), trail.WorldBounds);
    }

    [Fact]
    public void Points_fade_out_after_their_lifetime_while_the_object_stands_still()
    {
        var (host, trail) = Trail();
        for (var i = 0; i < 3; i++)
        {
            trail.Transform.Position = new Vector3(i, 0f, 0f);
            host.Step();
        }
        trail.Emitting = false;

        // Five steps make 0.5 s, past the 0.45 s lifetime of even the newest point.
        host.Step(5);

        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_full_ring_drops_the_oldest_point()
    {
        var (host, trail) = Trail(capacity: 3);
        // A long lifetime rules out ageing, so only the capacity of 3 can remove points.
        trail.Time = 100f;
        for (var i = 0; i < 6; i++)
        {
            trail.Transform.Position = new Vector3(i, 0f, 0f);
            host.Step();
        }

        var points = new Vector3[8];
        var count = trail.GetPoints(points);

        Assert.Equal([new Vector3(5f, 0f, 0f), new(4f, 0f, 0f), new(3f, 0f, 0f)], points[..count]);
    }

    [Fact]
    public void A_line_maps_local_points_through_its_object()
    {
        var host = new HeadlessHost();
        var line = host.CreateObject("line").AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions([Vector3.Zero, Vector3.UnitX]);
        // The object moves after the positions are set, so the mapping has to use the transform as
        // it is when the point is read.
        line.Transform.Position = new Vector3(0f, 0f, 5f);

        Assert.Equal(new Vector3(1f, 0f, 5f), line.GetPoint(1));
        Assert.Equal(1f, line.GetFraction(1));
    }
}
