using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// The grid. Each collider no wider than a cell is kept once, in the cell of its bounds' low corner; a search
/// widens its box towards low x and z by the widest such collider, so it meets each one exactly once and
/// needs no marks to drop repeats. What sphere queries read (each ball, then a <see cref="SphereTag"/>) is
/// packed in cell order; the full <see cref="GridEntry"/> records, and whole shapes other than balls, stay
/// in the order they were staged and are reached from a cell through the grid's order, so a sync scatters
/// only the small records. Wider colliders, those absurdly far out, and those placed between syncs are loose
/// entries every search checks.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const int NoEntry = -1;

    /// <summary>Low corners farther out than this many cells would stretch the dense grid over nothing.</summary>
    private const float MaxCellsFromOrigin = 1e5f;

    private readonly CellGrid _grid = new(2f);
    // In staging order (the grid's item order), with the shapes of entries that are not balls.
    private GridEntry[] _entries = new GridEntry[64];
    private WorldShape[] _entryShapes = new WorldShape[64];

    // In cell order, what a sphere query reads of each entry: first its ball (centre and radius in w, or w = -1
    // for other shapes), kept apart so the scan of a cell's candidates reads as little as it can; then its tag.
    private Vector4[] _balls = new Vector4[64];
    private SphereTag[] _tags = new SphereTag[64];
    private Vector2[] _corners = new Vector2[64];
    private int _entryCount;
    private GridEntry[] _loose = new GridEntry[16];
    private WorldShape[] _looseShapes = new WorldShape[16];
    private int _looseCount;

    // Per registration slot: its entry's index in _entries (>= 0), ~index in _loose (< -1), or NoEntry.
    private int[] _entryOf = new int[64];

    private Vector2 _reach;
    private int _placedSinceSync;

    /// <summary>
    /// Packs the snapshots of every collider into the grid, first taking new ones when
    /// <paramref name="refresh"/> is set (one pass, while each collider is at hand); else reads no transform.
    /// </summary>
    private void RebuildGrid(bool refresh)
    {
        _looseCount = 0;
        _placedSinceSync = 0;
        _reach = Vector2.Zero;
        ResetOccupied();
        var staged = 0;
        var far = MaxCellsFromOrigin * _grid.CellSize;
        if (_entries.Length < _registeredCount)
        {
            _corners = new Vector2[_registered.Length];
            _entries = new GridEntry[_registered.Length];
            _entryShapes = new WorldShape[_registered.Length];
            _balls = new Vector4[_registered.Length];
            _tags = new SphereTag[_registered.Length];
        }
        _seekerCount = 0;
        if (_seekerSlots.Length < _registeredCount) _seekerSlots = new int[_registered.Length];
        for (var slot = 0; slot < _registeredCount; slot++)
        {
            var collider = _registered[slot];
            if (refresh) Refresh(collider, _transforms[slot]);
            if (collider.Seeks) _seekerSlots[_seekerCount++] = slot;
            ref readonly var shape = ref collider.Shape;
            _entryOf[slot] = NoEntry;
            if (!shape.HasFiniteBounds) continue; // nowhere to be found
            GrowOccupied(shape);
            var extent = new Vector2(shape.Max.X - shape.Min.X, shape.Max.Z - shape.Min.Z);
            if (extent.X > _grid.CellSize || extent.Y > _grid.CellSize || MathF.Abs(shape.Min.X) > far || MathF.Abs(shape.Min.Z) > far)
            {
                AddLoose(collider);
                continue;
            }
            _reach = Vector2.Max(_reach, extent);
            ref var entry = ref _entries[staged];
            entry = new GridEntry(collider);
            if (!entry.IsBall) _entryShapes[staged] = shape;
            _entryOf[slot] = staged;
            _corners[staged++] = new Vector2(shape.Min.X, shape.Min.Z);
        }
        _grid.Build(_corners.AsSpan(0, staged));
        // Read the entries in staging order and scatter their sphere records into cell order.
        var places = _grid.Places;
        for (var i = 0; i < places.Length; i++)
        {
            ref readonly var entry = ref _entries[i];
            var k = places[i];
            _balls[k] = entry.IsBall ? new Vector4(entry.Center, entry.Radius) : new Vector4(0f, 0f, 0f, -1f);
            ref var tag = ref _tags[k];
            tag.Collider = _registered[entry.Slot];
            tag.LayerBit = entry.LayerBit;
            tag.Id = entry.Id;
        }
        // Entries past the new end would keep colliders gone since alive.
        if (_entryCount > staged) Array.Clear(_tags, staged, _entryCount - staged);
        _entryCount = staged;
        SortByLayer();
    }

    /// <summary>
    /// Places a collider enabled or resized between syncs, as a loose entry, so queries see it at once. Its
    /// old entry goes stale; once enough have piled up the grid is packed again.
    /// </summary>
    private void PlaceBetweenSyncs(Collider collider)
    {
        Refresh(collider);
        if (++_placedSinceSync > _registeredCount / 4 + 64)
        {
            RebuildGrid(refresh: false);
            return;
        }
        DropEntry(collider.Slot);
        if (!collider.Shape.HasFiniteBounds) return;
        GrowOccupied(collider.Shape);
        AddLoose(collider);
    }

    private void AddLoose(Collider collider)
    {
        if (_looseCount == _loose.Length)
        {
            Array.Resize(ref _loose, _looseCount * 2);
            Array.Resize(ref _looseShapes, _looseCount * 2);
        }
        _loose[_looseCount] = new GridEntry(collider);
        _looseShapes[_looseCount] = collider.Shape;
        _entryOf[collider.Slot] = ~_looseCount;
        _looseCount++;
    }

    /// <summary>Makes the slot's entry stale, so no search reports it again.</summary>
    private void DropEntry(int slot)
    {
        var entry = _entryOf[slot];
        if (entry >= 0)
        {
            _entries[entry].Slot = -1;
            _tags[_grid.Places[entry]].Collider = null;
        }
        else if (entry != NoEntry)
        {
            _loose[~entry].Slot = -1;
        }

        _entryOf[slot] = NoEntry;
    }

    /// <summary>Follows a collider moved to another registration slot.</summary>
    private void MoveEntry(int from, int to)
    {
        var entry = _entryOf[from];
        _entryOf[to] = entry;
        if (entry >= 0) _entries[entry].Slot = to;
        else if (entry != NoEntry) _loose[~entry].Slot = to;
    }

    /// <summary>The built cells holding the low corners of every grid entry that can touch [min, max] on the ground.</summary>
    private bool TryGetCells(Vector3 min, Vector3 max, out CellRange range) =>
        _grid.TryGetRange(min.X - _reach.X, min.Z - _reach.Y, max.X, max.Z, out range);
}
