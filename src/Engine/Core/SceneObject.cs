using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Scenes;

namespace Grimhaven.Engine.Core;

/// <summary>
/// An object of a scene: a name, tag and layer, a transform in the parent-child tree, components,
/// and an active switch. It is active in the hierarchy when it and all its parents are active.
/// </summary>
public sealed partial class SceneObject : ISiblingSlot
{
    private readonly List<Component> _components = [];
    private int _layer;
    private ObjectStage _stage;
    private bool _destroyRequested;

    internal SceneObject(EngineHost host, string name, Scene scene, bool constructing)
    {
        Host = host;
        Name = name;
        Scene = scene;
        _stage = constructing ? ObjectStage.Constructing : ObjectStage.Live;
        Transform = new Transform(this);
        ActiveInHierarchy = true;
        scene.AddRoot(this);
    }

    public EngineHost Host { get; }

    // A root's place among its scene's roots is its transform's place: an object is a root or a child, never both.
    int ISiblingSlot.SiblingSlot
    {
        get => ((ISiblingSlot)Transform).SiblingSlot;
        set => ((ISiblingSlot)Transform).SiblingSlot = value;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics and drawing layer, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Layers are 0 to 31.");
    }

    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and under active parents.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>The scene that owns the object's tree.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The template this object was instantiated from (only on the template's root object).</summary>
    public Template? Template { get; internal set; }

    /// <summary>Where the object is in its life.</summary>
    public ObjectStage Stage => _stage;

    /// <summary>True once destroyed, at the end of the frame of the destroy call.</summary>
    public bool IsDestroyed => _stage == ObjectStage.Destroyed;

    /// <summary>A destroy was requested and takes effect at the end of this frame (or is taking effect, or took effect).</summary>
    public bool IsDestroyQueued => _destroyRequested || _stage >= ObjectStage.BeingDestroyed;

    /// <summary>Its tree is running its disable and destroy callbacks right now.</summary>
    internal bool IsBeingDestroyed => _stage == ObjectStage.BeingDestroyed;

    /// <summary>Created during a build and not woken yet (used to wake a built tree top-down).</summary>
    internal bool WakePending => _stage == ObjectStage.WakePending;

    /// <summary>Being built by a template; lifecycle callbacks wait until the build is done.</summary>
    internal bool Constructing => _stage == ObjectStage.Constructing;

    /// <summary>The one way the stage changes; an illegal move throws and leaves it as it was.</summary>
    internal void MoveTo(ObjectStage next) => LifeStages.Move(ref _stage, next, this);

    /// <summary>Marks a destroy as requested; false when one already was or the object is on its way out.</summary>
    internal bool RequestDestroy()
    {
        if (IsDestroyQueued) return false;
        _destroyRequested = true;
        return true;
    }

    internal Lifecycle Lifecycle => Host.Lifecycle;

    internal List<Component> ComponentList => _components;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Switches the object on or off; enable or disable callbacks follow down the tree.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        Lifecycle.RefreshActivation(this);
    }

    /// <summary>Attaches a new component of type <typeparamref name="T"/>.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches <paramref name="component"/>; if the object is active it is awoken (and enabled) at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"\"{Name}\" is destroyed.");
        if (component.SceneObject is not null) throw new InvalidOperationException($"{component} is already attached.");
        component.Attach(this);
        _components.Add(component);
        Lifecycle.OnComponentAdded(component);
        return component;
    }

    /// <summary>Creates a child object under this one at its local origin.</summary>
    public SceneObject CreateChild(string name)
    {
        var child = Host.CreateObject(name, Transform);
        return child;
    }

    /// <summary>Creates a child object at a local position.</summary>
    public SceneObject CreateChild(string name, Vector3 localPosition)
    {
        var child = CreateChild(name);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Requests the destruction of this object and its children at the end of the frame.</summary>
    public void Destroy() => Host.Destroy(this);

    internal void OnParentChanged()
    {
        var root = Transform.Root.SceneObject;
        if (root != this) SetSceneRecursive(this, root.Scene);
        Lifecycle.RefreshActivation(this);
    }

    internal static void SetSceneRecursive(SceneObject obj, Scene scene)
    {
        obj.Scene = scene;
        foreach (var child in obj.Transform.ChildList) SetSceneRecursive(child.SceneObject, scene);
    }

    public override string ToString() => IsDestroyed ? $"\"{Name}\" (destroyed)" : $"\"{Name}\"";
}
