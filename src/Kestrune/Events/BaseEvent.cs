using Kestrune.Core;

namespace Kestrune.Events;

/// <summary>
/// A channel without payload. <see cref="Raise"/> calls the listeners from the most recently added to
/// the first; one added during a raise is first called by the next raise, one removed during a raise
/// is not called by it. Adding a listener twice has no effect. Main thread only.
/// </summary>
public abstract class BaseEvent : BaseSO, IEvent
{
    private readonly ListenerList<IEventListener> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void Raise()
    {
        var snapshot = _listeners.Items;
        for (var i = snapshot.Length - 1; i >= 0; i--)
        {
            var listener = snapshot[i];
            if (_listeners.IsStillRegistered(snapshot, listener)) listener.OnEventRaised();
        }
    }

    public void AddListener(IEventListener listener) => _listeners.Add(listener);

    public void RemoveListener(IEventListener listener) => _listeners.Remove(listener);

    public void RemoveAll() => _listeners.Clear();
}
