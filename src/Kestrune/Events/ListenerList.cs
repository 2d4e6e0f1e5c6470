namespace Kestrune.Events;

/// <summary>
/// A channel's listeners in registration order, compared by identity, each at most once. The array
/// is replaced on every change, so a raise walks the listeners registered when it began.
/// </summary>
internal sealed class ListenerList<TListener> where TListener : class
{
    private TListener[] _items = [];

    internal TListener[] Items => _items;

    internal int Count => _items.Length;

    internal void Add(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (IndexOf(listener) >= 0) return;
        _items = [.. _items, listener];
    }

    internal void Remove(TListener listener)
    {
        var index = IndexOf(listener);
        if (index < 0) return;
        var next = new TListener[_items.Length - 1];
        Array.Copy(_items, 0, next, 0, index);
        Array.Copy(_items, index + 1, next, index, next.Length - index);
        _items = next;
    }

    internal void Clear() => _items = [];

    /// <summary>
    /// Whether <paramref name="listener"/>, taken from <paramref name="snapshot"/>, is still to be
    /// called: one removed by another listener during the raise is skipped.
    /// </summary>
    internal bool IsStillRegistered(TListener[] snapshot, TListener listener) =>
        ReferenceEquals(snapshot, _items) || IndexOf(listener) >= 0;

    private int IndexOf(TListener listener)
    {
        var items = _items;
        for (var i = 0; i < items.Length; i++)
            if (ReferenceEquals(items[i], listener)) return i;
        return -1;
    }
}
