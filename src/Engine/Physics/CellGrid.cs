using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// A dense uniform grid of square cells over the ground plane (x, z), rebuilt by a counting sort of the
/// items' key points. <see cref="Order"/> lists the items cell by cell: rows of z, x within a row, and item
/// order within a cell, so the cells of one row of a block are one contiguous stretch. Physics and navigation
/// both keep their items in it. When the points spread too thin for a dense array the cells grow, which
/// costs a search more candidates but never a wrong answer. Rebuilding keeps the arrays, so it allocates
/// nothing once grown to the scene.
/// </summary>
internal sealed class CellGrid
{
    private const int MinCells = 1024;
    private const int CellsPerItem = 4;

    private int[] _cellStart = new int[MinCells + 1];
    // Each item's cell while sorting, then its place in the order.
    private int[] _placeOfItem = new int[64];
    private int[] _order = new int[64];
    private float _cellSize;
    private float _inverse;
    private int _originX;
    private int _originZ;
    private int _width;
    private int _height;
    private int _count;

    public CellGrid(float cellSize) => CellSize = cellSize;

    /// <summary>Edge of a cell in world units asked for; the built grid's may be larger (<see cref="BuiltCellSize"/>).</summary>
    public float CellSize
    {
        get => _cellSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "Cells need a positive size.");
            _cellSize = value;
            Build([]);
        }
    }

    public float BuiltCellSize { get; private set; }

    /// <summary>Item indices in cell order.</summary>
    public ReadOnlySpan<int> Order => _order.AsSpan(0, _count);

    /// <summary>
    /// Each item's place in <see cref="Order"/>, by item index: copying items into cell order through it reads
    /// them in their own order and only scatters the writes.
    /// </summary>
    public ReadOnlySpan<int> Places => _placeOfItem.AsSpan(0, _count);

    public int Width => _width;

    public int Height => _height;

    /// <summary>Sorts items 0 to points.Length - 1 into cells by their (finite) points: x is x, y is z.</summary>
    public void Build(ReadOnlySpan<Vector2> points)
    {
        _count = points.Length;
        BuiltCellSize = _cellSize;
        _inverse = 1f / _cellSize;
        if (_count == 0)
        {
            _width = _height = 0;
            _cellStart[0] = 0;
            return;
        }
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        FitCells(min, max);
        if (_placeOfItem.Length < _count)
        {
            var size = Math.Max(_count, _placeOfItem.Length * 2);
            _placeOfItem = new int[size];
            _order = new int[size];
        }

        var cells = _width * _height;
        Array.Clear(_cellStart, 0, cells + 1);
        for (var i = 0; i < points.Length; i++)
        {
            var cell = CellIndex(points[i]);
            _placeOfItem[i] = cell;
            _cellStart[cell + 1]++;
        }
        for (var c = 0; c < cells; c++) _cellStart[c + 1] += _cellStart[c];
        // Scatter through the starts, then shift them back: each start ends where the next began.
        for (var i = 0; i < points.Length; i++)
        {
            var place = _cellStart[_placeOfItem[i]]++;
            _order[place] = i;
            _placeOfItem[i] = place;
        }
        for (var c = cells; c > 0; c--) _cellStart[c] = _cellStart[c - 1];
        _cellStart[0] = 0;
    }

    /// <summary>The built cells covering x in [minX, maxX] and z in [minZ, maxZ]; false when none do.</summary>
    public bool TryGetRange(float minX, float minZ, float maxX, float maxZ, out CellRange range)
    {
        range = default;
        if (_count == 0) return false;
        var x0 = Math.Max((long)Cell(minX) - _originX, 0);
        var z0 = Math.Max((long)Cell(minZ) - _originZ, 0);
        var x1 = Math.Min((long)Cell(maxX) - _originX, _width - 1);
        var z1 = Math.Min((long)Cell(maxZ) - _originZ, _height - 1);
        if (x0 > x1 || z0 > z1) return false;
        range = new CellRange((int)x0, (int)z0, (int)x1, (int)z1);
        return true;
    }

    /// <summary>The built cell (grid coordinates, not clamped) holding a coordinate along x or z.</summary>
    public long CellOfX(float x) => (long)Cell(x) - _originX;

    public long CellOfZ(float z) => (long)Cell(z) - _originZ;

    /// <summary>World x of the low edge of built column <paramref name="x"/>.</summary>
    public float EdgeX(long x) => (float)((x + _originX) * (double)BuiltCellSize);

    public float EdgeZ(long z) => (float)((z + _originZ) * (double)BuiltCellSize);

    /// <summary>Start and end in <see cref="Order"/> of the cells x0 to x1 of row z.</summary>
    public (int Start, int End) Row(int z, int x0, int x1)
    {
        var row = z * _width;
        return (_cellStart[row + x0], _cellStart[row + x1 + 1]);
    }

    /// <summary>Floor of the coordinate over the cell size; saturates far out, staying monotonic.</summary>
    private int Cell(float coordinate) => (int)MathF.Floor(coordinate * _inverse);

    private int CellIndex(Vector2 point)
    {
        var x = Math.Clamp((long)Cell(point.X) - _originX, 0, _width - 1);
        var z = Math.Clamp((long)Cell(point.Y) - _originZ, 0, _height - 1);
        return (int)(z * _width + x);
    }

    private void FitCells(Vector2 min, Vector2 max)
    {
        var limit = Math.Max(MinCells, (long)_count * CellsPerItem);
        while (true)
        {
            long width = (long)Cell(max.X) - Cell(min.X) + 1, height = (long)Cell(max.Y) - Cell(min.Y) + 1;
            if (width * height <= limit)
            {
                _originX = Cell(min.X);
                _originZ = Cell(min.Y);
                _width = (int)width;
                _height = (int)height;
                break;
            }
            BuiltCellSize *= 2f;
            _inverse = 1f / BuiltCellSize;
        }
        if (_cellStart.Length < _width * _height + 1) _cellStart = new int[Math.Max(_width * _height + 1, _cellStart.Length * 2)];
    }
}
