/*
 * Checks how a Template becomes a live object tree: Instantiate runs the build delegate to its
 * end, and only then do Awake and OnEnable go out, parents before children. Recorder components
 * and the build delegates write into one shared log, so a test compares that log with the exact
 * order it expects. The test framework makes a new instance of the class for each test, which
 * gives every test its own host and an empty log. Further tests cover what is left after a build
 * throws, component lookups along the tree, and the two ways SetParent can treat a pose.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Core;

public class TemplateTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    [Fact]
    public void Callbacks_run_after_the_whole_tree_is_built_top_down()
    {
        var template = new Template("Enemy", root =>
        {
            // The delegate logs its own progress between the AddComponent calls, so a callback
            // sent too early would show up among the "built" entries.
            root.AddComponent(new CallbackRecorder(_log, "Root"));
            _log.Add("built root");
            root.CreateChild("Weapon").AddComponent(new CallbackRecorder(_log, "Weapon"));
            _log.Add("built child");
        });

        var parent = _host.CreateObject("parent");
        // The parent sits away from the origin so that world and local positions differ. The
        // requested (1, 0, 2) is a world position; less the parent's (10, 0, 0) it gives the local
        // (-9, 0, 2) checked below.
        parent.Transform.Position = new Vector3(10, 0, 0);
        var obj = _host.Instantiate(template, new Vector3(1, 0, 2), Quaternion.Identity, parent.Transform);

        Assert.Equal(["built root", "built child", "Root:Awake", "Root:OnEnable", "Weapon:Awake", "Weapon:OnEnable"], _log);
        Assert.Same(template, obj.Template);
        Assert.Equal("Enemy", obj.Name);
        Assert.Equal(new Vector3(1, 0, 2), obj.Transform.Position);
        Assert.Equal(new Vector3(-9, 0, 2), obj.Transform.LocalPosition);
    }

    [Fact]
    public void A_template_whose_root_is_inactive_wakes_nothing_until_activated()
    {
        var template = new Template("Popup", root =>
        {
            root.AddComponent(new CallbackRecorder(_log, "P"));
            // This runs inside the build, before any callback has gone out, so the recorder stays
            // silent until SetActive(true) sends Awake and OnEnable together.
            root.SetActive(false);
        });
        var obj = _host.Instantiate(template);
        Assert.Empty(_log);
        obj.SetActive(true);
        Assert.Equal(["P:Awake", "P:OnEnable"], _log);
    }

    [Fact]
    public void A_failing_build_leaves_nothing_behind()
    {
        var template = new Template("Broken", root =>
        {
            // The component is attached before the throw, so the empty log shows that a half-built
            // tree gets no callbacks, not merely that there was nothing to call.
            root.AddComponent(new CallbackRecorder(_log, "B"));
            throw new InvalidOperationException("bad data");
        });
        Assert.Throws<InvalidOperationException>(() => _host.Instantiate(template));
        Assert.Empty(_host.Scenes.ActiveScene.Roots);
        Assert.Empty(_log);
    }

    [Fact]
    public void Lookups_search_children_in_hierarchy_order_and_include_inactive_only_when_asked()
    {
        var root = _host.CreateObject("root");
        var first = root.CreateChild("first");
        // Placed below first, so a depth-first walk reaches it before second. A level-by-level
        // walk would find second first and fail the order check.
        var hidden = first.CreateChild("hidden");
        hidden.SetActive(false);
        var hiddenMark = hidden.AddComponent(new Marker("hidden"));
        var secondMark = root.CreateChild("second").AddComponent(new Marker("second"));

        Assert.Same(secondMark, root.GetComponentInChildren<Marker>());
        Assert.Same(hiddenMark, root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Equal(["hidden", "second"], root.GetComponentsInChildren<Marker>(includeInactive: true).Select(m => m.Label));
        // The upward search begins at the object itself, since hidden holds the only marker on its
        // path. Being inactive, it is passed over unless inactive objects are asked for.
        Assert.Null(hidden.GetComponentInParent<Marker>());
        Assert.Same(hiddenMark, hidden.GetComponentInParent<Marker>(includeInactive: true));
    }

    [Fact]
    public void Set_parent_keeps_world_pose_or_local_values()
    {
        var parent = _host.CreateObject("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        // Scale 2 tells the two modes apart. Keeping the world pose gives local (7 - 5) / 2 = 1;
        // keeping local values gives world 5 + 2 * 7 = 19.
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var a = _host.CreateObject("a");
        a.Transform.Position = new Vector3(7, 0, 0);
        a.Transform.SetParent(parent.Transform, worldPositionStays: true);
        Assert.Equal(new Vector3(7, 0, 0), a.Transform.Position);
        Assert.Equal(new Vector3(1, 0, 0), a.Transform.LocalPosition);

        var b = _host.CreateObject("b");
        b.Transform.Position = new Vector3(7, 0, 0);
        b.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Assert.Equal(new Vector3(7, 0, 0), b.Transform.LocalPosition);
        Assert.Equal(new Vector3(19, 0, 0), b.Transform.Position);
    }

    [Fact]
    public void A_failing_build_discards_what_nested_builds_made_too()
    {
        var inner = new Template("inner", root => root.AddComponent(new CallbackRecorder(_log, "I")));
        var outer = new Template("outer", _ =>
        {
            // The inner object gets no parent, so it is not below the outer root, and its own
            // build succeeds. It must still go when the outer build throws.
            _host.Instantiate(inner);
            throw new InvalidOperationException("bad data");
        });
        Assert.Throws<InvalidOperationException>(() => _host.Instantiate(outer));
        // A later successful build and a whole frame give any callback still queued from the
        // failed build its chance to run, which would fill the log.
        _host.Instantiate(new Template("unrelated", _ => { }));
        _host.Step();
        Assert.Equal(["unrelated"], _host.Scenes.ActiveScene.Roots.Select(r => r.Name));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_built_tree_wakes_parents_before_children_whatever_the_creation_order()
    {
        var inner = new Template("inner", root => root.AddComponent(new CallbackRecorder(_log, "I")));
        var template = new Template("outer", root =>
        {
            // Created before holder and moved under it later, so creation order is the reverse of
            // the expected waking order. The recorder on root is likewise added last but wakes
            // first.
            var pivot = root.Host.CreateObject("pivot");
            pivot.AddComponent(new CallbackRecorder(_log, "P"));
            var holder = root.CreateChild("holder");
            holder.AddComponent(new CallbackRecorder(_log, "H"));
            pivot.Transform.SetParent(holder.Transform, worldPositionStays: false);
            var r = root.AddComponent(new CallbackRecorder(_log, "R"));
            // Instantiated under a child that has not woken yet.
            r.OnAwakeHook = () => root.Host.Instantiate(inner, holder.Transform);
        });
        _host.Instantiate(template);
        Assert.Equal(["R:Awake", "R:OnEnable", "H:Awake", "H:OnEnable", "P:Awake", "P:OnEnable", "I:Awake", "I:OnEnable"], _log);
    }

    private sealed class Marker(string label) : Component
    {
        public string Label { get; } = label;
    }
}
