/*
 * Pins the contract between behaviours, the Ticker they subscribe to and the driver object that
 * runs the ticker each frame. Most tests add probes to a TickWorld, run frames and compare the
 * hook calls of each frame in exact order. They cover the order of passes, changes to the lists
 * during a pass, the order of enabling and disabling, the life of the driver, and errors and
 * tweens within a frame.
 */
using Grimhaven.Engine.Scenes;
using Grimhaven.Engine.Tweening;
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.Core;

public class TickLoopTests
{
    private const TickFlags None = TickFlags.None;
    private const TickFlags Early = TickFlags.Early;
    private const TickFlags Tick = TickFlags.Tick;
    private const TickFlags Late = TickFlags.Late;
    private const TickFlags Fixed = TickFlags.Fixed;

    /// <summary>
    /// Passes take precedence over subscription order. In the fourth case A has Late and Early and
    /// B has Fixed and Tick, so the fixed pass reaches B first, the early pass A, the tick pass B
    /// and the late pass A, although A subscribed first.
    /// </summary>
    [Theory]
    [InlineData(Tick, Tick, new[] { "A.Tick", "B.Tick" })]
    [InlineData(Tick, Early | Tick, new[] { "B.EarlyTick", "A.Tick", "B.Tick" })]
    [InlineData(Late, Tick, new[] { "B.Tick", "A.LateTick" })]
    [InlineData(Late | Early, Fixed | Tick, new[] { "B.FixedTick", "A.EarlyTick", "B.Tick", "A.LateTick" })]
    [InlineData(None, Tick, new[] { "B.Tick" })]
    public void One_frame_runs_fixed_then_early_then_tick_then_late_each_in_subscription_order(TickFlags a, TickFlags b, string[] expected)
    {
        var world = new TickWorld();
        world.Host.FrameTime = world.Host.Time.FixedDeltaTime; // exactly one physics step per frame
        world.Add("A", a);
        world.Add("B", b);

        Assert.Equal(expected, world.Frame());
    }

    [Fact]
    public void A_behaviour_enabled_again_moves_behind_those_that_subscribed_in_between()
    {
        var world = new TickWorld();
        var a = world.Add("A", Tick);
        world.Add("B", Tick);
        Assert.Equal(["A.Tick", "B.Tick"], world.Frame());

        // Disabling removes A's entry and enabling appends a new one, so A loses its old place.
        TickWorld.Reenable(a);

        Assert.Equal(["B.Tick", "A.Tick"], world.Frame());
    }

    [Fact]
    public void A_behaviour_disabled_before_its_turn_in_a_pass_is_not_called_and_the_others_keep_their_order()
    {
        var world = new TickWorld();
        var a = world.Add("A", Tick);
        var b = world.Add("B", Tick);
        world.Add("C", Tick);
        // B is removed while A is being called, so the pass must skip B and still reach C. In the
        // second frame A enables B again, but B waits until the third frame, where it comes after
        // C.
        a.OnTick = () => b.Enabled = false;

        Assert.Equal(["A.Tick", "C.Tick"], Ticks(world.Frame()));
        a.OnTick = () => b.Enabled = true;
        Assert.Equal(["A.Tick", "C.Tick"], Ticks(world.Frame()));
        a.OnTick = null;
        Assert.Equal(["A.Tick", "C.Tick", "B.Tick"], Ticks(world.Frame()));
    }

    [Fact]
    public void A_behaviour_that_disables_itself_and_the_one_before_it_leaves_the_rest_of_the_pass_unchanged()
    {
        var world = new TickWorld();
        var a = world.Add("A", Tick);
        var b = world.Add("B", Tick);
        world.Add("C", Tick);
        // Two entries vanish while the pass stands at the second one. C then has no entries left
        // before it, and a pass that simply went on to the third position would miss it.
        b.OnTick = () =>
        {
            a.Enabled = false;
            b.Enabled = false;
        };

        Assert.Equal(["A.Tick", "B.Tick", "C.Tick"], Ticks(world.Frame()));
        Assert.Equal(["C.Tick"], Ticks(world.Frame()));
    }

