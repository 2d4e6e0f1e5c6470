using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.Core;

/// <summary>A headless host with one ticker and a journal of hook calls.</summary>
internal sealed class TickWorld
{
    public TickWorld()
    {
        Ticker = Host.Assets.Add(new Ticker { Id = "ticker" });
    }

    public HeadlessHost Host { get; } = new();

    public Ticker Ticker { get; }

    public List<string> Journal { get; } = [];

    /// <summary>An active object holding a probe subscribed to <paramref name="ticks"/>.</summary>
    public Probe Add(string name, TickFlags ticks) =>
        Host.CreateObject(name).AddComponent(new Probe(name, Journal) { Ticker = Ticker, Ticks = ticks });

    /// <summary>Steps one frame and returns the calls it made.</summary>
    public string[] Frame()
    {
        Journal.Clear();
        Host.Step();
        return [.. Journal];
    }

    public static void Reenable(Component c)
    {
        c.Enabled = false;
        c.Enabled = true;
    }
}
