using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Core;

namespace Kestrune.Core;

/// <summary>
/// The shared tick hub: four ordered subscriber lists (early, tick, late, fixed) and the driver
/// behaviour that runs them. Within a pass entities run in subscription order; one that subscribes
/// during a pass first runs in the next pass, one that unsubscribes during a pass still runs in it
/// if its turn has not come. The driver, an object named "Ticker" kept across scenes, is created by
/// the first subscription, and again by the next one if it was destroyed. Main thread only.
/// </summary>
public sealed class Ticker : Asset
{
    private static readonly Template DefaultDriverTemplate = new("Ticker", static o => o.AddComponent<TickerMono>());

    private readonly TickList _early = new(TickFlags.Early);
    private readonly TickList _tick = new(TickFlags.Tick);
    private readonly TickList _late = new(TickFlags.Late);
    private readonly TickList _fixed = new(TickFlags.Fixed);
    private TickerMono? _driver;

    /// <summary>The template the driver is built from; its root must hold a <see cref="TickerMono"/>.</summary>
    public Template DriverTemplate { get; set; } = DefaultDriverTemplate;

    /// <summary>The live driver, or null before the first subscription or after it was destroyed.</summary>
    public TickerMono? Driver => _driver is { IsDestroyed: false } ? _driver : null;

    /// <summary>The current subscribers of one list, in call order.</summary>
    public ReadOnlySpan<IEntity> Subscribers(TickFlags list) => ListOf(list).Entries;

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

    public void EarlyTick() => _early.Run();

    /// <summary>Runs the tick list, then steps the tweens by this frame's scaled and real seconds.</summary>
    public void Tick()
    {
        _tick.Run();
        var time = Host.Time;
        Host.Tweens.Update(time.FrameDeltaTime, time.UnscaledDeltaTime);
    }

    public void LateTick() => _late.Run();

    public void FixedTick() => _fixed.Run();

    private void Subscribe(TickList list, IEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        Validate();
        list.Add(entity);
    }

    private TickList ListOf(TickFlags list) => list switch
    {
        TickFlags.Early => _early,
        TickFlags.Tick => _tick,
        TickFlags.Late => _late,
        TickFlags.Fixed => _fixed,
        _ => throw new ArgumentOutOfRangeException(nameof(list), list, "Name exactly one list."),
    };
}
