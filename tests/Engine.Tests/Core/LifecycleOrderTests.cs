/*
 * Fixes the order in which the engine calls behaviours as objects are created, stepped, switched
 * on and off, moved and destroyed. Each test attaches CallbackRecorders that write to the shared
 * _log, acts on the host, and reads the log through Take, which also empties it. Creation and
 * activation call back at once, while Destroy waits for the end of the next Step, so the place of
 * each Step call matters.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Core;

public class LifecycleOrderTests
{
    /// <summary>
    /// The expected lists hold one FixedUpdate per Step, which depends on this frame time; a
    /// changed value could give none or several.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.02 };
    private readonly List<string> _log = [];

    private CallbackRecorder Add(SceneObject obj, string label) => obj.AddComponent(new CallbackRecorder(_log, label));

    /// <summary>
    /// Copies before clearing, so each assertion sees just the callbacks since the previous Take.
    /// </summary>
    private string[] Take()
    {
        var copy = _log.ToArray();
        _log.Clear();
        return copy;
    }

    [Fact]
    public void Create_frame_deactivate_activate_destroy_give_callbacks_in_engine_order()
    {
        var obj = _host.CreateObject("a");
        Add(obj, "A");
        Assert.Equal(["A:Awake", "A:OnEnable"], Take());

        _host.Step();
        Assert.Equal(["A:Start", "A:FixedUpdate", "A:Update", "A:LateUpdate"], Take());

        obj.SetActive(false);
        Assert.Equal(["A:OnDisable"], Take());
        _host.Step();
        Assert.Empty(Take());

        obj.SetActive(true);
        Assert.Equal(["A:OnEnable"], Take());

        obj.Destroy();
        Assert.Empty(Take());
        _host.Step();
        // An object queued for destruction between frames still gets one full frame of updates
        // before it is disabled and destroyed.
        Assert.Equal(["A:FixedUpdate", "A:Update", "A:LateUpdate", "A:OnDisable", "A:OnDestroy"], Take());
        Assert.True(obj.IsDestroyed);

        _host.Step(3);
        Assert.Empty(Take());
    }

    [Fact]
    public void Inactive_object_is_not_awoken_until_first_activation_and_a_disabled_component_is_awoken_but_not_enabled()
    {
        var obj = _host.CreateObject("a");
        obj.SetActive(false);
        var a = Add(obj, "A");
        Assert.Empty(Take());

        // Switched off before it is attached, so activation finds it disabled: it gets its Awake
        // but no OnEnable.
        var b = new CallbackRecorder(_log, "B") { Enabled = false };
        obj.AddComponent(b);
        obj.SetActive(true);
        // Each component finishes its own Awake and OnEnable before the next one on the object
        // begins, so A is enabled before B wakes.
        Assert.Equal(["A:Awake", "A:OnEnable", "B:Awake"], Take());

        b.Enabled = true;
        Assert.Equal(["B:OnEnable"], Take());
        a.Enabled = false;
        Assert.Equal(["A:OnDisable"], Take());
    }

    [Fact]
    public void Activation_walks_the_tree_depth_first_and_inactive_children_stay_asleep()
    {
        var root = _host.CreateObject("root");
        root.SetActive(false);
        var child = root.CreateChild("child");
        var grandchild = child.CreateChild("grandchild");
        var sleeper = root.CreateChild("sleeper");
        sleeper.SetActive(false);
        Add(root, "R");
        Add(child, "C");
        Add(grandchild, "G");
        Add(sleeper, "S");

        root.SetActive(true);
        // The child's whole branch, down to G, comes before the next sibling. S is missing because
        // its own object is switched off, even though the root is now active.
        Assert.Equal(["R:Awake", "R:OnEnable", "C:Awake", "C:OnEnable", "G:Awake", "G:OnEnable"], Take());

        root.SetActive(false);
        Assert.Equal(["R:OnDisable", "C:OnDisable", "G:OnDisable"], Take());
        // Switching off the root changes what the grandchild inherits, not its own flag, so it
        // would return with the root.
        Assert.False(grandchild.ActiveInHierarchy);
        Assert.True(grandchild.ActiveSelf);
    }

    [Fact]
    public void Destroy_during_a_pass_takes_effect_at_the_end_of_the_frame()
    {
        var victim = _host.CreateObject("victim");
        Add(victim, "V");
        var killer = _host.CreateObject("killer");
        var k = Add(killer, "K");
        _host.Step();
        Take();

        k.OnUpdate = () => victim.Destroy();
        _host.Step();
        // The victim was updated before the killer; it still gets its late update, then goes.
        Assert.Equal(["V:FixedUpdate", "K:FixedUpdate", "V:Update", "K:Update", "V:LateUpdate", "K:LateUpdate", "V:OnDisable", "V:OnDestroy"], Take());
        Assert.True(victim.IsDestroyed);

        k.OnUpdate = null;
        _host.Step();
        Assert.DoesNotContain(_log, line => line.StartsWith("V:"));
    }

    [Fact]
    public void Destroying_a_parent_disables_the_whole_tree_before_any_destroy_callback()
    {
        var root = _host.CreateObject("root");
        Add(root, "R");
        Add(root.CreateChild("child"), "C");
        Take();

        _host.Destroy(root);
        _host.Step();
        // The filter drops the frame's update entries and keeps OnDisable and OnDestroy.
        Assert.Equal(["R:OnDisable", "C:OnDisable", "R:OnDestroy", "C:OnDestroy"], Take().Where(l => l.Contains("Dis") || l.Contains("Destroy")));
    }

    [Fact]
    public void Behaviour_enabled_during_update_pass_starts_and_updates_from_the_next_frame()
    {
        var spawner = _host.CreateObject("spawner");
        var s = Add(spawner, "S");
        _host.Step();
        Take();

        SceneObject? spawned = null;
        s.OnUpdate = () =>
        {
            spawned = _host.CreateObject("late");
            Add(spawned, "L");
            // Clearing the hook limits the spawn to one; otherwise the next Step would create
            // another object.
            s.OnUpdate = null;
        };
        _host.Step();
        // L arrives during the Update pass and misses it, but it is started before the late pass
        // and takes part in that. Its first FixedUpdate and Update come in the next frame.
        Assert.Equal(["S:FixedUpdate", "S:Update", "L:Awake", "L:OnEnable", "S:LateUpdate", "L:Start", "L:LateUpdate"], Take());
        _host.Step();
        Assert.Equal(["S:FixedUpdate", "L:FixedUpdate", "S:Update", "L:Update", "S:LateUpdate", "L:LateUpdate"], Take());
    }

    [Fact]
    public void Reenabled_behaviour_moves_to_the_end_of_the_update_order()
    {
        var a = Add(_host.CreateObject("a"), "A");
        Add(_host.CreateObject("b"), "B");
        _host.Step();
        Take();

        a.Enabled = false;
        a.Enabled = true;
        Take();
        _host.Step();
        // Switching A off takes it out of the pass and switching it on appends it, so the order A,
        // B becomes B, A.
        Assert.Equal(["B:Update", "A:Update"], Take().Where(l => l.EndsWith(":Update")));
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_back_enables()
    {
        var hidden = _host.CreateObject("hidden");
        hidden.SetActive(false);
        var obj = _host.CreateObject("obj");
        Add(obj, "O");
        Take();

        obj.Transform.SetParent(hidden.Transform);
        Assert.Equal(["O:OnDisable"], Take());
        // A null parent makes the object a root again, out of reach of the inactive parent, and
        // that alone enables it.
        obj.Transform.SetParent(null);
        Assert.Equal(["O:OnEnable"], Take());
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_pass_goes_on()
    {
        var errors = new List<string>();
        _host.Log.AddSink((level, line) => errors.Add(line));
        var bad = Add(_host.CreateObject("bad"), "X");
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        // Created after the throwing one, so its Update comes later in the same pass and proves
        // that the pass went on.
        Add(_host.CreateObject("good"), "G");
        _host.Step();
        Assert.Contains("G:Update", _log);
        Assert.Contains(errors, e => e.Contains("boom"));
    }

    [Fact]
    public void Switching_the_object_back_on_from_a_disable_callback_keeps_the_rest_enabled()
    {
        var obj = _host.CreateObject("o");
        var a = Add(obj, "A");
        var b = Add(obj, "B");
        _host.Step();
        a.OnDisableHook = () =>
        {
            a.OnDisableHook = null;
            obj.SetActive(true);
        };
        Take();
        obj.SetActive(false);
        // Turning the object back on ends the disable walk before it reaches B. B was never
        // disabled, so it has no entries here and needs no OnEnable.
        Assert.Equal(["A:OnDisable", "A:OnEnable"], Take());
        Assert.True(b.IsActiveAndEnabled);
        _host.Step();
        Assert.Contains("B:Update", Take());
    }

    [Fact]
    public void A_child_queued_before_its_parent_goes_with_the_parents_tree()
    {
        var root = _host.CreateObject("root");
        Add(root, "R");
        var child = root.CreateChild("child");
        Add(child, "C");
        _host.Step();
        Take();
        child.Destroy();
        root.Destroy();
        _host.Step();
        // The child was queued first, but the order is still parent before child, and neither gets
        // a callback twice for being queued both ways.
        Assert.Equal(["R:OnDisable", "C:OnDisable", "R:OnDestroy", "C:OnDestroy"], Take().Where(l => l.Contains("Dis") || l.Contains("Destroy")));
    }

    /// <summary>
    /// True tries to pull a child out of the dying tree, false tries to push an outside object into
    /// it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hierarchy_of_a_tree_being_destroyed_is_fixed(bool moveOut)
    {
        var errors = new List<string>();
        _host.Log.AddSink((_, line) => errors.Add(line));
        var outsider = _host.CreateObject("outsider");
        var root = _host.CreateObject("root");
        var child = root.CreateChild("child");
        var r = Add(root, "R");
        _host.Step();
        // The hook runs in OnDisable during the Step, when destruction has begun; before that the
        // move would still be allowed.
        r.OnDisableHook = moveOut
            ? () => child.Transform.SetParent(outsider.Transform)
            : () => outsider.Transform.SetParent(root.Transform);
        root.Destroy();
        _host.Step();

        Assert.True(child.IsDestroyed);
        Assert.False(outsider.IsDestroyed);
        Assert.Equal(0, outsider.Transform.ChildCount);
        Assert.Null(outsider.Transform.Parent);
        Assert.Contains(outsider, _host.Scenes.ActiveScene.Roots);
        // The refused move shows up as one logged line, and the destruction still runs to its end.
        Assert.Single(errors);
    }

    [Fact]
    public void A_component_destroy_queued_from_a_destroy_callback_happens_in_the_same_frame()
    {
        var obj = _host.CreateObject("o");
        var victim = _host.CreateObject("victim");
        var v = Add(victim, "V");
        var a = Add(obj, "A");
        // The victim is queued while the destroy queue is already being worked through, so the
        // same Step has to pick up entries added on the way.
        a.OnDestroyHook = () => _host.Destroy(victim);
        _host.Step();
        _host.Destroy(a);
        _host.Step();
        Assert.True(victim.IsDestroyed);
        Assert.True(v.IsDestroyed);
    }
}

