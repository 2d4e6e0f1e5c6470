/*
 * Checks the life stages of components and scene objects, first as bare transitions and then as
 * callbacks see them. The theories call LifeStages.Move on a local variable with allowed and
 * refused steps. The other tests build objects in a HeadlessHost, destroy them, and compare the
 * order and stages logged by StageProbe or CallbackRecorder, including when a callback itself
 * destroys or re-enables something.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Core;

public class LifeStageTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// A component moves along Added, Awoken, Started, Destroyed. Added to Started is refused
    /// because it skips Awoken, and nothing leaves Destroyed, not even for Destroyed again.
    /// </summary>
    [Theory]
    [InlineData(ComponentStage.Added, ComponentStage.Added)]
    [InlineData(ComponentStage.Added, ComponentStage.Started)]
    [InlineData(ComponentStage.Awoken, ComponentStage.Added)]
    [InlineData(ComponentStage.Awoken, ComponentStage.Awoken)]
    [InlineData(ComponentStage.Started, ComponentStage.Awoken)]
    [InlineData(ComponentStage.Started, ComponentStage.Started)]
    [InlineData(ComponentStage.Destroyed, ComponentStage.Added)]
    [InlineData(ComponentStage.Destroyed, ComponentStage.Started)]
    [InlineData(ComponentStage.Destroyed, ComponentStage.Destroyed)]
    public void A_component_stage_refuses_moves_back_skips_and_repeats(ComponentStage from, ComponentStage to)
    {
        var stage = from;
        var refused = Assert.Throws<InvalidOperationException>(() => LifeStages.Move(ref stage, to, "Probe"));
        // Move takes the stage by reference, so this shows that a refused move throws before it
        // writes.
        Assert.Equal(from, stage);
        Assert.Contains("Probe", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Objects have a stricter end than components: Live to Destroyed is refused because
    /// BeingDestroyed must come between, and once destruction has begun there is no way back to
    /// Live.
    /// </summary>
    [Theory]
    [InlineData(ObjectStage.Constructing, ObjectStage.Live)]
    [InlineData(ObjectStage.Constructing, ObjectStage.Destroyed)]
    [InlineData(ObjectStage.WakePending, ObjectStage.Constructing)]
    [InlineData(ObjectStage.WakePending, ObjectStage.WakePending)]
    [InlineData(ObjectStage.Live, ObjectStage.WakePending)]
    [InlineData(ObjectStage.Live, ObjectStage.Destroyed)]
    [InlineData(ObjectStage.BeingDestroyed, ObjectStage.Live)]
    [InlineData(ObjectStage.BeingDestroyed, ObjectStage.BeingDestroyed)]
    [InlineData(ObjectStage.Destroyed, ObjectStage.Live)]
    [InlineData(ObjectStage.Destroyed, ObjectStage.BeingDestroyed)]
    public void An_object_stage_refuses_moves_back_skips_and_repeats(ObjectStage from, ObjectStage to)
    {
        var stage = from;
        Assert.Throws<InvalidOperationException>(() => LifeStages.Move(ref stage, to, "Probe"));
        Assert.Equal(from, stage);
    }

    /// <summary>
    /// Each path starts at Added, so the three rows reach Destroyed from Started, from Awoken and
    /// straight from Added.
    /// </summary>
    [Theory]
    [InlineData(new[] { ComponentStage.Awoken, ComponentStage.Started, ComponentStage.Destroyed })]
    [InlineData(new[] { ComponentStage.Awoken, ComponentStage.Destroyed })]
    [InlineData(new[] { ComponentStage.Destroyed })]
    public void A_component_goes_forward_and_may_be_destroyed_from_any_stage(ComponentStage[] path)
    {
        var stage = ComponentStage.Added;
        foreach (var next in path)
        {
            LifeStages.Move(ref stage, next, "Probe");
            Assert.Equal(next, stage);
        }
    }

    /// <summary>
    /// Each path starts at Constructing. Destruction may begin before the object was ever Live, but
    /// it still passes through BeingDestroyed.
    /// </summary>
    [Theory]
    [InlineData(new[] { ObjectStage.WakePending, ObjectStage.Live, ObjectStage.BeingDestroyed, ObjectStage.Destroyed })]
    [InlineData(new[] { ObjectStage.WakePending, ObjectStage.BeingDestroyed, ObjectStage.Destroyed })]
    [InlineData(new[] { ObjectStage.BeingDestroyed, ObjectStage.Destroyed })]
    public void An_object_goes_forward_and_may_begin_destruction_from_any_stage_before_it(ObjectStage[] path)
    {
        var stage = ObjectStage.Constructing;
        foreach (var next in path)
        {
            LifeStages.Move(ref stage, next, "Probe");
            Assert.Equal(next, stage);
        }
    }

    [Fact]
    public void Callbacks_see_the_stages_of_a_built_tree_from_the_build_to_the_destroy()
    {
        var seen = new List<string>();
        SceneObject root = null!, child = null!;
        StageProbe rootProbe = null!;
        // The build callback runs inside Instantiate and hands the new objects out through the
        // captured variables, which are null until then.
        var template = new Template("Enemy", r =>
        {
            root = r;
            child = r.CreateChild("Weapon");
            rootProbe = r.AddComponent(new StageProbe(seen, "root"));
            child.AddComponent(new StageProbe(seen, "child"));
            // Both probes are attached by now, yet no Awake has been logged: waking waits until
            // the whole tree is built.
            seen.Add($"build root {root.Stage} child {child.Stage} probe {rootProbe.Stage}");
        });
        _host.Instantiate(template);
        // Objects go Live one at a time, parent first. While the root's Awake runs, the child is
        // therefore still WakePending, and it turns Live just before its own Awake.
        Assert.Equal(
            [
                "build root Constructing child Constructing probe Added",
                "root Awake: self Awoken, object Live, child WakePending",
                "child Awake: self Awoken, object Live, child -",
            ],
            seen);

        seen.Clear();
        _host.Step();
        Assert.Equal(ComponentStage.Started, rootProbe.Stage);

        root.Destroy();
        // Destroy only queues the object. Its stage stays Live until the next Step carries the
        // destruction out.
        Assert.True(root.IsDestroyQueued);
        Assert.Equal(ObjectStage.Live, root.Stage);
        _host.Step();
        // The two Start lines come from the Step before the destroy, as the list was last cleared
        // ahead of it. In the destruction the whole tree is BeingDestroyed before the first
        // OnDisable, and the components turn Destroyed only after all OnDisable calls.
        Assert.Equal(
            [
                "root Start: self Started, object Live, child Live",
                "child Start: self Started, object Live, child -",
                "root OnDisable: self Started, object BeingDestroyed, child BeingDestroyed",
                "child OnDisable: self Started, object BeingDestroyed, child -",
                "root OnDestroy: self Destroyed, object BeingDestroyed, child BeingDestroyed",
                "child OnDestroy: self Destroyed, object BeingDestroyed, child -",
            ],
            seen);
        Assert.Equal(ObjectStage.Destroyed, root.Stage);
        Assert.Equal(ObjectStage.Destroyed, child.Stage);
        Assert.True(root.IsDestroyed && root.IsDestroyQueued && rootProbe.IsDestroyed);
    }

    [Fact]
    public void A_destroy_called_from_inside_a_destroying_tree_keeps_the_trees_order_and_runs_each_callback_once()
    {
        var log = new List<string>();
        var parent = _host.CreateObject("parent");
        var child = parent.CreateChild("child");
        parent.AddComponent(new CallbackRecorder(log, "P"));
        var childRecorder = child.AddComponent(new CallbackRecorder(log, "C"));
        // The hook fires while the parent's destruction is in its disable phase, and asks again
        // for the child and for the parent.
        childRecorder.OnDisableHook = () =>
        {
            _host.DestroyImmediate(child);
            _host.DestroyImmediate(parent);
        };
        log.Clear();

        _host.DestroyImmediate(parent);

        // If the nested calls were carried out on the spot, C:OnDestroy would come before
        // P:OnDestroy. No Step has run, so OnDisable is also shown to come without a Start before
        // it.
        Assert.Equal(["P:OnDisable", "C:OnDisable", "P:OnDestroy", "C:OnDestroy"], log);
        Assert.True(parent.IsDestroyed && child.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_component_that_switches_itself_back_on_while_it_is_destroyed_stays_off(bool wholeObject)
    {
        var log = new List<string>();
        var obj = _host.CreateObject("obj");
        var recorder = obj.AddComponent(new CallbackRecorder(log, "R"));
        // Going through false makes the later true a real change of value, the case that would
        // otherwise raise OnEnable.
        recorder.OnDisableHook = () =>
        {
            recorder.Enabled = false;
            recorder.Enabled = true;
        };
        _host.Step();
        log.Clear();

        // Both routes must hold: destroying the object with everything on it, and destroying the
        // one component while its object lives on.
        if (wholeObject) _host.Destroy(obj);
        else _host.Destroy(recorder);
        // The first step carries out the queued destroy; the second would reveal any callback that
        // still came afterwards.
        _host.Step(2);

        // The destroying frame still runs its updates; nothing comes after the destroy, no enable at all.
        Assert.Equal(["R:OnDisable", "R:OnDestroy"], log[^2..]);
        Assert.DoesNotContain("R:OnEnable", log);
        Assert.True(recorder.IsDestroyed);
        Assert.False(recorder.IsActiveAndEnabled);
    }

    private sealed class StageProbe(List<string> seen, string label) : Behaviour
    {
        protected override void Awake() => Record(nameof(Awake));

        protected override void Start() => Record(nameof(Start));

        protected override void OnDisable() => Record(nameof(OnDisable));

        protected override void OnDestroy() => Record(nameof(OnDestroy));

        protected override void Update() { }

        private void Record(string callback)
        {
            // Only the first child is looked at, with a dash when there is none, which is enough
            // for the two-level tree of the test.
            var child = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.Stage.ToString() : "-";
            seen.Add($"{label} {callback}: self {Stage}, object {SceneObject.Stage}, child {child}");
        }
    }
}