    [Fact]
    public void A_behaviour_enabled_from_inside_a_tick_is_first_ticked_in_the_next_frame()
    {
        var world = new TickWorld();
        var a = world.Add("A", Tick);
        // Created disabled, so that adding it does not subscribe it yet and the first subscription
        // happens inside A's tick.
        var c = world.Host.CreateObject("C").AddComponent(new Probe("C", world.Journal) { Ticker = world.Ticker, Ticks = Tick, Enabled = false });
        a.OnTick = () => c.Enabled = true;

        Assert.Equal(["A.Tick"], Ticks(world.Frame()));
        a.OnTick = null;
        Assert.Equal(["A.Tick", "C.Tick"], Ticks(world.Frame()));
    }

    [Fact]
    public void Subscribing_twice_ticks_twice_and_each_unsubscribe_removes_one_entry()
    {
        var world = new TickWorld();
        var a = world.Add("A", Tick);
        // Enabling already made one entry and this adds a second. The unsubscribes below bring the
        // count from 2 to 1 to 0, and the last one finds no entry and does nothing.
        a.SubTick();
        Assert.Equal(["A.Tick", "A.Tick"], world.Frame());

        a.UnsubTick();
        Assert.Equal(["A.Tick"], world.Frame());
        a.UnsubTick();
        a.UnsubTick();
        Assert.Empty(world.Frame());
    }

    [Fact]
    public void Enabling_binds_listens_subscribes_then_enables_and_disabling_undoes_it_in_reverse()
    {
        var world = new TickWorld();
        var order = new OrderProbe { Ticker = world.Ticker, Ticks = Tick };
        var obj = world.Host.CreateObject("O");
        obj.AddComponent(order);
        // Deactivating the object disables its behaviours, so one list of calls covers both
        // directions.
        obj.SetActive(false);

        Assert.Equal(
        [
            "BindVariable subscribed=False", "ListenEvents subscribed=False", "DoEnable subscribed=True",
            "DoDisable subscribed=True", "StopListenEvents subscribed=False", "UnbindVariable subscribed=False",
        ], order.Calls);
    }

    [Fact]
    public void Initialize_and_CleanUp_are_never_called_by_enabling_or_disabling()
    {
        var world = new TickWorld();
        var a = world.Add("A", None);
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        a.SceneObject.Destroy();
        world.Host.Step();

        Assert.DoesNotContain(world.Journal, c => c.EndsWith(".Initialize") || c.EndsWith(".CleanUp"));
    }

    [Fact]
    public void The_flags_and_the_ticker_cannot_change_while_subscribed()
    {
        var world = new TickWorld();
        var a = world.Add("A", Tick);

        Assert.Throws<InvalidOperationException>(() => a.Ticks = Late);
        Assert.Throws<InvalidOperationException>(() => a.Ticker = null);
        // Disabling unsubscribes the behaviour and so lifts the lock. The new flags are read when
        // it is enabled again.
        a.Enabled = false;
        a.Ticks = Late;
        a.Enabled = true;
        Assert.Equal(["A.LateTick"], world.Frame());
    }

    [Fact]
    public void Behaviours_without_flags_never_create_the_driver()
    {
        var world = new TickWorld();
        var a = world.Add("A", None);
        TickWorld.Reenable(a);
        world.Host.Step(3);

        Assert.Null(world.Ticker.Driver);
        Assert.Null(world.Host.Scenes.KeptScene.FindRoot("Ticker"));
    }

    [Fact]
    public void The_first_subscription_creates_one_driver_named_Ticker_that_survives_scene_loads()
    {
        var world = new TickWorld();
        // The next scene is empty, so whatever ticks after the load must have survived from before
        // it.
        world.Host.Scenes.Register(new SceneDefinition("Next", static (_, _) => { }));
        world.Add("A", Tick);
        var driver = world.Ticker.Driver;
        world.Add("B", Tick);

        Assert.NotNull(driver);
        Assert.Same(driver, world.Ticker.Driver);
        Assert.Same(world.Ticker, driver.Ticker);
        Assert.Equal("Ticker", driver.SceneObject.Name);

        world.Host.Scenes.LoadNow("Next");

        Assert.Same(driver, world.Ticker.Driver);
        Assert.False(driver.IsDestroyed);
        Assert.Empty(world.Frame()); // A and B were unsubscribed by their scene's unload
        Assert.Equal(0, world.Ticker.Subscribers(Tick).Length);
    }

