/*
 * Tests how event channels call their listeners: the order, changes to the listener list in the
 * middle of a raise, nested raises, failing responses, typed payloads and dispatchers. Most tests
 * build a ChannelWorld, add named listeners and compare the names its Raise returns. That method
 * empties the journal first, so each comparison covers a single raise. Listeners run newest first,
 * which is why the expected arrays read backwards from the order of creation.
 */
using Kestrune.Events;

namespace Grimhaven.Kestrune.Tests.Events;

public class ChannelTests
{
    [Fact]
    public void Listeners_run_from_the_most_recently_enabled_to_the_first()
    {
        var world = new ChannelWorld();
        var l1 = world.Listener("L1");
        world.Listener("L2");
        world.Listener("L3");
        Assert.Equal(["L3", "L2", "L1"], world.Raise());

        // Enabling again registers L1 anew, which moves it from the last place to the first.
        l1.Enabled = false;
        l1.Enabled = true;
        Assert.Equal(["L1", "L3", "L2"], world.Raise());
    }

    [Fact]
    public void Adding_a_listener_twice_registers_it_once_and_one_removal_unregisters_it()
    {
        var world = new ChannelWorld();
        var l1 = world.Listener("L1");
        // L1 was already registered when it was enabled, so this second add must change nothing.
        // Otherwise the single removal below would leave one entry behind.
        world.Channel.AddListener(l1);
        Assert.Equal(["L1"], world.Raise());

        world.Channel.RemoveListener(l1);
        Assert.Empty(world.Raise());
        // Removing a listener that is no longer registered has no effect, and the count stays at
        // zero rather than going below it.
        world.Channel.RemoveListener(l1);
        Assert.Equal(0, world.Channel.ListenerCount);
    }

    [Fact]
    public void A_listener_that_disables_itself_while_raised_leaves_the_others_called_and_is_skipped_next_time()
    {
        var world = new ChannelWorld();
        world.Listener("L1");
        // Declared before it is assigned because the response refers to the variable; the response
        // runs only at the raise, when it has its value.
        EventListener? l2 = null;
        l2 = world.Listener("L2", () => l2!.SceneObject.SetActive(false));
        world.Listener("L3");

        // L2 drops out of the list during its own call, and L1, which comes after it, must still
        // get its turn.
        Assert.Equal(["L3", "L2", "L1"], world.Raise());
        Assert.Equal(["L3", "L1"], world.Raise());
    }

    [Fact]
    public void A_listener_enabled_during_a_raise_is_not_called_by_it_and_is_called_first_by_the_next()
    {
        var world = new ChannelWorld();
        var late = world.Listener("Late", enabled: false);
        // Late joins while L1 is running. It is then the newest listener, so the next raise calls
        // it before L1.
        world.Listener("L1", () => late.Enabled = true);

        Assert.Equal(["L1"], world.Raise());
        Assert.Equal(["Late", "L1"], world.Raise());
    }

    [Fact]
    public void A_listener_removed_by_another_during_a_raise_is_not_called_and_no_one_runs_twice()
    {
        var world = new ChannelWorld();
        var l1 = world.Listener("L1");
        world.Listener("L2");
        // L3 runs first and takes out L1, which is still waiting. The removal shifts the list
        // under the running raise, yet L2 must be called exactly once.
        world.Listener("L3", () => l1.Enabled = false);

        Assert.Equal(["L3", "L2"], world.Raise());
    }

    [Fact]
    public void A_raise_from_inside_a_listener_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var world = new ChannelWorld();
        var inner = world.Host.Assets.Add(new Event { Id = "inner" });
        var innerResponse = new EventResponse();
        innerResponse.AddTarget(() => world.Journal.Add("Inner"));
        world.Host.CreateObject("I").AddComponent(new EventListener { Event = inner, Response = innerResponse });
        world.Listener("L1");
        // L2 writes its name and then raises the second channel, so "Inner" lands between L2 and
        // L1.
        world.Listener("L2", inner.Raise);

