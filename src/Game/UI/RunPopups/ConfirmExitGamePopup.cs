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
        LoadingScreenEvent?.Raise(new LoadingScreenData { Scene = Scenes.GameScenes.Home, MinLoadTime = 1.5f });
    }

    /// <summary>The no button, and Escape.</summary>
    public void OnBack() => Close();

    public override void CleanUp()
    {
        base.CleanUp();
        PauseRunEvent?.Raise(false);
    }
}
