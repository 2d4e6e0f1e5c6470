/*
 * Listens to the level variable and writes each value to the label, with a redraw on enable, while
 * the skill choice's show and close calls change only the number shown.
 */
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>The hero's level; while the skill choice is open it shows the level being left.</summary>
public sealed class LevelIndex : HudWidget, IEventListener<int>
{
    private int _level;

    public IntegerVariable? Level { get; set; }

    public override void ListenEvents() => Level?.AddListener(this);

    public override void StopListenEvents() => Level?.RemoveListener(this);

    public override void DoEnable()
    {
        base.DoEnable();
        if (Level is not null) Set(Level.Value);
    }

    public void OnEventRaised(int value) => Set(value);

    public void Set(int level)
    {
        _level = level;
        ShowNumber(level);
    }

    /// <summary>
    /// At level 5 this shows 4; _level stays 5, so closing restores it.
    /// </summary>
    public void OnSelectKillPopupShow() => ShowNumber(_level - 1);

    public void OnSelectKillPopupClose() => ShowNumber(_level);
}
