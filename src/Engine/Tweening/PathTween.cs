using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tweening;

/// <summary>
/// Moves a point from where it is at the start through waypoints at constant speed, measured along
/// the curve by a table of sampled arc lengths. It moves either a value through a getter and setter, or a
/// transform's world position directly (no delegates, so starting one allocates nothing once the pool is warm).
/// </summary>
internal sealed class PathTween : TweenCore
{
    private const int SamplesPerCurvedSegment = 16;

    private readonly List<Vector3> _waypoints = [];
    private readonly List<Vector3> _points = [];
    /// <summary>Arc length from the start to each sample; segment k spans samples k*n .. (k+1)*n.</summary>
    private readonly List<float> _distances = [];
    private Func<Vector3>? _getter;
    private Action<Vector3>? _setter;
    private Action<Vector3>? _orient;
    private Transform? _transform;
    private bool _turnTransform;
    private PathMode _mode;
    private bool _relative;

    protected override Ease DefaultEase => Ease.OutQuad;

    private int SamplesPerSegment => _mode == PathMode.Linear ? 1 : SamplesPerCurvedSegment;

    internal void SetUp(Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration,
        PathMode mode, Action<Vector3>? orient)
    {
        _getter = getter;
        _setter = setter;
        _orient = orient;
        SetUp(waypoints, duration, mode);
    }

    /// <summary>Moves <paramref name="transform"/>'s world position; <paramref name="turn"/> also faces it along the path.</summary>
    internal void SetUp(Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, PathMode mode, bool turn)
    {
        _transform = transform;
        _turnTransform = turn;
        SetTarget(transform);
        SetUp(waypoints, duration, mode);
    }

    private void SetUp(ReadOnlySpan<Vector3> waypoints, float duration, PathMode mode)
    {
        _mode = mode;
        _waypoints.AddRange(waypoints);
        Duration = duration;
    }

    /// <summary>Relative waypoints are offsets from the start position.</summary>
    internal override void SetRelative(bool relative)
    {
        RequireConfigurable();
        _relative = relative;
    }

    protected override void Begin()
    {
        var start = _transform?.Position ?? _getter!();
        _points.Add(start);
        foreach (var waypoint in _waypoints) _points.Add(_relative ? start + waypoint : waypoint);

        var samples = SamplesPerSegment;
        var total = 0f;
        var previous = start;
        _distances.Add(0f);
        for (var segment = 0; segment < _points.Count - 1; segment++)
        {
            for (var s = 1; s <= samples; s++)
            {
                var point = PointAt(segment, (float)s / samples);
                total += Vector3.Distance(previous, point);
                _distances.Add(total);
                previous = point;
            }
        }
    }

    protected override void Apply(int loop, float eased)
    {
        FindAlong(Math.Clamp(eased, 0f, 1f) * _distances[^1], out var segment, out var u);
        var point = PointAt(segment, u);
        if (_transform is not null) _transform.Position = point;
        else _setter!(point);
        if (_orient is null && !_turnTransform) return;
        var direction = _mode == PathMode.Linear ? _points[segment + 1] - _points[segment] : CatmullRom.Tangent(_points, segment, u);
        if (IsReversedLoop(loop)) direction = -direction;
        if (direction.LengthSquared() <= 1e-12f) return;
        direction = Vector3.Normalize(direction);
        _orient?.Invoke(direction);
        if (_turnTransform) _transform!.Rotation = Rotations.LookRotation(direction);
    }

    private Vector3 PointAt(int segment, float u) => _mode == PathMode.Linear
        ? Vector3.Lerp(_points[segment], _points[segment + 1], u)
        : CatmullRom.Point(_points, segment, u);

    /// <summary>The segment and parameter at <paramref name="distance"/> along the path.</summary>
    private void FindAlong(float distance, out int segment, out float u)
    {
        // Last sample whose distance is at most the target.
        int low = 0, high = _distances.Count - 1;
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (_distances[mid] <= distance) low = mid;
            else high = mid - 1;
        }
        var sample = Math.Min(low, _distances.Count - 2);
        var span = _distances[sample + 1] - _distances[sample];
        var fraction = span > 0f ? Math.Clamp((distance - _distances[sample]) / span, 0f, 1f) : 0f;
        var samples = SamplesPerSegment;
        segment = sample / samples;
        u = (sample % samples + fraction) / samples;
    }

    protected override void Clear()
    {
        base.Clear();
        _waypoints.Clear();
        _points.Clear();
        _distances.Clear();
        _getter = null;
        _setter = null;
        _orient = null;
        _transform = null;
        _turnTransform = false;
        _relative = false;
    }
}
