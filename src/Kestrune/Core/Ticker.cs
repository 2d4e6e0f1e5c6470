using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Core;

namespace Kestrune.Core;

/// <summary>
/// The shared tick hub: four ordered subscriber lists (early, tick, late, fixed), each an engine pass
/// that its driver behaviour runs from its own frame callbacks. Within a pass entities run in
/// subscription order; one that subscribes during a pass first runs in the next pass, one that
/// unsubscribes during a pass is not called by it if its turn has not come. A hook that throws is
/// logged with its entity and the pass goes on. Subscribing and unsubscribing copy nothing. The
/// driver, an object named "Ticker" kept across scenes, is created by the first subscription, and
/// again by the next one if it was destroyed. Main thread only.
/// </summary>
public sealed class Ticker : Asset
{
    private static readonly Template DefaultDriverTemplate = new("Ticker", static o => o.AddComponent<TickerMono>());

    private readonly OrderedPass<IEntity> _early;
    private readonly OrderedPass<IEntity> _tick;
    private readonly OrderedPass<IEntity> _late;
    private readonly OrderedPass<IEntity> _fixed;
    private TickerMono? _driver;

    public Ticker()
    {
        Action<IEntity, Exception> report = ReportFailure;
        _early = new OrderedPass<IEntity>(report);
        _tick = new OrderedPass<IEntity>(report);
        _late = new OrderedPass<IEntity>(report);
        _fixed = new OrderedPass<IEntity>(report);
    }

    /// <summary>The template the driver is built from; its root must hold a <see cref="TickerMono"/>.</summary>
    public Template DriverTemplate { get; set; } = DefaultDriverTemplate;

    /// <summary>The live driver, or null before the first subscription or after it was destroyed.</summary>
    public TickerMono? Driver => _driver is { IsDestroyed: false } ? _driver : null;

    /// <summary>A copy of the current subscribers of one list, in call order; it allocates, so it is for tools and tests.</summary>
    public ReadOnlySpan<IEntity> Subscribers(TickFlags list) => ListOf(list).ToArray();

    public void SubEarlyTick(IEntity entity) => Subscribe(_early, entity);

    public void SubTick(IEntity entity) => Subscribe(_tick, entity);

    public void SubLateTick(IEntity entity) => Subscribe(_late, entity);

    public void SubFixedTick(IEntity entity) => Subscribe(_fixed, entity);

    /// <summary>Removes the most recent entry of <paramref name="entity"/>; nothing happens when it has none.</summary>
    public void UnsubEarlyTick(IEntity entity) => _early.Remove(entity);

    public void UnsubTick(IEntity entity) => _tick.Remove(entity);

    public void UnsubLateTick(IEntity entity) => _late.Remove(entity);

    public void UnsubFixedTick(IEntity entity) => _fixed.Remove(entity);

    /// <summary>Makes sure a live driver serves this hub, creating one when there is none.</summary>
    public void Validate()
    {
        if (Driver is not null) return;
        var obj = Host.Instantiate(DriverTemplate);
        obj.Name = "Ticker";
        var driver = obj.GetComponent<TickerMono>();
        if (driver is null)
        {
            Host.DestroyImmediate(obj);
            throw new InvalidOperationException($"{DriverTemplate} holds no {nameof(TickerMono)}.");
        }
        driver.Ticker = this;
        _driver = driver;
    }

    public void EarlyTick() => _early.Run(new TickCall(TickFlags.Early));

    /// <summary>Runs the tick list, then steps the tweens by this frame's scaled and real seconds.</summary>
    public void Tick()
    {
        _tick.Run(new TickCall(TickFlags.Tick));
        var time = Host.Time;
        Host.Tweens.Update(time.FrameDeltaTime, time.UnscaledDeltaTime);
    }

    public void LateTick() => _late.Run(new TickCall(TickFlags.Late));

    public void FixedTick() => _fixed.Run(new TickCall(TickFlags.Fixed));

    private void Subscribe(OrderedPass<IEntity> list, IEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        Validate();
        list.Add(entity);
    }

    // Subscribing loads the hub (Validate needs its host), so a list with entries always has a log.
    private void ReportFailure(IEntity entity, Exception exception) => Host.Log.Exception(exception, entity.ToString() ?? entity.GetType().Name);

    private OrderedPass<IEntity> ListOf(TickFlags list) => list switch
    {
        TickFlags.Early => _early,
        TickFlags.Tick => _tick,
        TickFlags.Late => _late,
        TickFlags.Fixed => _fixed,
        _ => throw new ArgumentOutOfRangeException(nameof(list), list, "Name exactly one list."),
    };
}