    [Fact]
    public void A_destroyed_driver_is_replaced_by_the_next_subscription()
    {
        var world = new TickWorld();
        world.Add("A", Tick);
        var first = world.Ticker.Driver!;
        // Only the driver goes. A's subscription is held by the ticker, so once B's subscription
        // brings a new driver, A ticks again without being enabled anew.
        world.Host.DestroyImmediate(first.SceneObject);
        Assert.Null(world.Ticker.Driver);

        world.Add("B", Tick);

        Assert.NotSame(first, world.Ticker.Driver);
        Assert.Equal(["A.Tick", "B.Tick"], world.Frame());
    }

    [Fact]
    public void A_throwing_hook_is_logged_with_its_entity_and_the_rest_of_the_frame_still_runs()
    {
        var world = new TickWorld();
        world.Add("A", Early);
        // Subscribed between A and B, so B's early tick shows that the pass went on after the
        // exception, and the tween shows that the frame ran to its end.
        var thrower = world.Host.CreateObject("T").AddComponent(new ThrowingEarly { Ticker = world.Ticker, Ticks = Early });
        world.Add("B", Early | Tick | Late);
        var tweened = 0f;
        world.Host.Tweens.To(() => tweened, v => tweened = v, 1f, 1f);
        var errors = new List<string>();
        world.Host.Log.AddSink((_, line) => errors.Add(line));

        Assert.Equal(["A.EarlyTick", "B.EarlyTick", "B.Tick", "B.LateTick"], world.Frame());
        Assert.Single(errors);
        Assert.Contains("ThrowingEarly on \"T\"", errors[0]);
        Assert.Contains("early tick failed", errors[0]);
        Assert.True(tweened > 0f);

        thrower.Throw = false;
        Assert.Equal(["A.EarlyTick", "B.EarlyTick", "B.Tick", "B.LateTick"], world.Frame());
        // Still the one error from the first frame, so the second frame logged nothing new.
        Assert.Single(errors);
    }

    [Fact]
    public void Tweens_step_after_the_last_tick_with_scaled_zero_and_real_time_while_paused()
    {
        var world = new TickWorld();
        var scaled = 0f;
        var real = 0f;
        world.Host.Tweens.To(() => scaled, v => scaled = v, 1f, 1f);
        world.Host.Tweens.To(() => real, v => real = v, 1f, 1f).SetUpdate(realTime: true);
        var seen = new List<(float Scaled, float Real)>();
        var a = world.Add("A", Tick);
        var b = world.Add("B", Tick | Late);
        a.OnTick = () => seen.Add((scaled, real));
        b.OnTick = () => seen.Add((scaled, real));
        // While paused, scaled time advances by zero and real time goes on. Both probes still tick
        // and read both tweens as 0, although the real-time one has moved by the end of the frame,
        // so tweens are stepped after the ticks.
        world.Host.Time.RequestPause(this);

        world.Host.Step();

        Assert.Equal([(0f, 0f), (0f, 0f)], seen);
        Assert.Equal(0f, scaled);
        Assert.True(real > 0f);
    }

    /// <summary>
    /// Keeps only the tick calls, dropping the enable and disable hooks that a change during a pass
    /// also writes. The dot in the suffix keeps EarlyTick, LateTick and FixedTick out.
    /// </summary>
    private static string[] Ticks(string[] calls) => Array.FindAll(calls, c => c.EndsWith(".Tick"));

    private sealed class OrderProbe : BaseMono
    {
        public List<string> Calls { get; } = [];

        public override void BindVariable() => Record(nameof(BindVariable));

        public override void ListenEvents() => Record(nameof(ListenEvents));

        public override void DoEnable() => Record(nameof(DoEnable));

        public override void DoDisable() => Record(nameof(DoDisable));

        public override void StopListenEvents() => Record(nameof(StopListenEvents));

        public override void UnbindVariable() => Record(nameof(UnbindVariable));

        /// <summary>
        /// The probe is alone in its world, so a count of 1 means that it is subscribed at the
        /// moment of the call.
        /// </summary>
        private void Record(string hook) => Calls.Add($"{hook} subscribed={Ticker!.Subscribers(TickFlags.Tick).Length == 1}");
    }

    private sealed class ThrowingEarly : BaseMono
    {
        public bool Throw { get; set; } = true;

        public override void EarlyTick()
        {
            if (Throw) throw new InvalidOperationException("early tick failed");
        }
    }
}
