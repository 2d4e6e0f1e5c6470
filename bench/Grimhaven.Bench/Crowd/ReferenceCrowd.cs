using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Bench.Crowd;

/// <summary>
/// The crowd's work written by hand over flat arrays: the same chase, query and separation rules as the
/// engine run, in the same arithmetic order, so the two end each frame on the same positions bit for bit.
/// Each frame it sorts the points into a dense grid (a counting sort) twice, once for the queries over
/// where the crowd stood and once for separation over where it moved, and scans them in cell order.
/// </summary>
public sealed class ReferenceCrowd
{
    private const float CellSize = 2f;
    private const float MinSeparation = 1e-5f;
    private const float SeparationStrength = 0.5f;

    private readonly Vector2[] _points;
    private readonly Vector2[] _moved;
    private readonly Vector2[] _pushes;
    private readonly CellSort _cells;
    private readonly Vector2[] _sorted;
    private readonly int[] _sortedIndex;
    private readonly int[] _cellStart;
    private readonly Vector2 _arenaMin;
    private readonly Vector2 _arenaMax;
    private readonly int _originCell;
    private readonly int _width;
    private Vector2 _hero;
    private double _time;

    public ReferenceCrowd(Vector2[] start, Rect arena)
    {
        _points = (Vector2[])start.Clone();
        _moved = new Vector2[start.Length];
        _pushes = new Vector2[start.Length];
        _arenaMin = arena.Min;
        _arenaMax = arena.Max;
        _originCell = Cell(MathF.Min(arena.Min.X, arena.Min.Y));
        _width = Cell(MathF.Max(arena.Max.X, arena.Max.Y)) - _originCell + 1;
        _cells = new CellSort(start.Length, _width * _width);
        (_sorted, _sortedIndex, _cellStart) = (_cells.Sorted, _cells.SortedIndex, _cells.CellStart);
    }

    /// <summary>Where each agent stands, in the order the agents were made.</summary>
    public ReadOnlySpan<Vector2> Points => _points;

    /// <summary>Colliders the queries found in all.</summary>
    public long Found { get; private set; }

    public void Frame()
    {
        // The queries see the crowd and the hero where the last frame left them.
        Sort(_points);
        var hero = new Vector3(_hero.X, 0f, _hero.Y);
        var step = CrowdBenchmark.FrameTime;
        for (var i = 0; i < _points.Length; i++)
        {
            var here = new Vector3(_points[i].X, 0f, _points[i].Y);
            var velocity = Vectors.Normalize(hero - here) * CrowdBenchmark.Speed;
            Found += Query(here, hero);
            var moved = _points[i] + new Vector2(velocity.X, velocity.Z) * step;
            _moved[i] = Vector2.Clamp(moved, _arenaMin, _arenaMax);
        }

        Sort(_moved);
        for (var k = 0; k < _sorted.Length; k++) _pushes[_sortedIndex[k]] = Push(k);
        for (var i = 0; i < _points.Length; i++)
            _points[i] = _pushes[i] != Vector2.Zero ? Vector2.Clamp(_moved[i] + _pushes[i], _arenaMin, _arenaMax) : _moved[i];

        _time += CrowdBenchmark.FrameTime;
        var angle = (float)_time * CrowdBenchmark.TargetSpeed / CrowdBenchmark.TargetOrbit;
        var orbit = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * CrowdBenchmark.TargetOrbit;
        _hero = new Vector2(orbit.X, orbit.Z);
    }

    /// <summary>Counts the agents' spheres and the hero's that the query sphere touches (the asker's own included).</summary>
    private int Query(Vector3 center, Vector3 hero)
    {
        var found = 0;
        var heroReach = CrowdBenchmark.QueryRadius + CrowdBenchmark.HeroRadius;
        if (Vector3.DistanceSquared(hero, center) <= heroReach * heroReach) found++;
        var reach = CrowdBenchmark.QueryRadius + CrowdBenchmark.AgentRadius;
        var reachSquared = reach * reach;
        int x0 = Column(center.X - reach), x1 = Column(center.X + reach);
        for (var z = Column(center.Z - reach); z <= Column(center.Z + reach); z++)
        {
            var row = z * _width;
            for (int k = _cellStart[row + x0], end = _cellStart[row + x1 + 1]; k < end; k++)
                if (Vector3.DistanceSquared(new Vector3(_sorted[k].X, 0f, _sorted[k].Y), center) <= reachSquared) found++;
        }
        return found;
    }

    /// <summary>The separation push on sorted agent k, summed in cell order like the engine's.</summary>
    private Vector2 Push(int k)
    {
        var radius = CrowdBenchmark.AgentRadius;
        var here = _sorted[k];
        var reach = radius + radius;
        var push = Vector2.Zero;
        int x0 = Column(here.X - reach), x1 = Column(here.X + reach);
        for (var z = Column(here.Y - reach); z <= Column(here.Y + reach); z++)
        {
            var row = z * _width;
            for (int m = _cellStart[row + x0], end = _cellStart[row + x1 + 1]; m < end; m++)
            {
                if (m == k) continue;
                var apart = radius + radius;
                var offset = here - _sorted[m];
                var distanceSquared = offset.LengthSquared();
                if (distanceSquared >= apart * apart) continue;
                var distance = MathF.Sqrt(distanceSquared);
                var angle = (_sortedIndex[k] + 1) * 2.3999631f;
                var away = distance > MinSeparation ? offset / distance : new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                push += away * ((apart - distance) * 0.5f);
            }
        }
        return Vectors.ClampMagnitude(push * SeparationStrength, radius);
    }

    /// <summary>Sorts the points by cell: rows of z, x within a row, agent order within a cell.</summary>
    private void Sort(Vector2[] points)
    {
        var cellOf = _cells.CellOf;
        for (var i = 0; i < points.Length; i++) cellOf[i] = Column(points[i].Y) * _width + Column(points[i].X);
        _cells.Sort(points);
    }

    private int Column(float coordinate) => Math.Clamp(Cell(coordinate) - _originCell, 0, _width - 1);

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate * (1f / CellSize));
}
