using Grimhaven.Engine.Assets;
using Kestrune.ObjectPooling;

namespace Kestrune.Core;

/// <summary>
/// Base of the framework's data assets with behaviour. The hooks are those of <see cref="BaseMono"/>,
/// called by the asset's owners; <see cref="Enable"/> and <see cref="Disable"/> (called in pairs by an
/// owner that wants the asset to tick) bind, listen and subscribe, and undo it in reverse order.
/// </summary>
public abstract class BaseSO : Asset, IEntity
{
    /// <summary>The pools this asset spawns from and despawns to.</summary>
    public Pools? Pools { get; set; }

    /// <summary>The hub this asset subscribes to; keep it unchanged between <see cref="Enable"/> and <see cref="Disable"/>.</summary>
    public Ticker? Ticker { get; set; }

    /// <summary>The tick lists joined by <see cref="Enable"/>; keep them unchanged until <see cref="Disable"/>.</summary>
    public TickFlags Ticks { get; set; }

    public virtual void BindVariable() { }

    public virtual void ListenEvents() { }

    /// <summary>Empty, not overridable: assets have no enable hook of their own; it exists for <see cref="IEntity"/>.</summary>
    public void DoEnable() { }

    public virtual void Initialize() { }

    public virtual void EarlyTick() { }

    public virtual void Tick() { }

    public virtual void LateTick() { }

    public virtual void FixedTick() { }

    public virtual void CleanUp() { }

    /// <summary>Empty, not overridable: assets have no disable hook of their own; it exists for <see cref="IEntity"/>.</summary>
    public void DoDisable() { }

    public virtual void StopListenEvents() { }

    public virtual void UnbindVariable() { }

    /// <summary><see cref="BindVariable"/>, <see cref="ListenEvents"/>, then <see cref="SubTick"/>.</summary>
    public void Enable()
    {
        BindVariable();
        ListenEvents();
        SubTick();
    }

    /// <summary><see cref="UnsubTick"/>, <see cref="StopListenEvents"/>, then <see cref="UnbindVariable"/>.</summary>
    public void Disable()
    {
        UnsubTick();
        StopListenEvents();
        UnbindVariable();
    }

    public void SubTick() => TickSubscription.Subscribe(Ticker, Ticks, this);

    public void UnsubTick() => TickSubscription.Unsubscribe(Ticker, Ticks, this);
}
