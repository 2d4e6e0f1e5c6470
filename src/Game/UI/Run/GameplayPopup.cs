using Grimhaven.Engine.Core;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The HUD root at the bottom of the run's stack: it carries the HUD widgets, the pause button and the start-of-run
/// tutorial, under which the run stands still until the first touch (or, at the desk, the first move key).
/// </summary>
public sealed class GameplayPopup : BasePopup, IPausesRun
{
    public GameplayPopup() => Ticks = TickFlags.Tick;

    public PlayerVariable? PlayerVar { get; set; }

    public BooleanEvent? PauseRunEvent { get; set; }

    public Event? ShowContinueRunEvent { get; set; }

    /// <summary>The overlay shown at the start of a run.</summary>
    public SceneObject? Tutorial { get; set; }

    public bool TutorialShown => Tutorial is { ActiveSelf: true };

    public bool HoldsRunPause => TutorialShown;

    protected override void Start()
    {
        base.Start();
        PauseRunEvent?.Raise(true);
        Tutorial?.SetActive(true);
    }

    /// <summary>Asks for the continue overlay, unless the start tutorial already waits for the first touch.</summary>
    public override void AfterShown()
    {
        base.AfterShown();
        if (Tutorial is null) ShowContinueRunEvent?.Raise();
    }

    /// <summary>The joystick's every touch-down: only the touch that hides the tutorial resumes the run.</summary>
    public void OnPointerDown()
    {
        if (!TutorialShown) return;
        Tutorial!.SetActive(false);
        PauseRunEvent?.Raise(false);
    }

    /// <summary>Shows the tutorial again without pausing.</summary>
    public void OnShowTutorial() => Tutorial?.SetActive(true);

    /// <summary>The pause button: the pause popup over the HUD while the hero lives.</summary>
    public void OnPauseClicked()
    {
        if (PlayerVar?.Value is not { Alive: true }) return;
        Controller?.Show<PauseGamePopup>(true, BasePopupController.ShowAction.PauseCurrent);
    }

    public override void Tick()
    {
        // At the desk the move keys start the run as a touch does.
        if (TutorialShown && Host.Input.KeyDirection != System.Numerics.Vector2.Zero) OnPointerDown();
    }
}
