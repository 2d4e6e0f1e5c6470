using System.Collections;
using Kestrune.Core;

namespace Kestrune.Collections;

/// <summary>
/// A runtime list asset gathering live objects of the run so others can walk them without knowing
/// their owners. It owns the list, not the items; it is emptied when the asset loads unless
/// <see cref="ClearOnPlay"/> is off. Main thread only.
/// </summary>
public abstract class BaseCollection<T> : BaseSO, IEnumerable<T>
{
    private readonly List<T> _list = [];

    /// <summary>Empty the list when the asset loads.</summary>
    public bool ClearOnPlay { get; set; } = true;

    public List<T> List => _list;

    public Type Type => typeof(T);

    public int Count => _list.Count;

    public T this[int index]
    {
        get => _list[index];
        set => _list[index] = value;
    }

    /// <summary>Appends <paramref name="item"/>; duplicates are kept.</summary>
    public void Add(T item) => _list.Add(item);

    /// <summary>Removes the first occurrence of <paramref name="item"/>, if any.</summary>
    public void Remove(T item) => _list.Remove(item);

    public void Clear() => _list.Clear();

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void RemoveAt(int index) => _list.RemoveAt(index);

    public void Insert(int index, T item) => _list.Insert(index, item);

    /// <summary>A copy of the items.</summary>
    public T[] ToArray() => _list.ToArray();

    /// <summary>Walks the items in order without allocating.</summary>
    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"Collection<{typeof(T).FullName}>({Count})";

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (ClearOnPlay) Clear();
    }
}
