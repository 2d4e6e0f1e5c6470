using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// Points on the ground plane (x, z) sorted into a dense cell grid for nearest searches, so a search reads the
/// cells around it ring by ring instead of every point. The caller rebuilds it whole from its own points (a counting
/// sort; allocation-free once grown) and keeps the item numbering: items are the points' indices.
/// </summary>
public sealed class PointIndex
{
    private readonly CellGrid _grid;
    private Vector2[] _sorted = new Vector2[64];
    private int _count;

    /// <param name="cellSize">Edge of a cell in world units: about the spacing of the points.</param>
    public PointIndex(float cellSize) => _grid = new CellGrid(cellSize);

    public int Count => _count;

    /// <summary>Sorts items 0 to points.Length - 1 by their finite points (x is x, y is z).</summary>
    public void Build(ReadOnlySpan<Vector2> points)
    {
        _grid.Build(points);
        _count = points.Length;
        if (_sorted.Length < _count) _sorted = new Vector2[Math.Max(_count, _sorted.Length * 2)];
        var places = _grid.Places;
        for (var i = 0; i < points.Length; i++) _sorted[places[i]] = points[i];
    }

    /// <summary>
    /// The item nearest <paramref name="point"/> whose distance lies in [<paramref name="minDistance"/>,
    /// <paramref name="maxDistance"/>] and that <paramref name="filter"/> accepts; of equal distances the lowest item.
    /// -1 when there is none.
    /// </summary>
    public int Nearest<TFilter>(Vector2 point, float minDistance, float maxDistance, ref TFilter filter)
        where TFilter : struct, IPointFilter
    {
        if (_count == 0 || !(maxDistance >= 0f)) return -1;
        var search = new NearestSearch(point, minDistance * minDistance, maxDistance * maxDistance);
        var cell = _grid.BuiltCellSize;
        long cx = _grid.CellOfX(point.X), cz = _grid.CellOfZ(point.Y);
        // Rings until the whole grid is covered; a ring r + 1 cell lies at least r cells from the point.
        var lastRing = Math.Max(Math.Max(cx, _grid.Width - 1 - cx), Math.Max(cz, _grid.Height - 1 - cz));
        for (long r = 0; r <= lastRing; r++)
        {
            var nearestOutside = r == 0 ? 0f : (r - 1) * cell;
            if (nearestOutside * nearestOutside > search.Best) break;
            if (r == 0)
            {
                Scan(ref search, ref filter, cz, cx, cx);
                continue;
            }
            Scan(ref search, ref filter, cz - r, cx - r, cx + r);
            Scan(ref search, ref filter, cz + r, cx - r, cx + r);
            for (var z = cz - r + 1; z <= cz + r - 1; z++)
            {
                Scan(ref search, ref filter, z, cx - r, cx - r);
                Scan(ref search, ref filter, z, cx + r, cx + r);
            }
        }
        return search.Item;
    }

    private void Scan<TFilter>(ref NearestSearch search, ref TFilter filter, long z, long x0, long x1)
        where TFilter : struct, IPointFilter
    {
        if (z < 0 || z >= _grid.Height) return;
        x0 = Math.Max(x0, 0);
        x1 = Math.Min(x1, _grid.Width - 1);
        if (x0 > x1) return;
        var (start, end) = _grid.Row((int)z, (int)x0, (int)x1);
        var order = _grid.Order;
        for (var k = start; k < end; k++)
        {
            var offset = _sorted[k] - search.Point;
            var distance = offset.LengthSquared();
            if (distance < search.Min || distance > search.Best) continue;
            var item = order[k];
            if (distance == search.Best && item > search.Item && search.Item >= 0) continue;
            if (!filter.Accepts(item, offset)) continue;
            search.Best = distance;
            search.Item = item;
        }
    }

    private struct NearestSearch(Vector2 point, float min, float best)
    {
        public readonly Vector2 Point = point;
        public readonly float Min = min;
        public float Best = best;
        public int Item = -1;
    }
}
