using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Core;

/// <summary>
/// A part attached to a scene object. Lifecycle, in the order the host gives it:
/// <see cref="Awake"/> once when the object is first active; <see cref="OnEnable"/> whenever the
/// component becomes enabled on an active object; <see cref="Start"/> once before its first frame
/// update; <see cref="OnDisable"/> when disabled, deactivated, destroyed or unloaded;
/// <see cref="OnDestroy"/> once, at the end of the frame the object was destroyed in, if it was awoken.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public EngineHost Host => SceneObject.Host;

    /// <summary>Whether the component wants to run; it runs only while also active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            SceneObject?.Lifecycle.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject is { ActiveInHierarchy: true, Constructing: false };

    /// <summary>True once the component or its object was destroyed (at the end of the frame of the destroy call).</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsAwoken { get; set; }

    /// <summary>Its enable callback has run and its disable callback has not run since.</summary>
    internal bool IsLive { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsDestroyQueued { get; set; }

    internal void Attach(SceneObject owner) => SceneObject = owner;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => SceneObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    public override string ToString() => $"{GetType().Name} on \"{SceneObject?.Name}\"";
}
