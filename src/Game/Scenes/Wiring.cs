using Grimhaven.Engine.Core;
using Kestrune.DataType;
using Kestrune.Events;
using Kestrune.Variables;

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

    public static void Listen(SceneObject owner, StringVariable? variable, Action<string> target)
    {
        var response = new StringEventResponse();
        response.AddTarget(target);
        owner.AddComponent(new StringVariableListener { Event = variable, Response = response });
    }

    public static void Listen(SceneObject owner, ShortDoubleVariable? variable, Action<ShortDouble> target)
    {
        var response = new ShortDoubleEventResponse();
        response.AddTarget(target);
        owner.AddComponent(new ShortDoubleVariableListener { Event = variable, Response = response });
    }

    public static void Listen(SceneObject owner, BooleanVariable? variable, Action<bool> target)
    {
        var response = new BooleanEventResponse();
        response.AddTarget(target);
        owner.AddComponent(new BooleanVariableListener { Event = variable, Response = response });
    }

    public static void Listen(SceneObject owner, ProductDataEvent? channel, Action<ProductData?> target)
    {
        var response = new ProductDataEventResponse();
        response.AddTarget(target);
        owner.AddComponent(new ProductDataEventListener { Event = channel, Response = response });
    }

    public static void Listen(SceneObject owner, CoinGenerationEvent? channel, Action<GenerateCoin> target)
    {
        var response = new CoinGenerationResponse();
        response.AddTarget(target);
        owner.AddComponent(new CoinGenerationListener { Event = channel, Response = response });
    }
}
