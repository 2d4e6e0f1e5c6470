/*
 * Ties an event channel or a variable to a handler by adding a listener component to the owner
 * object. The typed overloads only name the four matching types and pass on to the private generic
 * Listen, which builds the response, adds the target and attaches the listener. The plain Event
 * overload does these steps itself, as its handler takes no value. Callers need no type arguments,
 * because the channel's type picks the overload.
 */
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Kestrune.DataType;
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.Scenes;

/// <summary>Connects a channel to the method that answers it, through a listener on the answering object, as scene data would.</summary>
internal static class Wiring
{
    /// <summary>
    /// Each call adds a new listener, so calling twice with the same arguments leaves two on the
    /// owner. A null channel is accepted and stored in the listener as it is.
    /// </summary>
    public static void Listen(SceneObject owner, Event? channel, Action target)
    {
        var response = new EventResponse();
        response.AddTarget(target);
        owner.AddComponent(new EventListener { Event = channel, Response = response });
    }

    public static void Listen(SceneObject owner, DictionaryEvent? channel, Action<Dictionary<string, object>> target) =>
        Listen<Dictionary<string, object>, DictionaryEvent, DictionaryEventResponse, DictionaryEventListener>(owner, channel, target);

    /// <summary>
    /// A variable can stand where a channel is expected because StringVariable is itself an
    /// IEvent&lt;string&gt;, as the constraint on TChannel demands.
    /// </summary>
    public static void Listen(SceneObject owner, StringVariable? variable, Action<string> target) =>
        Listen<string, StringVariable, StringEventResponse, StringVariableListener>(owner, variable, target);

    public static void Listen(SceneObject owner, ShortDoubleVariable? variable, Action<ShortDouble> target) =>
        Listen<ShortDouble, ShortDoubleVariable, ShortDoubleEventResponse, ShortDoubleVariableListener>(owner, variable, target);

    public static void Listen(SceneObject owner, IntegerVariable? variable, Action<int> target) =>
        Listen<int, IntegerVariable, IntegerEventResponse, IntegerVariableListener>(owner, variable, target);

    public static void Listen(SceneObject owner, FloatVariable? variable, Action<float> target) =>
        Listen<float, FloatVariable, FloatEventResponse, FloatVariableListener>(owner, variable, target);

    public static void Listen(SceneObject owner, BooleanVariable? variable, Action<bool> target) =>
        Listen<bool, BooleanVariable, BooleanEventResponse, BooleanVariableListener>(owner, variable, target);

    /// <summary>
    /// The payload type is nullable here, so the handler must cope with a null ProductData.
    /// </summary>
    public static void Listen(SceneObject owner, ProductDataEvent? channel, Action<ProductData?> target) =>
        Listen<ProductData?, ProductDataEvent, ProductDataEventResponse, ProductDataEventListener>(owner, channel, target);

    public static void Listen(SceneObject owner, CoinGenerationEvent? channel, Action<GenerateCoin> target) =>
        Listen<GenerateCoin, CoinGenerationEvent, CoinGenerationResponse, CoinGenerationListener>(owner, channel, target);

    public static void Listen(SceneObject owner, PlayAudioEvent? channel, Action<AudioClip> target) =>
        Listen<AudioClip, PlayAudioEvent, PlayAudioEventResponse, PlayAudioEventListener>(owner, channel, target);

    public static void Listen(SceneObject owner, LoadingScreenEvent? channel, Action<LoadingScreenData> target) =>
        Listen<LoadingScreenData, LoadingScreenEvent, LoadingScreenEventResponse, LoadingScreenEventListener>(owner, channel, target);

    public static void Listen(SceneObject owner, AdsShowRewardedEvent? channel, Action<AdsShowRewardedData> target) =>
        Listen<AdsShowRewardedData, AdsShowRewardedEvent, AdsShowRewardedEventResponse, AdsShowRewardedEventListener>(owner, channel, target);

    /// <summary>
    /// The constraints reject a mismatched set at compile time, such as an IntegerVariable with a
    /// string handler, and new() lets the method create the response and listener itself.
    /// </summary>
    private static void Listen<T, TChannel, TResponse, TListener>(SceneObject owner, TChannel? channel, Action<T> target)
        where TChannel : class, IEvent<T>
        where TResponse : BaseEventResponse<T>, new()
        where TListener : BaseEventListener<T, TChannel, TResponse>, new()
    {
        var response = new TResponse();
        // The target goes in before the listener is attached, so the response is complete by the
        // time the component is on the owner.
        response.AddTarget(target);
        owner.AddComponent(new TListener { Event = channel, Response = response });
    }
}
