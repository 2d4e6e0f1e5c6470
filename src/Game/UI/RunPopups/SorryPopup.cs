using System.Globalization;
using System.Text;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using Kestrune.RemoteConfig;
using Kestrune.UI.Popups;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The notice shown once before the first interstitial, with the ad removal on offer; its dismissal asks for the
/// interstitial (unless ads are removed) and for the continue overlay.
/// </summary>
public sealed class SorryPopup : BasePopup, IBackHandler
{
    /// <summary>The notice, word for word; {0} is the number of levels between interstitials.</summary>
    public const string NoticeFormat = "Short Ads will open after {0} levels\nYou can close it in 5s.\nWe know you don't like it but\nit help us have money to buy food.";

    private static readonly CompositeFormat Notice = CompositeFormat.Parse(NoticeFormat);

    public Label? NotiText { get; set; }

    /// <summary>The remote number of levels shown in the notice.</summary>
    public Config? LevelDelayShowInter { get; set; }

    public Event? AdsShowInterstitialEvent { get; set; }

    /// <summary>True until the notice has been shown once.</summary>
    public BooleanVariable? ShowSorryInConvenientBoolean { get; set; }

    public Event? ShowContinueGamePopupEvent { get; set; }

    /// <summary>The saved ad removal; while it holds no interstitial is asked for.</summary>
    public BooleanVariable? BlockAds { get; set; }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        if (NotiText is not null)
            NotiText.Text = string.Format(CultureInfo.InvariantCulture, Notice, LevelDelayShowInter?.Value.LongValue ?? 0L);
    }

    /// <summary>The notice's product was bought: it closes at once.</summary>
    public void OnPurchased() => Close();

    public void OnBack() => Close();

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        if (ShowSorryInConvenientBoolean is not null) ShowSorryInConvenientBoolean.Value = false;
        if (BlockAds is not { Value: true }) AdsShowInterstitialEvent?.Raise();
        ShowContinueGamePopupEvent?.Raise();
    }
}
