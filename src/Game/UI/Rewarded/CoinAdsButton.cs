using System.Globalization;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>The shop's gold-for-an-ad button: shows the gold per ad and the ads left, and hides once today's allowance is spent.</summary>
public sealed class CoinAdsButton : AdGoldButton
{
    /// <summary>Shows the gold per ad; optional.</summary>
    public Label? CoinText { get; set; }

    public override void DoEnable()
    {
        base.DoEnable();
        if (CoinText is not null) CoinText.Text = GoldPerAd.Value.ToString("N0", CultureInfo.InvariantCulture);
    }

    public override void OnMaxGetGoldPerDayChange(int value)
    {
        ShowRemaining(value);
        SetShown(value > 0);
    }
}
