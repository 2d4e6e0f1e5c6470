using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.UI.Buttons;

namespace Kestrune.DebugUtils;

/// <summary>
/// The hidden gesture: ten clicks on its area, each within half a second of the one before on the
/// game's scaled time, open the <see cref="Console"/>. While paused every click counts as quick.
/// </summary>
public sealed class LogConsoleCaller : BaseMono, IPointerClickHandler
{
    private const int Taps = 10;

    private TapSeries _series;

    public LogConsole? Console { get; set; }

    /// <summary>Clicks in the current series.</summary>
    public int Count => _series.Count;

    /// <summary>Game time of the last click.</summary>
    public float LastTimeClick => _series.LastTime;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_series.Tap((float)Time.Time, Taps)) Toggle();
    }

    /// <summary>Enables the console if it is not enabled, and shows it.</summary>
    public void Toggle()
    {
        if (Console is null) return;
        if (!Console.Enabled) Console.Enabled = true;
        Console.Show();
    }
}
