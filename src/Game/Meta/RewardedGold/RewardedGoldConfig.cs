using Duskward.Content;
using Duskward.UI;
using Kestrune.Core;
using Kestrune.DataType;

namespace Duskward.Meta;

/// <summary>Gold for a watched rewarded ad: per ad from the shop's button and from the button beside a locked class.</summary>
public sealed class RewardedGoldConfig : BaseSO
{
    [ContentField(Min = 1)] private ShortDouble shopGoldPerAd = 100;
    [ContentField(Min = 1)] private int classGoldPerAd = 100;

    public ShortDouble ShopGoldPerAd => shopGoldPerAd;

    public int ClassGoldPerAd => classGoldPerAd;

    /// <summary>The gold per ad of <paramref name="button"/>'s kind.</summary>
    public ShortDouble GoldPerAd(AdGoldButton button) => button is AdsClassButton ? classGoldPerAd : shopGoldPerAd;
}
