/*
 * Tests moving a position along waypoints, curved by default or straight with PathMode.Linear. A
 * path starts at the value its getter returns, here the shared position field, which is the origin
 * unless a test sets it. Tests step the player and check the position, the travelled distance, or
 * the heading passed to the direction callback.
 */
using System.Numerics;
using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

public class PathTests
{
    private readonly Tweens _tweens = new();
    private Vector3 _position;

    [Fact]
    public void A_curved_path_passes_through_every_waypoint_and_ends_on_the_last()
    {
        Vector3[] waypoints = [new(1f, 0f, 2f), new(3f, 1f, 0f), new(4f, 0f, 3f)];
        var closest = new float[waypoints.Length];
        // Starts at the largest float so that the first measured distance replaces it.
        Array.Fill(closest, float.MaxValue);
        _tweens.Path(() => _position, v => _position = v, waypoints, 1f).SetEase(Ease.Linear);

        // 1/2048 is a power of two and exact in binary, so the steps add up to exactly 1 s and the
        // tween ends on the last one.
        for (var i = 0; i < 2048; i++)
        {
            _tweens.Step(1f / 2048f);
            for (var w = 0; w < waypoints.Length; w++)
                closest[w] = MathF.Min(closest[w], Vector3.Distance(_position, waypoints[w]));
        }

        // One step covers about 0.005 units of this path.
        Assert.All(closest, distance => Assert.True(distance < 0.005f, $"missed a waypoint by {distance}"));
        Assert.Equal(waypoints[^1], _position);
    }

    [Fact]
    public void Speed_is_constant_along_the_curve()
    {
        // The legs have lengths 1 and 4. Giving both the same share of the time would make the
        // second much faster, which this test would show.
        _tweens.Path(() => _position, v => _position = v, [new(1f, 0f, 0f), new(1f, 0f, 4f)], 1f).SetEase(Ease.Linear);
        // Distance travelled in each tenth of the time, measured along the curve in fine steps.
        var distances = new float[10];
        var previous = _position;
        for (var i = 0; i < 1000; i++)
        {
            _tweens.Step(0.001f);
            // Integer division sorts the 1000 steps into ten groups of 100.
            distances[i / 100] += Vector3.Distance(previous, _position);
            previous = _position;
        }

        // The fastest and slowest tenth may differ by less than 2% of the average distance.
        Assert.True(distances.Max() - distances.Min() < 0.02f * distances.Average(), string.Join(", ", distances));
    }

    [Fact]
    public void A_linear_path_runs_straight_and_reports_its_heading()
    {
        var heading = Vector3.Zero;
        _tweens.Path(() => _position, v => _position = v, [new(1f, 0f, 0f), new(1f, 0f, 1f)], 1f, PathMode.Linear,
            direction => heading = direction).SetEase(Ease.Linear);

        // The path is 2 units long, so a quarter of the time covers 0.5, still on the first leg.
        _tweens.Step(0.25f);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), _position);
        Assert.Equal(Vector3.UnitX, heading);

        // At 0.75 s the path has covered 1.5 units: the whole first leg and half of the second,
        // where the heading turns to Z.
        _tweens.Step(0.5f);
        Assert.Equal(new Vector3(1f, 0f, 0.5f), _position);
        Assert.Equal(Vector3.UnitZ, heading);
    }

    [Fact]
    public void A_yoyo_path_heads_back_the_way_it_came()
    {
        var heading = Vector3.Zero;
        _tweens.Path(() => _position, v => _position = v, [new(2f, 0f, 0f)], 1f, PathMode.Linear, direction => heading = direction)
            .SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        // A quarter of the way back from 2 leaves 1.5, and the heading is that of the actual
        // movement, not of the path's definition.
        _tweens.Step(1.25f);

        Assert.Equal(new Vector3(1.5f, 0f, 0f), _position);
        Assert.Equal(-Vector3.UnitX, heading);
    }

    [Fact]
    public void Relative_waypoints_are_offsets_from_the_start()
    {
        _position = new Vector3(10f, 0f, 10f);
        // No ease is chosen because the end point alone is checked. Taken as absolute, the
        // waypoint would end the path at (0, 0, 2).
        _tweens.Path(() => _position, v => _position = v, [new(0f, 0f, 2f)], 1f, PathMode.Linear).SetRelative();

        _tweens.Step(1f);

        Assert.Equal(new Vector3(10f, 0f, 12f), _position);
    }

    [Fact]
    public void Bad_waypoints_are_refused()
    {
        // Both are refused when the path is created, before any step: an empty list has no end,
        // and a NaN coordinate would spread into the computed positions.
        Assert.Throws<ArgumentException>(() => _tweens.Path(() => _position, v => _position = v, [], 1f));
        Assert.Throws<ArgumentException>(() => _tweens.Path(() => _position, v => _position = v, [new(float.NaN, 0f, 0f)], 1f));
    }
}
