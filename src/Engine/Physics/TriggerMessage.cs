/*
 * Delivers one trigger contact to a component by calling the handler method that matches its
 * phase.
 */
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

internal readonly struct TriggerMessage(Collider other, TriggerPhase phase) : IContactMessage
{
    public void SendTo(Component component)
    {
        // Components that do not implement ITriggerHandler are passed over silently.
        if (component is not ITriggerHandler handler) return;
        switch (phase)
        {
            case TriggerPhase.Enter: handler.OnTriggerEnter(other); break;
            case TriggerPhase.Stay: handler.OnTriggerStay(other); break;
            default: handler.OnTriggerExit(other); break;
        }
    }

    public string Describe() => $"trigger {phase} with {other}";
}
