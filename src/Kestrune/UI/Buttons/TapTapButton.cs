using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Kestrune.UI.Buttons;

/// <summary>
/// Runs <see cref="OnTap"/> after <see cref="TapCount"/> clicks each within half a second of the one
/// before, on the game's scaled time (so while paused every click counts as quick).
/// </summary>
public class TapTapButton : BaseMono, IPointerClickHandler
{
    private TapSeries _series;

    public int TapCount { get; set; } = 5;

    public EventResponse OnTap { get; } = new();

    /// <summary>Clicks in the current series.</summary>
    public int Count => _series.Count;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_series.Tap((float)Time.Time, TapCount)) OnTap.Invoke();
    }
}
