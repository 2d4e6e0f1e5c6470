/*
 * Exercises scene loading on a headless host: what is torn down, what is carried over, and in
 * which order. The constructor registers two scenes whose builders each create one object with a
 * recorder, and the recorders write prefixed callback names into the shared log. Tests either
 * switch at once with LoadNow, or start LoadAsync and advance it with Step, then inspect the log,
 * the operation and the active scene. A fresh class instance per test, as xUnit creates, keeps
 * host and log separate.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Tests.Core;

namespace Grimhaven.Engine.Tests.Scenes;

public class SceneLoadTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    public SceneLoadTests()
    {
        // The two load lengths matter to the tests: "Second" needs four steps, so Step(4) is just
        // enough to finish an asynchronous load of it.
        _host.Scenes.Register(new Engine.Scenes.SceneDefinition("First", (host, _) =>
            host.CreateObject("first").AddComponent(new CallbackRecorder(_log, "F")), loadFrames: 2));
        _host.Scenes.Register(new Engine.Scenes.SceneDefinition("Second", (host, _) =>
            host.CreateObject("second").AddComponent(new CallbackRecorder(_log, "S")), loadFrames: 4));
    }

    [Fact]
    public void Kept_object_survives_a_load_and_the_old_scenes_objects_are_disabled_then_destroyed()
    {
        _host.Scenes.LoadNow("First");
        var kept = _host.CreateObject("kept");
        kept.AddComponent(new CallbackRecorder(_log, "K"));
        _host.Scenes.KeepAcrossScenes(kept);
        _host.Step();
        // Drops the callbacks from setting up "First" and the kept object, so the log holds what
        // the load itself causes.
        _log.Clear();

        var op = _host.Scenes.LoadAsync("Second");
        _host.Step(4);
        Assert.True(op.IsDone);
        Assert.Equal("Second", _host.Scenes.ActiveScene.Name);
        // Filtering on the ending "Update" removes per-frame entries, leaving the lifecycle order:
        // the old object is disabled and destroyed before the new one awakes. No "K:" entry may
        // appear, which shows that the kept object was not switched off and on.
        var transitions = _log.Where(l => !l.EndsWith("Update")).ToArray();
        Assert.Equal(["F:OnDisable", "F:OnDestroy", "S:Awake", "S:OnEnable"], transitions);
        Assert.False(kept.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);

        _log.Clear();
        _host.Step();
        Assert.Contains("K:Update", _log);
        Assert.Contains("S:Update", _log);
    }

    [Fact]
    public void Activation_is_held_at_ninety_percent_until_allowed()
    {
        _host.Scenes.LoadNow("First");
        var op = _host.Scenes.LoadAsync("Second");
        // Must be set before stepping, because an allowed load of "Second" activates during its
        // fourth step.
        op.AllowActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            _host.Step();
            seen.Add(MathF.Round(op.Progress, 3));
        }
        // Loading fills the first 0.9 of the progress over four frames, so each adds 0.9 / 4 =
        // 0.225. From the fourth frame on the value stays at 0.9 while "First" remains active.
        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f], seen);
        Assert.False(op.IsDone);
        Assert.Equal("First", _host.Scenes.ActiveScene.Name);

        var completed = 0;
        op.Completed += _ => completed++;
        op.AllowActivation = true;
        // One step is enough once activation is allowed, since the loading frames are already
        // spent.
        _host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, completed);
        Assert.Equal("Second", _host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Unknown_scene_name_is_refused()
    {
        var e = Assert.Throws<ArgumentException>(() => _host.Scenes.LoadAsync("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }

    [Fact]
    public void A_child_of_a_kept_object_survives_too()
    {
        var kept = _host.CreateObject("kept");
        var child = kept.CreateChild("child");
        // The request is made on the child rather than on its root, and the child itself must end
        // up in the kept scene.
        _host.Scenes.KeepAcrossScenes(child);
        _host.Scenes.LoadNow("First");
        Assert.False(child.IsDestroyed);
        Assert.Same(_host.Scenes.KeptScene, child.Scene);
    }

    [Fact]
    public void An_object_moved_back_from_the_kept_scene_unloads_with_the_active_one()
    {
        _host.Scenes.LoadNow("First");
        var obj = _host.CreateObject("pooled");
        _host.Scenes.KeepAcrossScenes(obj);
        _host.Scenes.MoveToScene(obj, _host.Scenes.ActiveScene);
        // A parented object is refused by MoveToScene, here a child made under the moved root.
        Assert.Throws<InvalidOperationException>(() => _host.Scenes.MoveToScene(obj.CreateChild("child"), _host.Scenes.KeptScene));
        _host.Scenes.LoadNow("Second");
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void What_the_old_scene_creates_while_unloading_lands_in_the_new_scene()
    {
        _host.Scenes.LoadNow("First");
        // The builder of "First" creates a single root, so index 0 is its recorder object.
        var parting = _host.Scenes.ActiveScene.Roots[0].GetComponent<CallbackRecorder>()!;
        SceneObject? effect = null;
        // Runs in the middle of the unload, when "First" is already going away. An object placed
        // there would be lost with it, so the new scene has to receive it.
        parting.OnDestroyHook = () => effect = _host.CreateObject("effect");
        _host.Scenes.LoadNow("Second");
        Assert.NotNull(effect);
        Assert.Same(_host.Scenes.ActiveScene, effect!.Scene);
        Assert.True(effect.Scene.IsLoaded);
    }

    [Fact]
    public void Throwing_scene_handlers_are_logged_and_the_load_still_completes()
    {
        var errors = new List<string>();
        _host.Log.AddSink((level, line) => { if (level == Engine.Diagnostics.LogLevel.Error) errors.Add(line); });
        _host.Scenes.LoadNow("First");
        _host.Scenes.SceneUnloaded += _ => throw new InvalidOperationException("unloaded handler");
        _host.Scenes.SceneLoaded += _ => throw new InvalidOperationException("loaded handler");
        var op = _host.Scenes.LoadAsync("Second");
        op.Completed += _ => throw new InvalidOperationException("completed handler");
        _host.Step(4);
        Assert.True(op.IsDone);
        Assert.Equal("Second", _host.Scenes.ActiveScene.Name);
        Assert.Equal(4, _host.FramesDrawn);
        // One error per throwing handler: unloaded, loaded and completed. All four frames were
        // still drawn, so an exception in a handler does not cut the frame short.
        Assert.Equal(3, errors.Count);
    }
}

