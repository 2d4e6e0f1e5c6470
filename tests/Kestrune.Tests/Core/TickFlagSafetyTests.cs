/*
 * Checks that a behaviour is removed from every tick list it joined even if it tries to change its
 * flags while being disabled. The refused change shows up as an error in the host's log.
 */
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.Core;

public sealed class TickFlagSafetyTests
{
    [Fact]
    public void A_behaviour_that_changes_its_flags_while_disabling_still_leaves_the_lists_it_joined()
    {
        var world = new TickWorld();
        var engineErrors = new List<string>();
        world.Host.Log.AddSink((_, line) => engineErrors.Add(line));
        var dropper = world.Host.CreateObject("D").AddComponent(new FlagDropper(world.Journal) { Ticker = world.Ticker, Ticks = TickFlags.Tick | TickFlags.Late });
        Assert.Single(world.Ticker.Subscribers(TickFlags.Tick).ToArray());

        world.Host.DestroyImmediate(dropper.SceneObject);

        Assert.Empty(world.Ticker.Subscribers(TickFlags.Tick).ToArray());
        Assert.Empty(world.Ticker.Subscribers(TickFlags.Late).ToArray());
        Assert.Contains(engineErrors, e => e.Contains("cannot change while it is enabled"));
    }

    private sealed class FlagDropper(List<string> journal) : Probe("D", journal)
    {
        public override void DoDisable()
        {
            base.DoDisable();
            // The behaviour still counts as enabled inside DoDisable, so this assignment throws.
            // Unsubscribing must go on afterwards with the flags it subscribed with.
            Ticks = TickFlags.None;
        }
    }
}
