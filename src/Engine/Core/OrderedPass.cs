namespace Grimhaven.Engine.Core;

/// <summary>
/// An ordered list of entries called in passes: the one list behind the behaviours' frame passes and the
/// framework's tick and listener lists. Adding appends; removing leaves a hole that is closed before the
/// next outermost pass, so order is add order and no change copies the list; the storage doubles only
/// when it is full. An entry added during a pass is first called by the next pass; one removed before
/// its turn is skipped. Passes may nest (an entry starting a pass of the same list). An entry that throws
/// is handed to the list's failure callback and the pass goes on. An item may be listed more than once;
/// removing it takes its most recent entry. Main thread only.
/// </summary>
public sealed class OrderedPass<T> where T : class
{
    private const int NoHandle = -1;

    private readonly Action<T, Exception> _onFailure;
    private readonly IPassHandles<T> _handles;
    private T?[] _items;
    private int[] _handleAt;
    private int[] _slotOf;
    private int[] _link;
    private int _count;
    private int _holes;
    private int _issued;
    private int _freeHandle = NoHandle;
    private int _depth;

    /// <param name="onFailure">Receives an entry whose call threw, and the exception; the pass then goes on.</param>
    /// <param name="handles">Where items keep their handles; null keeps them in a table keyed by identity.</param>
    /// <param name="capacity">Entries held before the storage first grows.</param>
    public OrderedPass(Action<T, Exception> onFailure, IPassHandles<T>? handles = null, int capacity = 16)
    {
        ArgumentNullException.ThrowIfNull(onFailure);
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _onFailure = onFailure;
        _handles = handles ?? new ReferenceHandles<T>();
        _items = new T?[capacity];
        _handleAt = new int[capacity];
        _slotOf = new int[capacity];
        _link = new int[capacity];
    }

    /// <summary>Entries listed now.</summary>
    public int Count => _count - _holes;

    /// <summary>A pass of this list is under way (it may be nested).</summary>
    public bool IsRunning => _depth > 0;

    public bool Contains(T item) => _handles.HandleOf(item) != NoHandle;

    /// <summary>Appends an entry for <paramref name="item"/>, also when it is already listed.</summary>
    public void Add(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (_count == _items.Length)
        {
            if (_holes > 0 && _depth == 0) Compact();
            else Grow();
        }
        var handle = TakeHandle();
        _items[_count] = item;
        _handleAt[_count] = handle;
        _slotOf[handle] = _count;
        // In-use handles link to the previous entry of the same item, so removals peel them latest first.
        _link[handle] = _handles.HandleOf(item);
        _handles.SetHandle(item, handle);
        _count++;
    }

    /// <summary>Removes <paramref name="item"/>'s most recent entry; false when it is not listed.</summary>
    public bool Remove(T item)
    {
        var handle = _handles.HandleOf(item);
        if (handle == NoHandle) return false;
        _items[_slotOf[handle]] = null;
        _holes++;
        _handles.SetHandle(item, _link[handle]);
        ReleaseHandle(handle);
        return true;
    }

    /// <summary>Removes every entry.</summary>
    public void Clear()
    {
        for (var slot = 0; slot < _count; slot++)
        {
            var item = _items[slot];
            if (item is null) continue;
            _items[slot] = null;
            _holes++;
            _handles.SetHandle(item, NoHandle);
            ReleaseHandle(_handleAt[slot]);
        }
    }

    /// <summary>Calls <paramref name="call"/> on every entry, the first added first.</summary>
    public void Run<TCall>(TCall call) where TCall : struct, IPassCall<T>
    {
        var count = BeginPass();
        try
        {
            for (var slot = 0; slot < count; slot++) CallAt(slot, ref call);
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>Calls <paramref name="call"/> on every entry, the most recently added first.</summary>
    public void RunBackward<TCall>(TCall call) where TCall : struct, IPassCall<T>
    {
        var count = BeginPass();
        try
        {
            for (var slot = count - 1; slot >= 0; slot--) CallAt(slot, ref call);
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>A copy of the entries in pass order; it allocates, so it is for tools and tests.</summary>
    public T[] ToArray()
    {
        var copy = new T[Count];
        var n = 0;
        for (var slot = 0; slot < _count; slot++)
            if (_items[slot] is { } item) copy[n++] = item;
        return copy;
    }

    // Slots past the count taken here are entries added during the pass: the next pass calls them.
    private int BeginPass()
    {
        if (_depth == 0) Compact();
        _depth++;
        return _count;
    }

    private void CallAt<TCall>(int slot, ref TCall call) where TCall : struct, IPassCall<T>
    {
        // Read from the field each time: an add during the pass may have grown the storage.
        var item = _items[slot];
        if (item is null) return;
        try
        {
            call.Visit(item);
        }
        catch (Exception e)
        {
            _onFailure(item, e);
        }
    }

    private void Compact()
    {
        if (_holes == 0) return;
        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var item = _items[read];
            if (item is null) continue;
            var handle = _handleAt[read];
            _items[write] = item;
            _handleAt[write] = handle;
            _slotOf[handle] = write;
            write++;
        }
        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }

    // Handles in use never outnumber the slots, so the handle tables grow with the slots.
    private void Grow()
    {
        var size = _items.Length * 2;
        Array.Resize(ref _items, size);
        Array.Resize(ref _handleAt, size);
        Array.Resize(ref _slotOf, size);
        Array.Resize(ref _link, size);
    }

    // Free handles are chained through the same links, so a handle is reused without allocating.
    private int TakeHandle()
    {
        if (_freeHandle == NoHandle) return _issued++;
        var handle = _freeHandle;
        _freeHandle = _link[handle];
        return handle;
    }

    private void ReleaseHandle(int handle)
    {
        _link[handle] = _freeHandle;
        _freeHandle = handle;
    }
}
