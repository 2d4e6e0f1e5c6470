using System.Collections;

namespace Grimhaven.Engine.Core;

/// <summary>
/// The ordered child or root list of the scene tree. Pools move thousands of objects in and out of these lists every
/// second, from anywhere in the order, so removal leaves a hole at the slot the item remembers (constant time, no
/// search and no shifting) and the holes are closed in one pass at the next read by position or walk. Order and
/// indices read exactly as an ordinary list's would. Each item is in at most one list at a time.
/// </summary>
internal sealed class SiblingList<T> : IReadOnlyList<T> where T : class, ISiblingSlot
{
    private T?[] _items = new T?[4];
    private int _end;
    private int _holes;
    private int _version;

    public int Count => _end - _holes;

    public T this[int index]
    {
        get
        {
            Compact();
            if ((uint)index >= (uint)_end) throw new ArgumentOutOfRangeException(nameof(index));
            return _items[index]!;
        }
    }

    public void Add(T item)
    {
        // A full array with holes in it is closed up rather than grown, so churn never grows it.
        if (_end == _items.Length)
        {
            if (_holes > 0) Compact();
            else Grow();
        }
        _items[_end] = item;
        item.SiblingSlot = _end++;
        _version++;
    }

    /// <summary>Removes <paramref name="item"/> if it is here, in constant time.</summary>
    public bool Remove(T item)
    {
        var slot = item.SiblingSlot;
        if ((uint)slot >= (uint)_end || !ReferenceEquals(_items[slot], item)) return false;
        _items[slot] = null;
        item.SiblingSlot = -1;
        _holes++;
        _version++;
        // The newest item leaving (a pool taking back what it just gave) closes its hole at once.
        while (_end > 0 && _items[_end - 1] is null)
        {
            _end--;
            _holes--;
        }
        return true;
    }

    public int IndexOf(T item)
    {
        Compact();
        var slot = item.SiblingSlot;
        return (uint)slot < (uint)_end && ReferenceEquals(_items[slot], item) ? slot : -1;
    }

    /// <summary>Puts <paramref name="item"/> at <paramref name="index"/> (clamped), moving the later items up one.</summary>
    public void Insert(int index, T item)
    {
        Compact();
        index = Math.Clamp(index, 0, _end);
        if (_end == _items.Length) Grow();
        Array.Copy(_items, index, _items, index + 1, _end - index);
        _end++;
        _items[index] = item;
        for (var i = index; i < _end; i++) _items[i]!.SiblingSlot = i;
        _version++;
    }

    public Enumerator GetEnumerator()
    {
        Compact();
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Compact()
    {
        if (_holes == 0) return;
        var kept = 0;
        for (var i = 0; i < _end; i++)
        {
            if (_items[i] is not { } item) continue;
            _items[kept] = item;
            item.SiblingSlot = kept++;
        }
        Array.Clear(_items, kept, _end - kept);
        _end = kept;
        _holes = 0;
    }

    private void Grow() => Array.Resize(ref _items, _items.Length * 2);

    /// <summary>Walks the items in order; like a list's, it throws when the list changes under it.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly SiblingList<T> _list;
        private readonly int _version;
        private int _index;

        internal Enumerator(SiblingList<T> list)
        {
            _list = list;
            _version = list._version;
            _index = -1;
            Current = null!;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _list._version) throw new InvalidOperationException("The list changed while it was walked.");
            if (++_index >= _list._end) return false;
            Current = _list._items[_index]!;
            return true;
        }

        public void Reset()
        {
            _index = -1;
            Current = null!;
        }

        public readonly void Dispose() { }
    }
}
