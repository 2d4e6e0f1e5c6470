using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Core;

namespace Kestrune.Events;

/// <summary>
/// A channel's listeners in registration order, compared by identity, each at most once. Registering
/// and removing copy nothing; a raise skips one removed before its turn and not the one added during it.
/// </summary>
internal sealed class ListenerList<TListener> where TListener : class
{
    private readonly OrderedPass<TListener> _entries;

    internal ListenerList(Asset channel) =>
        _entries = new OrderedPass<TListener>((listener, e) => ChannelRegistration.ReportFailure(channel, listener, e));

    internal int Count => _entries.Count;

    internal void Add(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!_entries.Contains(listener)) _entries.Add(listener);
    }

    internal void Remove(TListener listener) => _entries.Remove(listener);

    internal void Clear() => _entries.Clear();

    /// <summary>Calls <paramref name="call"/> on each listener, the most recently registered first.</summary>
    internal void Raise<TCall>(TCall call) where TCall : struct, IPassCall<TListener> => _entries.RunBackward(call);
}
