/*
 * Checks the life cycle of a BaseSO asset that is switched on and off by direct calls. A recording
 * asset writes each hook to the world's journal, and running a frame shows whether it is
 * subscribed to the ticker.
 */
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.Core;

public class BaseSOTests
{
    [Fact]
    public void Enable_and_Disable_bind_listen_and_tick_in_pairs_without_the_enable_hooks()
    {
        var world = new TickWorld();
        var asset = world.Host.Assets.Add(new RecordingAsset(world.Journal) { Id = "asset", Ticker = world.Ticker, Ticks = TickFlags.Tick });

        asset.Enable();
        Assert.Equal(["BindVariable", "ListenEvents"], world.Journal);
        Assert.Equal(["Tick"], world.Frame());

        // Emptied so that the next comparison sees only the hooks of Disable. The frame after it
        // must be empty, which proves that the tick subscription is gone too.
        world.Journal.Clear();
        asset.Disable();
        Assert.Equal(["StopListenEvents", "UnbindVariable"], world.Journal);
        Assert.Empty(world.Frame());
    }

    private sealed class RecordingAsset(List<string> journal) : BaseSO
    {
        public override void BindVariable() => journal.Add(nameof(BindVariable));

        public override void ListenEvents() => journal.Add(nameof(ListenEvents));

        public override void Tick() => journal.Add(nameof(Tick));

        public override void StopListenEvents() => journal.Add(nameof(StopListenEvents));

        public override void UnbindVariable() => journal.Add(nameof(UnbindVariable));
    }
}
