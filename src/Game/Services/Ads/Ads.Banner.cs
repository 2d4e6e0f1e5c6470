/*
 * Shows and hides the banner through the mediation; a finished load calls ShowBanner by itself,
 * and only showing is subject to the ads-off check.
 */
using Kestrune.DebugUtils;

namespace Kestrune.Ads;

public sealed partial class Ads
{
    /// <summary>
    /// Read by OnEventRaised, so turning ads off calls HideBanner only for a shown banner.
    /// </summary>
    private bool _bannerShown;

    /// <summary>Shows the loaded banner, unless ads are off.</summary>
    public void ShowBanner()
    {
        if (AdsBlocked)
        {
            Kestrix.Log("ShowBanner", "refused: ads are off");
            return;
        }
        Kestrix.Log("ShowBanner");
        Mediation.ShowBanner();
        _bannerShown = true;
        BannerShowedEvent?.Raise();
    }

    public void HideBanner()
    {
        Kestrix.Log("HideBanner");
        Mediation.HideBanner();
        _bannerShown = false;
        BannerHidEvent?.Raise();
    }
}
