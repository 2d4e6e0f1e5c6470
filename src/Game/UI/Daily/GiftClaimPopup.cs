using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// Shows what a gift gave: a daily reward's class day under the "Special Day" header, or every reward of a
/// bought product (ads switched off, gold, a class). It follows the temporary gift id.
/// </summary>
public sealed class GiftClaimPopup : BasePopup
{
    public const int BlockAdsView = 0;
    public const int GoldView = 1;
    public const int ClassView = 2;

    public Label? TextHeader { get; set; }

    public Label? CoinValue { get; set; }

    public Label? ClassName { get; set; }

    /// <summary>The views of ads switched off, gold and a class, in that order.</summary>
    public SceneObject?[] RewardGOs { get; set; } = new SceneObject?[3];

    /// <summary>What can be a gift: reward bundles and store products.</summary>
    public Asset[] IDs { get; set; } = [];

    /// <summary>The temporary gift id; read again on every show, since the id is set while the popup is hidden and deaf.</summary>
    public StringVariable? TempGiftClaimId { get; set; }

    /// <summary>The gift shown last, or none.</summary>
    public Asset? Gift { get; private set; }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        if (TempGiftClaimId is not null) OnTempGiftChange(TempGiftClaimId.Value);
    }

    /// <summary>Answers the temporary gift id.</summary>
    public void OnTempGiftChange(string id)
    {
        foreach (var view in RewardGOs) view?.SetActive(false);
        Gift = null;
        foreach (var asset in IDs)
        {
            if (asset.Id != id) continue;
            Gift = asset;
            break;
        }
        switch (Gift)
        {
            case RewardConfig bundle:
                TextHeader?.Text = "Special Day";
                foreach (var reward in bundle.GetAllReward())
                {
                    if (reward.Type != RewardType.Class) continue;
                    SetUpClass(reward);
                    break;
                }
                break;
            case ProductData product:
                foreach (var reward in product.Reward.GetAllReward()) Show(reward);
                break;
        }
    }

    /// <summary>Shows the class of <paramref name="reward"/>.</summary>
    public void SetUpClass(RewardData reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        RewardGOs[ClassView]?.SetActive(true);
        ClassName?.Text = reward.Class?.Title ?? "";
    }

    private void Show(RewardData reward)
    {
        switch (reward.Type)
        {
            case RewardType.BlockAds:
                RewardGOs[BlockAdsView]?.SetActive(true);
                break;
            case RewardType.Gold:
                RewardGOs[GoldView]?.SetActive(true);
                CoinValue?.Text = reward.Value.ToString("0.#");
                break;
            case RewardType.Class:
                SetUpClass(reward);
                break;
        }
    }
}
