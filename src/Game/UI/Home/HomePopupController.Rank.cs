using Kestrune.UI.Popups;

namespace Duskward.UI;

public sealed partial class HomePopupController : BasePopupController
{
    /// <summary>Shows the leaderboard tab in place of the current screen.</summary>
    public void ShowRankPopup() => Show<RankPopup>(false, ShowAction.DismissCurrent);
}
