using Grimhaven.Engine.Core;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Scenes;

/// <summary>
/// Named scene definitions and the active scene. Loads run in the background a few frames each and
/// activate, in request order, at the end of a frame: the old scene's objects are disabled and
/// destroyed, then the new scene is built. Objects kept across scenes live in a scene of their own.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineHost _host;
    private readonly EngineLog _log;
    private readonly Dictionary<string, SceneDefinition> _definitions = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> _loads = [];

    internal SceneManager(EngineHost host, EngineLog log)
    {
        _host = host;
        _log = log;
        ActiveScene = new Scene("Untitled");
        KeptScene = new Scene("Kept");
    }

    /// <summary>The scene new objects are created in.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects kept across scene loads.</summary>
    public Scene KeptScene { get; }

    /// <summary>Raised after a scene was built and made active.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised after a scene's objects were destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    public bool IsLoading => _loads.Count > 0;

    public void Register(SceneDefinition definition)
    {
        if (!_definitions.TryAdd(definition.Name, definition))
            throw new InvalidOperationException($"Scene \"{definition.Name}\" is already registered.");
    }

    public bool HasScene(string name) => _definitions.ContainsKey(name);

    /// <summary>Starts loading <paramref name="name"/> in the background. Unknown names throw.</summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        if (!_definitions.TryGetValue(name, out var definition))
            throw new ArgumentException($"No scene named \"{name}\".", nameof(name));
        var op = new SceneLoadOperation(definition);
        _loads.Add(op);
        return op;
    }

    /// <summary>Loads <paramref name="name"/>; it becomes active at the end of a frame a few frames from now.</summary>
    public SceneLoadOperation Load(string name) => LoadAsync(name);

    /// <summary>Loads <paramref name="name"/> at once, outside any frame (used by hosts at start-up and by tests).</summary>
    public void LoadNow(string name)
    {
        if (!_definitions.TryGetValue(name, out var definition))
            throw new ArgumentException($"No scene named \"{name}\".", nameof(name));
        Activate(definition);
    }

    /// <summary>Moves <paramref name="obj"/>'s whole tree out of the active scene so that scene loads keep it.</summary>
    public void KeepAcrossScenes(SceneObject obj)
    {
        var root = obj.Transform.Root.SceneObject;
        if (root.Scene == KeptScene) return;
        root.Scene.RemoveRoot(root);
        KeptScene.AddRoot(root);
        SceneObject.SetSceneRecursive(root, KeptScene);
    }

    /// <summary>
    /// Moves the root object <paramref name="root"/>'s tree into <paramref name="scene"/> (for example out of
    /// the kept scene into the active one, so it is unloaded with it). Children move with their root.
    /// </summary>
    public void MoveToScene(SceneObject root, Scene scene)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(scene);
        if (!ReferenceEquals(root.Host, _host)) throw new InvalidOperationException($"{root} belongs to another host.");
        if (root.Transform.Parent is not null)
            throw new InvalidOperationException($"{root} is not a root object; move its root instead.");
        if (!scene.IsLoaded) throw new InvalidOperationException($"Scene \"{scene.Name}\" is not loaded.");
        if (root.Scene == scene) return;
        root.Scene.RemoveRoot(root);
        scene.AddRoot(root);
        SceneObject.SetSceneRecursive(root, scene);
    }

    /// <summary>Advances the background loads and activates the first one that is ready.</summary>
    internal void Update()
    {
        if (_loads.Count == 0) return;
        foreach (var op in _loads)
        {
            if (op.FramesLoaded >= op.Definition.LoadFrames) continue;
            op.FramesLoaded++;
            // Exactly 0.9 once loaded, so "progress reached 0.9" holds without a tolerance.
            op.Progress = op.FramesLoaded == op.Definition.LoadFrames ? 0.9f : 0.9f * op.FramesLoaded / op.Definition.LoadFrames;
        }
        var first = _loads[0];
        if (first.FramesLoaded < first.Definition.LoadFrames || !first.AllowActivation) return;
        _loads.RemoveAt(0);
        try
        {
            Activate(first.Definition);
        }
        finally
        {
            first.Progress = 1f;
            first.IsDone = true;
        }
        try { first.RaiseCompleted(); }
        catch (Exception e) { _log.Exception(e, $"A completion handler of the load of \"{first.SceneName}\""); }
    }

    private void Activate(SceneDefinition definition)
    {
        using var scope = _host.EnterMainThread();
        var old = ActiveScene;
        // The new scene is active before the old one's objects go, so anything their disable or
        // destroy callbacks create (a parting effect, say) lands in a scene that stays loaded.
        var scene = new Scene(definition.Name);
        ActiveScene = scene;
        foreach (var root in old.Roots.ToArray()) _host.Lifecycle.DestroyNow(root);
        old.IsLoaded = false;
        Raise(SceneUnloaded, old, "scene-unloaded");

        try
        {
            definition.Build(_host, scene);
        }
        catch (Exception e)
        {
            _log.Exception(e, $"Building scene \"{definition.Name}\"");
        }
        _log.Info($"Scene \"{definition.Name}\" loaded.");
        Raise(SceneLoaded, scene, "scene-loaded");
    }

    private void Raise(Action<Scene>? handlers, Scene scene, string what)
    {
        try { handlers?.Invoke(scene); }
        catch (Exception e) { _log.Exception(e, $"A {what} handler of \"{scene.Name}\""); }
    }
}
