/*
 * Moves a private copy of the starting points one fixed time step per Frame call, giving the cost
 * of the bare arithmetic.
 */
using System.Numerics;

namespace Grimhaven.Bench.Crowd;

/// <summary>The baseline: N points moved toward a circling target in a plain loop, with nothing else.</summary>
public sealed class BareCrowd
{
    private readonly Vector2[] _points;
    private float _time;

    public BareCrowd(Vector2[] start) => _points = (Vector2[])start.Clone();

    public void Frame()
    {
        _time += CrowdBenchmark.FrameTime;
        // Arc length over radius: 4 / 8 turns the target 0.5 radians a second.
        var angle = _time * CrowdBenchmark.TargetSpeed / CrowdBenchmark.TargetOrbit;
        var target = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CrowdBenchmark.TargetOrbit;
        var step = CrowdBenchmark.Speed * CrowdBenchmark.FrameTime;
        for (var i = 0; i < _points.Length; i++)
        {
            var toTarget = target - _points[i];
            var distance = toTarget.Length();
            // Within one step (3 / 60 = 0.05) the point lands on the target, which also avoids
            // dividing by a zero distance.
            _points[i] = distance <= step ? target : _points[i] + toTarget * (step / distance);
        }
    }
}
