using Kestrune.Events;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>"Leave the run?": yes resumes time and goes home; no closes it.</summary>
public sealed class ConfirmExitGamePopup : BasePopup, IBackHandler
{
    public BooleanEvent? PauseRunEvent { get; set; }

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public void OnClickYes()
    {
        PauseRunEvent?.Raise(false);
        ReturnHomeScreen.LoadHome(LoadingScreenEvent);
    }

    /// <summary>The no button, and Escape.</summary>
    public void OnBack() => Close();

    public override void CleanUp()
    {
        base.CleanUp();
        PauseRunEvent?.Raise(false);
    }
}
