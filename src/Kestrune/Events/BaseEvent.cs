using Kestrune.Core;

namespace Kestrune.Events;

/// <summary>
/// A channel without payload. <see cref="Raise"/> calls the listeners from the most recently added to
/// the first; one added during a raise is first called by the next raise, one removed during a raise
/// is not called by it; a listener that throws is logged and the rest are still called. Adding a
/// listener twice has no effect. Main thread only.
/// </summary>
public abstract class BaseEvent : BaseSO, IEvent
{
    private readonly ListenerList<IEventListener> _listeners;

    protected BaseEvent() => _listeners = new ListenerList<IEventListener>(this);

    public int ListenerCount => _listeners.Count;

    public void Raise() => _listeners.Raise(default(RaiseCall));

    public void AddListener(IEventListener listener) => _listeners.Add(listener);

    public void RemoveListener(IEventListener listener) => _listeners.Remove(listener);

    public void RemoveAll() => _listeners.Clear();
}
