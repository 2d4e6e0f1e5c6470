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
    private ComponentStage _stage;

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

    /// <summary>Where the component is in its life.</summary>
    public ComponentStage Stage => _stage;

    /// <summary>True once the component or its object was destroyed (at the end of the frame of the destroy call).</summary>
    public bool IsDestroyed => _stage == ComponentStage.Destroyed;

    /// <summary>Awake has run and the component is not destroyed.</summary>
    internal bool IsAwoken => _stage is ComponentStage.Awoken or ComponentStage.Started;

    internal bool IsStarted => _stage == ComponentStage.Started;

    /// <summary>Its enable callback has run and its disable callback has not run since.</summary>
    internal bool IsLive { get; set; }

    /// <summary>A destroy was requested; the component keeps running until the end of the frame.</summary>
    internal bool IsDestroyQueued { get; set; }

    /// <summary>The one way the stage changes; an illegal move throws and leaves it as it was.</summary>
    internal void MoveTo(ComponentStage next) => LifeStages.Move(ref _stage, next, this);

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
