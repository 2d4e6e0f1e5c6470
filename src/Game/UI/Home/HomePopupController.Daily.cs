using Kestrune.UI.Popups;

namespace Duskward.UI;

// The daily reward's screens: the tab replaces the screen shown, the gift opens over it.
public sealed partial class HomePopupController : BasePopupController
{
    public void ShowDailyRewardAndShop() => Show<DailyRewardAndShopPopup>(false, ShowAction.DismissCurrent);

    public void ShowGiftClaimPopup() => Show<GiftClaimPopup>(false, ShowAction.DoNothing);
}
