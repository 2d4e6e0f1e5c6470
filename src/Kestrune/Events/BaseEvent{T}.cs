using Kestrune.Core;

namespace Kestrune.Events;

/// <summary>
/// A channel with a payload of type <typeparamref name="T"/>; listeners are called from the most
/// recently added to the first, as on <see cref="BaseEvent"/>.
/// </summary>
public abstract class BaseEvent<T> : BaseSO, IEvent<T>
{
    private readonly ListenerList<IEventListener<T>> _listeners;

    protected BaseEvent() => _listeners = new ListenerList<IEventListener<T>>(this);

    public int ListenerCount => _listeners.Count;

    public virtual void Raise(T value) => _listeners.Raise(new RaiseCall<T>(value));

    public void AddListener(IEventListener<T> listener) => _listeners.Add(listener);

    public void RemoveListener(IEventListener<T> listener) => _listeners.Remove(listener);

    public void RemoveAll() => _listeners.Clear();
}
