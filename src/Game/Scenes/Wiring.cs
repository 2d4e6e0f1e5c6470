using Grimhaven.Engine.Core;
using Kestrune.Events;

namespace Duskward.Scenes;

/// <summary>Connects a channel to the method that answers it, through a listener on the answering object, as scene data would.</summary>
internal static class Wiring
{
    public static void Listen(SceneObject owner, Event? channel, Action target)
    {
        var response = new EventResponse();
        response.AddTarget(target);
        owner.AddComponent(new EventListener { Event = channel, Response = response });
    }

    public static void Listen(SceneObject owner, DictionaryEvent? channel, Action<Dictionary<string, object>> target)
    {
        var response = new DictionaryEventResponse();
        response.AddTarget(target);
        owner.AddComponent(new DictionaryEventListener { Event = channel, Response = response });
    }

    public static void Listen(SceneObject owner, ProductDataEvent? channel, Action<ProductData?> target)
    {
        var response = new ProductDataEventResponse();
        response.AddTarget(target);
        owner.AddComponent(new ProductDataEventListener { Event = channel, Response = response });
    }
}
