using Grimhaven.Engine.Hosting;
using Kestrune.Events;

namespace Grimhaven.Kestrune.Tests.Events;

/// <summary>A host with one payload-less channel and listeners that write their name into a journal when raised.</summary>
internal sealed class ChannelWorld
{
    public ChannelWorld() => Channel = Host.Assets.Add(new Event { Id = "channel" });

    public HeadlessHost Host { get; } = new();

    public Event Channel { get; }

    public List<string> Journal { get; } = [];

    /// <summary>An enabled listener whose response writes <paramref name="name"/>, then runs <paramref name="then"/>.</summary>
    public EventListener Listener(string name, Action? then = null, bool enabled = true)
    {
        var response = new EventResponse();
        response.AddTarget(() =>
        {
            Journal.Add(name);
            then?.Invoke();
        });
        return Host.CreateObject(name).AddComponent(new EventListener { Event = Channel, Response = response, Enabled = enabled });
    }

    public string[] Raise()
    {
        Journal.Clear();
        Channel.Raise();
        return [.. Journal];
    }
}
