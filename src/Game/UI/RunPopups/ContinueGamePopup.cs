using Grimhaven.Engine.UI;
using Kestrune.Events;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>The overlay that holds a paused run until the player touches it; its dismissal resumes the run.</summary>
public sealed class ContinueGamePopup : BasePopup, IPointerDownHandler, IBackHandler
{
    public BooleanEvent? PauseRunEvent { get; set; }

    public void OnPointerDown(PointerEventData eventData) => Close();

    public void OnBack() => Close();

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        PauseRunEvent?.Raise(false);
    }
}
