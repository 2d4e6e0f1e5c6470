using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Leaves a fading band behind its moving object: a point is dropped whenever the object has moved
/// <see cref="MinVertexDistance"/> from the last one, and each point lives <see cref="Time"/> seconds of
/// scaled time. The start of the band is the object's current position, the end the oldest point.
/// Points live in a fixed ring of <see cref="Capacity"/>; when it is full the oldest point goes first.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly Vector3[] _positions;
    private readonly float[] _births;
    private int _oldest;
    private int _count;
    private float _clock;

    public TrailRenderer() : this(64) { }

    /// <param name="capacity">Most points the trail holds.</param>
    public TrailRenderer(int capacity) : base(simulated: true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 2);
        _positions = new Vector3[capacity];
        _births = new float[capacity];
        EndWidth = 0f;
    }

    /// <summary>Seconds each point lives.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>Distance in world units the object moves before a new point is dropped.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false no points are added; the existing ones still fade out.</summary>
    public bool Emitting { get; set; } = true;

    public int Capacity => _positions.Length;

    /// <summary>Points dropped and still alive, plus the moving head while emitting.</summary>
    public override int PointCount => _count == 0 ? 0 : _count + (HasHead ? 1 : 0);

    private bool HasHead => TryGetHead(out _);

    /// <summary>Whether the moving head counts as a point of its own (it has left the newest point), and where it is.</summary>
    private bool TryGetHead(out Vector3 head)
    {
        head = default;
        if (!Emitting || !IsRegistered || _count == 0) return false;
        head = Transform.Position;
        return _positions[Newest] != head;
    }

    private int Newest => (_oldest + _count - 1) % _positions.Length;

    /// <inheritdoc/>
    /// <remarks>Index 0 is the head (the newest), the last index the oldest point.</remarks>
    public override Vector3 GetPoint(int index)
    {
        if (HasHead)
        {
            if (index == 0) return Transform.Position;
            index--;
        }
        return _positions[(Newest - index + _positions.Length) % _positions.Length];
    }

    /// <inheritdoc/>
    /// <remarks>The age of the point as a fraction of <see cref="Time"/>.</remarks>
    public override float GetFraction(int index)
    {
        if (HasHead)
        {
            if (index == 0) return 0f;
            index--;
        }
        var birth = _births[(Newest - index + _positions.Length) % _positions.Length];
        return Time <= 0f ? 1f : Math.Clamp((_clock - birth) / Time, 0f, 1f);
    }

    /// <inheritdoc/>
    /// <remarks>The head is read once, not once a point.</remarks>
    public override int GetPointsAndFractions(Span<Vector3> points, Span<float> fractions)
    {
        if (_count == 0) return 0;
        var hasHead = TryGetHead(out var head);
        var n = Math.Min(_count + (hasHead ? 1 : 0), Math.Min(points.Length, fractions.Length));
        var written = 0;
        if (hasHead && n > 0)
        {
            points[0] = head;
            fractions[0] = 0f;
            written = 1;
        }
        for (var k = 0; written < n; k++, written++)
        {
            var slot = (Newest - k + _positions.Length) % _positions.Length;
            points[written] = _positions[slot];
            fractions[written] = Time <= 0f ? 1f : Math.Clamp((_clock - _births[slot]) / Time, 0f, 1f);
        }
        return n;
    }

    /// <inheritdoc/>
    /// <remarks>Over the ring itself, with the head read once: the same box the points give one by one.</remarks>
    public override Bounds WorldBounds
    {
        get
        {
            if (_count == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var min = TryGetHead(out var head) ? head : _positions[Newest];
            var max = min;
            for (var k = 0; k < _count; k++)
            {
                var p = _positions[(_oldest + k) % _positions.Length];
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            var pad = new Vector3(MathF.Max(StartWidth, EndWidth) * 0.5f);
            return Bounds.FromMinMax(min - pad, max + pad);
        }
    }

    /// <summary>Removes every point.</summary>
    public void Clear()
    {
        _count = 0;
        _oldest = 0;
    }

    internal override void Simulate(float deltaTime, float unscaledDeltaTime)
    {
        _clock += deltaTime;
        while (_count > 0 && _clock - _births[_oldest] >= Time)
        {
            _oldest = (_oldest + 1) % _positions.Length;
            _count--;
        }
        if (!Emitting) return;
        var position = Transform.Position;
        if (_count > 0 && Vector3.DistanceSquared(_positions[Newest], position) < MinVertexDistance * MinVertexDistance) return;
        if (_count == _positions.Length)
        {
            _oldest = (_oldest + 1) % _positions.Length;
            _count--;
        }
        var slot = (_oldest + _count) % _positions.Length;
        _positions[slot] = position;
        _births[slot] = _clock;
        _count++;
    }

    protected override void OnRendererDisabled() => Clear();
}
