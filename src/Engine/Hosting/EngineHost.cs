using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Input;
using Grimhaven.Engine.Jobs;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.Scenes;
using Grimhaven.Engine.Threading;
using Grimhaven.Engine.Timing;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Hosting;

/// <summary>
/// One running engine: its objects, scenes, clock, routines and systems. All engine state lives
/// here, so several hosts can run side by side. Frame order (<see cref="RunFrame"/>): input, the
/// main-thread queue, pending starts, physics steps (fixed callbacks, physics, fixed-step routines;
/// accumulated, catch-up capped), frame updates, routines, post-update systems, late updates, the
/// destroy queue, scene activation, draw, end-of-frame routines.
/// </summary>
public partial class EngineHost
{
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<SceneObject> _constructed = [];
    private readonly StageCallbacks[] _stages;
    private int _constructionDepth;

    /// <summary>A host on the system clock, reading the process environment.</summary>
    public EngineHost() : this(TimeProvider.System, Environment.GetEnvironmentVariable)
    {
    }

    /// <param name="wallClock">The calendar clock; see <see cref="WallClock"/>.</param>
    /// <param name="environment">Reads environment variables (the data folder's overrides), so tests need not set the process's.</param>
    public EngineHost(TimeProvider wallClock, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(wallClock);
        ArgumentNullException.ThrowIfNull(environment);
        WallClock = wallClock;
        Log = new EngineLog();
        Time = new GameTime(Log);
        MainThread = new MainThreadQueue(e => Log.Exception(e, "Main-thread work"));
        SynchronizationContext = new MainThreadSynchronizationContext(MainThread);
        Routines = new RoutineScheduler(Time, Log);
        Lifecycle = new Lifecycle(Log, Routines);
        Scenes = new SceneManager(this, Log);
        Assets = new AssetRegistry(this);
        Application = new Application(Log, environment);
        Application.PauseChanged += HoldTimeWhileAppPaused;
        var stages = Enum.GetValues<FrameStage>();
        _stages = new StageCallbacks[stages.Length];
        foreach (var stage in stages) _stages[(int)stage] = new StageCallbacks(stage, Log);

        // Every system exists from here on; each takes its place in its stage from SystemOrder, so the
        // order of these lines changes nothing.
        Input = new InputState(this);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationSystem(this);
        Rendering = new RenderWorld(this);
        Ui = new UiSystem(this);
        Audio = new AudioSystem();
        Jobs = new JobScheduler();
        Tweens = new Tweens();
        MakeCurrentIfNone();
    }

    // Focus loss and minimising hold their own pause, so coming back never lifts a popup's pause.
    private void HoldTimeWhileAppPaused(bool paused)
    {
        if (paused) Time.RequestPause(Application);
        else Time.ReleasePause(Application);
    }

    public EngineLog Log { get; }

    /// <summary>The host's clock; the owner of the time scale (see <see cref="GameTime.RequestPause"/>).</summary>
    public GameTime Time { get; }

    /// <summary>Work posted from other threads, run on the main thread once per frame.</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>Installed on the main thread while a frame runs, so awaits resume on it.</summary>
    public MainThreadSynchronizationContext SynchronizationContext { get; }

    public RoutineScheduler Routines { get; }

    public SceneManager Scenes { get; }

    public AssetRegistry Assets { get; }

    public Application Application { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Number of frames whose draw stage ran.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>
    /// Adds a system callback at <paramref name="stage"/>, placed by <paramref name="order"/> (a
    /// <see cref="SystemOrder"/> constant): lower runs first, equal orders run in the order added.
    /// </summary>
    public void AddStage(FrameStage stage, int order, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _stages[(int)stage].Add(order, callback);
    }

    /// <summary>Removes the first registration of <paramref name="callback"/> at <paramref name="stage"/>.</summary>
    public void RemoveStage(FrameStage stage, Action callback) => _stages[(int)stage].Remove(callback);

    /// <summary>The callbacks of <paramref name="stage"/> in run order, each as "Type.Method"; for diagnostics and tests.</summary>
    public IReadOnlyList<string> SystemsAt(FrameStage stage)
    {
        var callbacks = _stages[(int)stage];
        var names = new string[callbacks.Count];
        for (var i = 0; i < names.Length; i++)
        {
            var method = callbacks[i].Callback.Method;
            names[i] = $"{method.DeclaringType?.Name}.{method.Name}";
        }
        return names;
    }

    /// <summary>Creates an active, empty object in the active scene, or under <paramref name="parent"/>.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var constructing = _constructionDepth > 0;
        var obj = new SceneObject(this, name, Scenes.ActiveScene, constructing);
        if (constructing) _constructed.Add(obj);
        if (parent is not null) obj.Transform.SetParent(parent, worldPositionStays: false);
        return obj;
    }

