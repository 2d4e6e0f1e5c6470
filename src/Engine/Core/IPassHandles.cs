namespace Grimhaven.Engine.Core;

/// <summary>
/// Where an <see cref="OrderedPass{T}"/> keeps, for each item, the handle of its most recent entry.
/// A handle stays the same while compaction moves entries, so only adding and removing touch it.
/// </summary>
public interface IPassHandles<in T>
{
    /// <summary>The handle of <paramref name="item"/>'s most recent entry, or -1 when it is not listed.</summary>
    int HandleOf(T item);

    /// <summary>Records <paramref name="handle"/> for <paramref name="item"/>; -1 means it is no longer listed.</summary>
    void SetHandle(T item, int handle);
}