        Assert.Equal(["L2", "Inner", "L1"], world.Raise());
    }

    [Fact]
    public void A_listener_raising_its_own_channel_runs_a_full_inner_raise_whose_removals_the_outer_one_respects()
    {
        var world = new ChannelWorld();
        var l1 = world.Listener("L1");
        // Lets L2 raise the channel only once; without it the nested raises would never end. The
        // outer raise calls L3, then L2, which starts the inner one. There L3 disables L1 and L2
        // returns at once. Back in the outer raise L1 is gone, which gives L3, L2, L3, L2.
        var reentered = false;
        world.Listener("L2", () =>
        {
            if (reentered) return;
            reentered = true;
            // Raises the channel directly, since world.Raise would clear the journal halfway
            // through the outer raise.
            world.Channel.Raise();
        });
        world.Listener("L3", () =>
        {
            if (reentered) l1.Enabled = false;
        });

        Assert.Equal(["L3", "L2", "L3", "L2"], world.Raise());
        Assert.Equal(["L3", "L2"], world.Raise());
    }

    /// <summary>
    /// Mute was enabled before L1 and so comes after it; the raise has to get past the missing
    /// response without throwing.
    /// </summary>
    [Fact]
    public void A_listener_without_a_response_ignores_raises()
    {
        var world = new ChannelWorld();
        world.Host.CreateObject("Mute").AddComponent(new EventListener { Event = world.Channel });
        world.Listener("L1");

        Assert.Equal(["L1"], world.Raise());
    }

    [Fact]
    public void A_throwing_response_is_logged_with_its_listener_and_the_earlier_listeners_still_run()
    {
        var world = new ChannelWorld();
        var errors = new List<string>();
        world.Host.Log.AddSink((_, line) => errors.Add(line));
        world.Listener("L1");
        // The name is journaled before the exception is thrown, so L2 still appears in the result.
        // L1, enabled earlier and therefore called later, must run despite the failure.
        world.Listener("L2", () => throw new InvalidOperationException("response failed"));
        world.Listener("L3");

        Assert.Equal(["L3", "L2", "L1"], world.Raise());
        var error = Assert.Single(errors);
        Assert.Contains("EventListener on \"L2\"", error);
        Assert.Contains("response failed", error);
    }

    [Fact]
    public void A_typed_channel_passes_its_payload_in_the_same_order()
    {
        var world = new ChannelWorld();
        var channel = world.Host.Assets.Add(new IntegerEvent { Id = "ints" });
        var received = new List<string>();
        foreach (var name in new[] { "A", "B" })
        {
            var response = new IntegerEventResponse();
            response.AddTarget(v => received.Add($"{name}{v}"));
            world.Host.CreateObject(name).AddComponent(new IntegerEventListener { Event = channel, Response = response });
        }

        // B was enabled last and answers first, and both receive the same 7.
        channel.Raise(7);

        Assert.Equal(["B7", "A7"], received);
    }

    [Fact]
    public void A_combined_listener_answers_each_of_its_channels_while_enabled()
    {
        var world = new ChannelWorld();
        var other = world.Host.Assets.Add(new Event { Id = "other" });
        var calls = 0;
        var response = new EventResponse();
        response.AddTarget(() => calls++);
        var listener = world.Host.CreateObject("C").AddComponent(new CombinedEventListener { Events = [world.Channel, other], Response = response });

        world.Channel.Raise();
        other.Raise();
        // The two raises above count one each; the raise after disabling must add nothing, so the
        // total stays at 2.
        listener.Enabled = false;
        other.Raise();

        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_dispatcher_raises_on_Initialize_only_when_asked_and_always_on_Dispatch()
    {
        var world = new ChannelWorld();
        world.Listener("L1");
        var quiet = world.Host.CreateObject("D").AddComponent(new EventDispatcher { Event = world.Channel });
        var eager = world.Host.CreateObject("E").AddComponent(new EventDispatcher { Event = world.Channel, DispatchOnEnable = true });

        quiet.Initialize();
        // The eager dispatcher exists by now, so this also shows that adding it does not raise
        // before Initialize. The journal is read directly because world.Raise would add a raise of
        // its own.
        Assert.Empty(world.Journal);
        eager.Initialize();
        quiet.Dispatch();

        Assert.Equal(["L1", "L1"], world.Journal);
    }
}
