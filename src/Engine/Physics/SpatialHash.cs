using System.Runtime.CompilerServices;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// A uniform grid of square cells over the ground plane (x, z), stored as a hash of the occupied cells.
/// Each cell holds a list of items; an item covering several cells is listed in each. Clearing keeps
/// the arrays, so a grid rebuilt every step allocates nothing once it has grown to the scene.
/// </summary>
internal sealed class SpatialHash<T>
{
    /// <summary>Coordinates beyond this many cells from the origin count as unplaceable.</summary>
    private const double MaxCellCoordinate = 1e9;

    private int[] _bucketCell = new int[64];
    private int[] _bucketStamp = new int[64];
    private long[] _cellKey = new long[32];
    private int[] _cellHead = new int[32];
    private T[] _items = new T[64];
    private int[] _next = new int[64];
    private int _cellCount;
    private int _entryCount;
    private int _stamp = 1;
    private float _cellSize;

    public SpatialHash(float cellSize) => CellSize = cellSize;

    /// <summary>Edge of a cell in world units; changing it empties the grid.</summary>
    public float CellSize
    {
        get => _cellSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "Cells need a positive size.");
            _cellSize = value;
            Clear();
        }
    }

    public void Clear()
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>()) Array.Clear(_items, 0, _entryCount);
        _cellCount = 0;
        _entryCount = 0;
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_bucketStamp);
            _stamp = 1;
        }
    }

    /// <summary>
    /// The cells covering x in [minX, maxX] and z in [minZ, maxZ]. False when a bound is not finite or
    /// lies absurdly far away.
    /// </summary>
    public bool TryGetCellRange(float minX, float minZ, float maxX, float maxZ, out CellRange range)
    {
        range = default;
        double x0 = Math.Floor(minX / (double)_cellSize), z0 = Math.Floor(minZ / (double)_cellSize);
        double x1 = Math.Floor(maxX / (double)_cellSize), z1 = Math.Floor(maxZ / (double)_cellSize);
        if (!(Math.Abs(x0) <= MaxCellCoordinate && Math.Abs(z0) <= MaxCellCoordinate
            && Math.Abs(x1) <= MaxCellCoordinate && Math.Abs(z1) <= MaxCellCoordinate)) return false;
        if (x1 < x0 || z1 < z0) return false;
        range = new CellRange((int)x0, (int)z0, (int)x1, (int)z1);
        return true;
    }

    public int CellOf(float coordinate) => (int)Math.Clamp(Math.Floor(coordinate / (double)_cellSize), -MaxCellCoordinate, MaxCellCoordinate);

    public void Insert(in CellRange range, T item)
    {
        for (var x = range.MinX; x <= range.MaxX; x++)
        for (var z = range.MinZ; z <= range.MaxZ; z++)
            Insert(x, z, item);
    }

    public void Insert(int x, int z, T item)
    {
        var cell = FindOrAddCell(Key(x, z));
        if (_entryCount == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
            Array.Resize(ref _next, _next.Length * 2);
        }
        var entry = _entryCount++;
        _items[entry] = item;
        _next[entry] = _cellHead[cell];
        _cellHead[cell] = entry;
    }

    /// <summary>The first entry of a cell, or -1 when the cell is empty; walk on with <see cref="Next"/>.</summary>
    public int First(int x, int z)
    {
        var key = Key(x, z);
        var mask = _bucketCell.Length - 1;
        for (var bucket = Hash(key, mask); ; bucket = (bucket + 1) & mask)
        {
            if (_bucketStamp[bucket] != _stamp) return -1;
            var cell = _bucketCell[bucket];
            if (_cellKey[cell] == key) return _cellHead[cell];
        }
    }

    public int Next(int entry) => _next[entry];

    public T Item(int entry) => _items[entry];

    private int FindOrAddCell(long key)
    {
        if ((_cellCount + 1) * 2 > _bucketCell.Length) GrowBuckets();
        var mask = _bucketCell.Length - 1;
        var bucket = Hash(key, mask);
        while (_bucketStamp[bucket] == _stamp)
        {
            var cell = _bucketCell[bucket];
            if (_cellKey[cell] == key) return cell;
            bucket = (bucket + 1) & mask;
        }
        if (_cellCount == _cellKey.Length)
        {
            Array.Resize(ref _cellKey, _cellKey.Length * 2);
            Array.Resize(ref _cellHead, _cellHead.Length * 2);
        }
        var added = _cellCount++;
        _cellKey[added] = key;
        _cellHead[added] = -1;
        _bucketStamp[bucket] = _stamp;
        _bucketCell[bucket] = added;
        return added;
    }

    private void GrowBuckets()
    {
        var size = _bucketCell.Length * 2;
        _bucketCell = new int[size];
        _bucketStamp = new int[size];
        var mask = size - 1;
        for (var cell = 0; cell < _cellCount; cell++)
        {
            var bucket = Hash(_cellKey[cell], mask);
            while (_bucketStamp[bucket] == _stamp) bucket = (bucket + 1) & mask;
            _bucketStamp[bucket] = _stamp;
            _bucketCell[bucket] = cell;
        }
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private static int Hash(long key, int mask) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;
}
