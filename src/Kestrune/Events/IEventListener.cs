/*
 * Receives payload-free raises; RaiseCall invokes OnEventRaised when it visits a listener.
 */
namespace Kestrune.Events;

public interface IEventListener
{
    void OnEventRaised();
}
