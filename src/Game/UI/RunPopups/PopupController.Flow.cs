using Kestrune.UI.Popups;
using Kestrune.Utils;

namespace Duskward.UI;

// The run's flow popups: the lucky train, the revive offer, win and lose, the notice before interstitials, the exit
// confirmation and the continue overlay. The revive and win offers wait a second of real time, so the fall or the
// last kill can be seen first, also while the run is paused.
public sealed partial class PopupController : BasePopupController
{
    private Action? _showRevival;
    private Action? _showWin;

    public void ShowLuckyTrainPopup() => Show<LuckyTrainPopup>(true, ShowAction.PauseCurrent);

    public void ShowRevivalPopup() =>
        this.Delay(ShowWaitSeconds, realTime: true, _showRevival ??= () => Show<RevivalPopup>(true, ShowAction.PauseCurrent));

    public void ShowWinPopup() =>
        this.Delay(ShowWaitSeconds, realTime: true, _showWin ??= () => Show<WinPopup>(true, ShowAction.PauseCurrent));

    public void ShowLosePopup() => Show<LoseGamePopup>(true, ShowAction.PauseCurrent);

    public void ShowSorryInConvenient() => Show<SorryPopup>(false, ShowAction.DoNothing);

    public void ShowConfirmExitGamePopup() => Show<ConfirmExitGamePopup>(false, ShowAction.DoNothing);

    public void ShowContinueGamePopup() => Show<ContinueGamePopup>(true, ShowAction.DoNothing);
}
