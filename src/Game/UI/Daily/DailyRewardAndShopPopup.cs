using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>The home's daily-reward-and-shop tab: the daily reward's week above, the store's section in <see cref="ShopArea"/>.</summary>
public sealed class DailyRewardAndShopPopup : BasePopup
{
    public DailyRewardPopup? DailyReward { get; set; }

    /// <summary>The empty rect the store's section is built into.</summary>
    public RectTransform? ShopArea { get; set; }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        DailyReward?.Refresh();
    }
}
