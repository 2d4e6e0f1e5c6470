/*
 * Shows the run's kills by listening to the shared counter while subscribed, and redraws on each
 * raised value.
 */
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>The run's kill counter.</summary>
public sealed class CountEnemies : HudWidget, IEventListener<int>
{
    public IntegerVariable? KillCount { get; set; }

    public override void ListenEvents() => KillCount?.AddListener(this);

    public override void StopListenEvents() => KillCount?.RemoveListener(this);

    public override void DoEnable()
    {
        base.DoEnable();
        // Shows the current count at once; otherwise the text would stay old until the next kill.
        if (KillCount is not null) Set(KillCount.Value);
    }

    public void OnEventRaised(int value) => Set(value);

    public void Set(int value) => ShowNumber(value);
}
