using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

public class TrailRendererTests
{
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

        host.Step(5);

        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_full_ring_drops_the_oldest_point()
    {
        var (host, trail) = Trail(capacity: 3);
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
        line.Transform.Position = new Vector3(0f, 0f, 5f);

        Assert.Equal(new Vector3(1f, 0f, 5f), line.GetPoint(1));
        Assert.Equal(1f, line.GetFraction(1));
    }
}
