using Grimhaven.Engine.Core;
using Kestrune.ObjectPooling;

namespace Kestrune.Core;

/// <summary>
/// Base of the framework's scene behaviours. Enabling runs <see cref="BindVariable"/>,
/// <see cref="ListenEvents"/>, <see cref="SubTick"/>, <see cref="DoEnable"/>; disabling runs
/// <see cref="DoDisable"/>, <see cref="UnsubTick"/>, <see cref="StopListenEvents"/>,
/// <see cref="UnbindVariable"/>. <see cref="Initialize"/> and <see cref="CleanUp"/> are never called
/// by the engine: launchers, pools and owners call them. A behaviour runs every frame only through
/// the tick lists its <see cref="Ticks"/> select.
/// </summary>
public abstract class BaseMono : Behaviour, IEntity
{
    private Ticker? _ticker;
    private TickFlags _ticks;
    private bool _enabledWindow;

    /// <summary>Identity text; subclasses use it as a lookup or save key.</summary>
    public string Id { get; set; } = "";

    /// <summary>The pools this behaviour spawns from and despawns to.</summary>
    public Pools? Pools { get; set; }

    /// <summary>The hub this behaviour subscribes to; fixed while the behaviour is enabled.</summary>
    public Ticker? Ticker
    {
        get => _ticker;
        set
        {
            ThrowIfSubscribed();
            _ticker = value;
        }
    }

    /// <summary>The tick lists joined while enabled; fixed while the behaviour is enabled, since disabling leaves them by it.</summary>
    public TickFlags Ticks
    {
        get => _ticks;
        set
        {
            ThrowIfSubscribed();
            _ticks = value;
        }
    }

    public virtual void BindVariable() { }

    public virtual void ListenEvents() { }

    public virtual void DoEnable() { }

    public virtual void Initialize() { }

    public virtual void EarlyTick() { }

    public virtual void Tick() { }

    public virtual void LateTick() { }

    public virtual void FixedTick() { }

    public virtual void CleanUp() { }

    public virtual void DoDisable() { }

    public virtual void StopListenEvents() { }

    public virtual void UnbindVariable() { }

    /// <summary>Joins the tick lists that <see cref="Ticks"/> selects, in the order early, tick, late, fixed.</summary>
    public void SubTick() => TickSubscription.Subscribe(_ticker, _ticks, this);

    /// <summary>Leaves the tick lists that <see cref="Ticks"/> selects.</summary>
    public void UnsubTick() => TickSubscription.Unsubscribe(_ticker, _ticks, this);

    protected sealed override void OnEnable()
    {
        _enabledWindow = true;
        BindVariable();
        ListenEvents();
        SubTick();
        DoEnable();
    }

    protected sealed override void OnDisable()
    {
        try
        {
            DoDisable();
        }
        finally
        {
            // The flags cannot change inside the enabled window, so this leaves exactly the lists
            // joined at enable, even when DoDisable threw.
            UnsubTick();
            _enabledWindow = false;
            StopListenEvents();
            UnbindVariable();
        }
    }

    private void ThrowIfSubscribed()
    {
        if (_enabledWindow) throw new InvalidOperationException($"{this}: the ticker and tick flags cannot change while it is enabled.");
    }
}