    /// <summary>Builds <paramref name="template"/>'s tree under <paramref name="parent"/>, keeping the template's local pose.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        _constructionDepth++;
        var firstBuilt = _constructed.Count;
        SceneObject root;
        try
        {
            root = CreateObject(template.Name);
            root.Template = template;
            template.Build(root);
            if (parent is not null) root.Transform.SetParent(parent, worldPositionStays: false);
        }
        catch
        {
            DiscardBuiltSince(firstBuilt);
            throw;
        }
        finally
        {
            _constructionDepth--;
        }
        if (_constructionDepth == 0) FinishConstruction();
        return root;
    }

    /// <summary>Removes, without callbacks, everything a failed build created (nested builds included).</summary>
    private void DiscardBuiltSince(int firstBuilt)
    {
        for (var i = _constructed.Count - 1; i >= firstBuilt; i--)
        {
            var obj = _constructed[i];
            if (!obj.IsDestroyed) Lifecycle.DestroyNow(obj);
        }
        _constructed.RemoveRange(firstBuilt, _constructed.Count - firstBuilt);
    }

    /// <summary>Builds <paramref name="template"/>'s tree at a world pose, optionally under a parent.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        _constructionDepth++;
        SceneObject root;
        try
        {
            root = Instantiate(template, parent);
            root.Transform.SetPositionAndRotation(position, rotation);
        }
        finally
        {
            _constructionDepth--;
        }
        if (_constructionDepth == 0) FinishConstruction();
        return root;
    }

    /// <summary>
    /// Wakes what the finished build created, each tree top-down in hierarchy order. Objects created by
    /// those callbacks (a template instantiated in an Awake, say) count as part of the build and wake
    /// after the current pass, so no child ever wakes before its parent.
    /// </summary>
    private void FinishConstruction()
    {
        while (_constructed.Count > 0)
        {
            var built = _constructed.ToArray();
            _constructed.Clear();
            // One destroyed at once during the build is past waking.
            foreach (var obj in built)
                if (obj.Constructing) obj.MoveTo(ObjectStage.WakePending);
            _constructionDepth++;
            try
            {
                foreach (var obj in built)
                {
                    var parent = obj.Transform.Parent;
                    if (obj.WakePending && (parent is null || !parent.SceneObject.WakePending)) Wake(obj);
                }
            }
            finally
            {
                _constructionDepth--;
            }
        }
    }

    private void Wake(SceneObject obj)
    {
        if (obj.WakePending)
        {
            obj.MoveTo(ObjectStage.Live);
            if (obj.ActiveInHierarchy) Lifecycle.ActivateComponents(obj);
        }
        var children = obj.Transform.ChildList;
        for (var i = 0; i < children.Count; i++) Wake(children[i].SceneObject);
    }

    /// <summary>Destroys <paramref name="obj"/> and its children at the end of this frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj is null || !obj.RequestDestroy()) return;
        _destroyQueue.Add(obj);
    }

    /// <summary>Removes <paramref name="component"/> from its object at the end of this frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed || component.IsDestroyQueued) return;
        component.IsDestroyQueued = true;
        _componentDestroyQueue.Add(component);
    }

    /// <summary>Destroys at once, outside the frame order; for hosts and tools, not game code.</summary>
    public void DestroyImmediate(SceneObject obj) => Lifecycle.DestroyNow(obj);

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void RunFrame(double realDeltaSeconds)
    {
        using var scope = EnterMainThread();
        Time.BeginFrame(realDeltaSeconds);
        RunStage(FrameStage.Input);
        MainThread.Drain();
        Lifecycle.RunPendingStarts();
        RunFixedSteps();
        Lifecycle.RunPendingStarts();
        Lifecycle.UpdatePass.Run();
        Routines.StepFrame();
        RunStage(FrameStage.PostUpdate);
        Lifecycle.LateUpdatePass.Run();
        ProcessDestroyQueue();
        Scenes.Update();
        RunStage(FrameStage.Draw);
        FramesDrawn++;
        Routines.StepEndOfFrame();
    }

    /// <summary>
    /// Makes the calling thread the host's main thread, installs the host's synchronization context and
    /// makes the host <see cref="Current"/> until the scope is disposed, so awaits in callbacks run outside
    /// a frame (a scene loaded at start-up, say) also resume on the main thread.
    /// </summary>
    public MainThreadScope EnterMainThread()
    {
        var previous = System.Threading.SynchronizationContext.Current;
        SynchronizationContext.BindToCurrentThread();
        System.Threading.SynchronizationContext.SetSynchronizationContext(SynchronizationContext);
        return new MainThreadScope(previous, EnterScope());
    }

    private void RunFixedSteps()
    {
        var steps = Time.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Time.BeginFixedStep();
            try
            {
                Lifecycle.FixedUpdatePass.Run();
                RunStage(FrameStage.Physics);
                Routines.StepFixed();
            }
            finally
            {
                Time.EndFixedStep();
            }
        }
    }

    private void RunStage(FrameStage stage) => _stages[(int)stage].Run();

    private void ProcessDestroyQueue()
    {
        // Destroy callbacks may queue more destroys; they are handled in the same pass.
        while (_componentDestroyQueue.Count > 0 || _destroyQueue.Count > 0)
        {
            for (var i = 0; i < _componentDestroyQueue.Count; i++) DestroyQueued(_componentDestroyQueue[i]);
            _componentDestroyQueue.Clear();
            for (var i = 0; i < _destroyQueue.Count; i++)
            {
                var obj = _destroyQueue[i];
                // A child queued with one of its parents goes with that parent's tree, in its order.
                if (!HasQueuedAncestor(obj)) DestroyQueued(obj);
            }
            _destroyQueue.Clear();
        }
    }

    // A refused stage move is logged rather than thrown here: it would abandon the rest of the queue and the frame.
    private void DestroyQueued(Component component)
    {
        try { Lifecycle.DestroyNow(component); }
        catch (InvalidOperationException e) { Log.Exception(e, "Destroy queue"); }
    }

    private void DestroyQueued(SceneObject obj)
    {
        try { Lifecycle.DestroyNow(obj); }
        catch (InvalidOperationException e) { Log.Exception(e, "Destroy queue"); }
    }

    private static bool HasQueuedAncestor(SceneObject obj)
    {
        for (var p = obj.Transform.Parent; p is not null; p = p.Parent)
            if (p.SceneObject.IsDestroyQueued && !p.SceneObject.IsDestroyed) return true;
        return false;
    }
}
