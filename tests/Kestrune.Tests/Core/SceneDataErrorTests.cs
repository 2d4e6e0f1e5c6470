/*
 * Adds an incompletely wired behaviour to an object, which enables it at once, and then compares
 * the captured errors. The whole error list is compared, so a second message would fail the test
 * as well. The capture is disposed after each test.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.Core;
using Kestrune.Events;

namespace Grimhaven.Kestrune.Tests.Core;

/// <summary>Wiring left out of a scene is reported by name and the behaviour still enables.</summary>
public sealed class SceneDataErrorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_behaviour_with_tick_flags_but_no_ticker_is_logged_and_still_enabled()
    {
        var probe = _host.CreateObject("Lost").AddComponent(new Probe("Lost", _journal) { Ticks = TickFlags.Tick });

        Assert.Equal([$"{probe} has tick flags but no ticker"], _log.Errors);
        Assert.Contains("Lost.DoEnable", _journal);
    }

    [Fact]
    public void A_listener_without_a_channel_is_logged_and_still_enabled()
    {
        var listener = _host.CreateObject("Deaf").AddComponent(new EventListener());

        Assert.Equal([$"{listener} has no event to listen to"], _log.Errors);
        Assert.True(listener.IsActiveAndEnabled);
        // Takes the listener through disabling as well, still with no channel set.
        listener.Enabled = false;
    }
}
