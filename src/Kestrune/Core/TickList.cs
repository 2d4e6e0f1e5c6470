namespace Kestrune.Core;

/// <summary>
/// One ordered list of tick subscribers. The array is never changed once published: every change
/// builds a new one and swaps it in, so a pass keeps running over the array it started with.
/// </summary>
internal sealed class TickList
{
    private readonly TickFlags _hook;
    private IEntity[] _entries = [];

    internal TickList(TickFlags hook) => _hook = hook;

    internal ReadOnlySpan<IEntity> Entries => Volatile.Read(ref _entries);

    /// <summary>Appends <paramref name="entity"/>, also when it is already in the list.</summary>
    internal void Add(IEntity entity)
    {
        while (true)
        {
            var old = Volatile.Read(ref _entries);
            var next = new IEntity[old.Length + 1];
            old.CopyTo(next, 0);
            next[^1] = entity;
            if (Interlocked.CompareExchange(ref _entries, next, old) == old) return;
        }
    }

    /// <summary>Removes the most recently added entry of <paramref name="entity"/>; nothing when there is none.</summary>
    internal void Remove(IEntity entity)
    {
        while (true)
        {
            var old = Volatile.Read(ref _entries);
            var index = LastIndexOf(old, entity);
            if (index < 0) return;
            IEntity[] next = old.Length == 1 ? [] : new IEntity[old.Length - 1];
            Array.Copy(old, 0, next, 0, index);
            Array.Copy(old, index + 1, next, index, old.Length - index - 1);
            if (Interlocked.CompareExchange(ref _entries, next, old) == old) return;
        }
    }

    private static int LastIndexOf(IEntity[] entries, IEntity entity)
    {
        for (var i = entries.Length - 1; i >= 0; i--)
            if (ReferenceEquals(entries[i], entity)) return i;
        return -1;
    }

    /// <summary>Calls the list's hook on every entry in order. An exception ends the pass.</summary>
    internal void Run()
    {
        var entries = Volatile.Read(ref _entries);
        switch (_hook)
        {
            case TickFlags.Early:
                foreach (var e in entries) e.EarlyTick();
                break;
            case TickFlags.Tick:
                foreach (var e in entries) e.Tick();
                break;
            case TickFlags.Late:
                foreach (var e in entries) e.LateTick();
                break;
            case TickFlags.Fixed:
                foreach (var e in entries) e.FixedTick();
                break;
        }
    }
}
