namespace Kestrune.Events;

/// <summary>A channel with a payload of type <typeparamref name="T"/>.</summary>
public interface IEvent<T>
{
    void Raise(T value);

    void AddListener(IEventListener<T> listener);

    void RemoveListener(IEventListener<T> listener);

    void RemoveAll();
}
