using Kestrune.Core;
using Kestrune.Utils;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>The run's time, redrawn every tick from the game-time variable into the label's own buffer.</summary>
public sealed class TimerUI : HudWidget
{
    public TimerUI() => Ticks = TickFlags.Tick;

    public FloatVariable? GameTime { get; set; }

    public override void Tick()
    {
        if (GameTime is not null) Set(GameTime.Value);
    }

    public void Set(float time)
    {
        Span<char> text = stackalloc char[24];
        var seconds = float.IsFinite(time) ? (int)Math.Max(0f, time) : 0;
        if (TimeUtils.TryFormatTimeSpan(seconds, text, out var written)) Show(text[..written]);
    }
}
