using System.Numerics;

namespace Grimhaven.Engine.Rendering;

/// <summary>A band through points set by code, in world space or in its object's local space.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private Vector3[] _points = new Vector3[2];
    private int _count;

    public LineRenderer() : base(simulated: false) { }

    /// <summary>When false the points are local to the object and move with it.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public override bool Closed => Loop;

    /// <summary>Number of points; growing it adds points at the origin.</summary>
    public int PositionCount
    {
        get => _count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value > _points.Length) Array.Resize(ref _points, Math.Max(value, _points.Length * 2));
            for (var i = _count; i < value; i++) _points[i] = Vector3.Zero;
            _count = value;
        }
    }

    public override int PointCount => _count;

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        _points[index] = position;
    }

    /// <summary>The point as it was set (world or local, by <see cref="UseWorldSpace"/>).</summary>
    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        return _points[index];
    }

    /// <summary>Replaces all points.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(_points);
    }

    public override Vector3 GetPoint(int index) =>
        UseWorldSpace ? _points[index] : Transform.TransformPoint(_points[index]);

    public override float GetFraction(int index) => _count <= 1 ? 0f : index / (float)(_count - 1);
}
