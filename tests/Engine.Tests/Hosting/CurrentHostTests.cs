/*
 * Checks which host EngineHost.Current returns. The first host built in an execution flow stays
 * current there, and another takes its place only while it runs a frame or holds an open
 * EnterMainThread scope. Tasks inherit the current host with the flow unless the flow is
 * suppressed. Two more tests cover HostSlot, which makes one value per host on first use, and the
 * clock passed to a host.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Hosting;

public sealed class CurrentHostTests
{
    [Fact]
    public void The_first_host_built_stays_current_and_another_host_is_current_only_inside_its_frame()
    {
        var first = new HeadlessHost();
        var second = new HeadlessHost();
        var seen = new List<EngineHost?>();
        // The probe reads Current from inside Update, so the list shows what a component of the
        // second host sees during its own frame.
        second.CreateObject("Probe").AddComponent(new CurrentProbe(seen));

        Assert.Same(first, EngineHost.Current);
        second.Step();
        using (second.EnterMainThread()) Assert.Same(second, EngineHost.Current);

        Assert.Equal([second], seen);
        Assert.Same(first, EngineHost.Current);
    }

    [Fact]
    public void Frames_of_a_host_that_is_not_the_flow_host_allocate_nothing_to_become_current()
    {
        // This host takes the flow's place as current, so second has to switch itself in for every
        // frame, and the cost of that switch is what gets measured.
        _ = new HeadlessHost();
        var second = new HeadlessHost();
        second.Step(10);

        Assert.Equal(0, SteadyAllocation.Fewest(() =>
        {
            second.Step(100);
        }));
    }

    [Fact]
    public async Task A_host_is_current_in_the_tasks_its_flow_starts_and_never_in_a_flow_that_did_not_build_it()
    {
        var host = new HeadlessHost();
        Assert.Same(host, await Task.Run(() => EngineHost.Current));

        Task<EngineHost?> unrelated;
        // With the flow suppressed the new task does not inherit this context, so it sees no host
        // at all. The await stays outside the using block because suppression must be undone on
        // the thread that began it.
        using (ExecutionContext.SuppressFlow()) unrelated = Task.Run(() => EngineHost.Current);
        Assert.Null(await unrelated);

        // A host built in a task that finished does not become current here.
        using (ExecutionContext.SuppressFlow()) unrelated = Task.Run<EngineHost?>(() => new HeadlessHost());
        var builtElsewhere = await unrelated;
        Assert.NotSame(builtElsewhere, EngineHost.Current);
        Assert.Same(host, EngineHost.Current);
    }

    [Fact]
    public void A_slot_keeps_one_value_per_host_made_on_first_use()
    {
        var made = 0;
        var slot = new HostSlot<List<string>>(_ =>
        {
            made++;
            return [];
        });
        var a = new HeadlessHost();
        var b = new HeadlessHost();

        slot.Of(a).Add("a");

        Assert.Same(slot.Of(a), slot.Of(a));
        Assert.Equal(["a"], slot.Of(a));
        Assert.Empty(slot.Of(b));
        // Five calls to Of ran the factory twice, once for a and once for b.
        Assert.Equal(2, made);
        Assert.Empty(new HostSlot<List<string>>(_ => []).Of(a));
    }

    [Fact]
    public void The_wall_clock_is_the_one_the_host_was_given()
    {
        var clock = new ManualTimeProvider(new DateTimeOffset(2040, 1, 2, 3, 4, 5, TimeSpan.Zero));

        Assert.Same(clock, new HeadlessHost(clock).WallClock);
        Assert.Same(TimeProvider.System, new HeadlessHost().WallClock);
    }

    private sealed class CurrentProbe(List<EngineHost?> seen) : Behaviour
    {
        protected override void Update() => seen.Add(EngineHost.Current);
    }
}
