namespace Grimhaven.Engine.Core;

/// <summary>Handles kept in a table keyed by identity, for items that have no field of their own to hold one.</summary>
internal sealed class ReferenceHandles<T> : IPassHandles<T> where T : class
{
    // Removing frees a table entry that the next add reuses, so churn at a steady size allocates nothing.
    private readonly Dictionary<T, int> _handles = new(ReferenceEqualityComparer.Instance);

    public int HandleOf(T item) => _handles.TryGetValue(item, out var handle) ? handle : -1;

    public void SetHandle(T item, int handle)
    {
        if (handle < 0) _handles.Remove(item);
        else _handles[item] = handle;
    }
}
