using Kestrune.Core;
using Kestrune.Utils;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>The run's time, redrawn every tick from the game-time variable; each whole second's text is made once.</summary>
public sealed class TimerUI : HudWidget
{
    private readonly NumberTexts _texts = new(4 * 3600, s => TimeUtils.FormatTimeSpan(s));

    public TimerUI() => Ticks = TickFlags.Tick;

    public FloatVariable? GameTime { get; set; }

    public override void Tick()
    {
        if (GameTime is not null) Set(GameTime.Value);
    }

    public void Set(float time) => Show(_texts.Get(float.IsFinite(time) ? (int)Math.Max(0f, time) : 0));
}
