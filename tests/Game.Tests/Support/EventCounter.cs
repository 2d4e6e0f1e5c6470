using Grimhaven.Engine.Hosting;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.Support;

/// <summary>Counts how often a channel was raised.</summary>
public sealed class EventCounter : IEventListener
{
    public int Count { get; private set; }

    public void OnEventRaised() => Count++;

    /// <summary>A new channel <paramref name="id"/> among the assets of <paramref name="host"/>, counted by <paramref name="counter"/>.</summary>
    public static Event Channel(EngineHost host, string id, out EventCounter counter)
    {
        ArgumentNullException.ThrowIfNull(host);
        var channel = host.Assets.Add(new Event { Id = id });
        counter = new EventCounter();
        channel.AddListener(counter);
        return channel;
    }
}
