/*
 * Contract for raising a payload-free channel and for registering or removing its listeners.
 */
namespace Kestrune.Events;

/// <summary>A channel without payload.</summary>
public interface IEvent
{
    void Raise();

    void AddListener(IEventListener listener);

    void RemoveListener(IEventListener listener);

    void RemoveAll();
}
