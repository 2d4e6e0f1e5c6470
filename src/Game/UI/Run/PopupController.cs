using Kestrune.Core;
using Kestrune.UI.Popups;
using Kestrune.Utils;

namespace Duskward.UI;

/// <summary>
/// The run's popup stack: each show operation is bound to the channel that announces its situation and fixes
/// whether the popup animates in, what becomes of the popup below and whether it waits first. The HUD root lies
/// at the bottom. Escape opens the pause popup over the HUD and is "back" on any other popup on top.
/// </summary>
public sealed partial class PopupController : BasePopupController
{
    /// <summary>Seconds of real time the revive and win popups wait before showing.</summary>
    public const float ShowWaitSeconds = 1f;

    public PopupController() => Ticks = TickFlags.Tick;

    /// <summary>Whether an ad screen covers the run; Escape then belongs to it.</summary>
    public Func<bool>? AdScreenOpen { get; set; }

    /// <summary>Registers the popups, then lays the HUD root at the bottom of the stack, shown at once.</summary>
    public override void Initialize()
    {
        base.Initialize();
        Show<GameplayPopup>(false);
    }

    public void ShowSelectSkillPopup() => Show<SelectSkillPopup>(true, ShowAction.PauseCurrent);

    public void ShowStatDamagePopup() => Show<StatDamagePopup>(false, ShowAction.PauseCurrent);

    public void ShowPauseGamePopup() => Show<PauseGamePopup>(true, ShowAction.PauseCurrent);

    /// <summary>Shows <typeparamref name="T"/> after <see cref="ShowWaitSeconds"/> of real time, also while the run is paused.</summary>
    public void ShowAfterWait<T>(bool animated, ShowAction showAction) where T : Kestrune.UI.Popups.BasePopup =>
        this.Delay(ShowWaitSeconds, true, () => Show<T>(animated, showAction));

    /// <summary>Whether a popup on the stack keeps the run paused.</summary>
    public bool AnyHoldsRunPause
    {
        get
        {
            foreach (var popup in Stack)
                if (popup is IPausesRun { HoldsRunPause: true }) return true;
            return false;
        }
    }

    public override void Tick()
    {
        if (!Host.Input.WasKeyPressed(Grimhaven.Engine.Input.Key.Escape) || AdScreenOpen?.Invoke() == true) return;
        switch (Current)
        {
            case GameplayPopup hud:
                hud.OnPauseClicked();
                break;
            case IBackHandler back when Current.CanvasGroup is { Interactable: true }:
                back.OnBack();
                break;
        }
    }
}
