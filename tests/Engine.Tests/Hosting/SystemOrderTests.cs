/*
 * Checks the order in which a host runs the callbacks of a frame stage. Callbacks are added with a
 * stage and a number; lower numbers run first, and equal numbers run in the order added. The tests
 * compare the engine's own systems with a fixed list, check that the SystemOrder constants rise as
 * intended, and change the list both between frames and while a stage is running. Callbacks append
 * names to a list, so the order that really ran can be compared directly.
 */
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Hosting;

public class SystemOrderTests
{
    [Fact]
    public void A_new_host_runs_every_engine_system_in_the_declared_order()
    {
        var host = new HeadlessHost();
        host.Ui.ConnectInput();
        // Stand-ins for the backend's drawing, added in reverse: their place comes from the order alone.
        host.AddStage(FrameStage.Draw, SystemOrder.UiDraw, new BackendUi().Draw);
        host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, new BackendWorld().Draw);

        Assert.Equal(["InputState.Update", "UiSystem.FeedFromInput"], host.SystemsAt(FrameStage.Input));
        Assert.Equal(["PhysicsWorld.Step"], host.SystemsAt(FrameStage.Physics));
        Assert.Equal(["NavigationWorld.Step", "AnimationSystem.Step"], host.SystemsAt(FrameStage.PostUpdate));
        Assert.Equal(
            ["RenderWorld.Update", "BackendWorld.Draw", "UiSystem.Refresh", "BackendUi.Draw"],
            host.SystemsAt(FrameStage.Draw));
    }

    [Fact]
    public void Order_constants_put_devices_before_the_interface_agents_before_skeletons_and_the_world_under_the_interface()
    {
        int[] input = [SystemOrder.InputDevices, SystemOrder.UiWindow, SystemOrder.UiPointerFeed, SystemOrder.AudioStream];
        int[] postUpdate = [SystemOrder.Navigation, SystemOrder.Animation];
        int[] draw = [SystemOrder.WorldUpdate, SystemOrder.WorldDraw, SystemOrder.UiRefresh, SystemOrder.UiDraw, SystemOrder.FrameReaders];
        // Comparing neighbours is enough to prove the whole sequence rises. Two equal constants
        // fail too, since their order would then depend on which was added first.
        foreach (var stage in new[] { input, postUpdate, draw })
            for (var i = 1; i < stage.Length; i++) Assert.True(stage[i - 1] < stage[i], $"{stage[i - 1]} before {stage[i]}");
    }

    [Fact]
    public void Equal_orders_run_in_the_order_added_and_removal_keeps_the_rest()
    {
        var host = new HeadlessHost();
        var ran = new List<string>();
        Action a = () => ran.Add("a"), b = () => ran.Add("b"), c = () => ran.Add("c"), late = () => ran.Add("late");
        // Added first but with the highest number, so it can come last only because of that
        // number. The other three share one number and fall back on the order added.
        host.AddStage(FrameStage.Draw, SystemOrder.UiDraw + 1, late);
        host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, a);
        host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, b);
        host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, c);
        host.Step();
        Assert.Equal(["a", "b", "c", "late"], ran);

        ran.Clear();
        // Removal is given the same delegate that was added, which is why the callbacks are kept
        // in variables.
        host.RemoveStage(FrameStage.Draw, b);
        host.Step();
        Assert.Equal(["a", "c", "late"], ran);
    }

    [Fact]
    public void Callbacks_added_or_removed_while_the_stage_runs_are_neither_skipped_nor_run_twice()
    {
        var host = new HeadlessHost();
        var ran = new List<string>();
        Action before = () => ran.Add("before"), after = () => ran.Add("after"), doomed = () => ran.Add("doomed");
        // Declared before it is assigned because the lambda refers to itself in order to remove
        // itself.
        Action self = null!;
        self = () =>
        {
            ran.Add("self");
            host.RemoveStage(FrameStage.Draw, self);
            host.RemoveStage(FrameStage.Draw, doomed);
            host.AddStage(FrameStage.Draw, SystemOrder.WorldUpdate, before);
            host.AddStage(FrameStage.Draw, SystemOrder.UiDraw, after);
        };
        host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, self);
        host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, doomed);
        host.AddStage(FrameStage.Draw, SystemOrder.UiRefresh, () => ran.Add("next"));

        host.Step();
        // self removes itself and doomed, yet next is not skipped although two entries ahead of it
        // are gone. UiDraw comes later than the running position, so after joins this frame;
        // WorldUpdate comes earlier, so before waits for the next.
        Assert.Equal(["self", "next", "after"], ran);
        ran.Clear();
        host.Step();
        // self no longer runs, so nothing was added a second time, and each callback appears once.
        Assert.Equal(["before", "next", "after"], ran);
    }

    private sealed class BackendWorld
    {
        public void Draw() { }
    }

    private sealed class BackendUi
    {
        public void Draw() { }
    }
}
