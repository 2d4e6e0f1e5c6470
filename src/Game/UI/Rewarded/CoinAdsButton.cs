namespace Duskward.UI;

/// <summary>The shop's gold-for-an-ad button: shows the ads left, and hides once today's allowance is spent.</summary>
public sealed class CoinAdsButton : AdGoldButton
{
    public override void OnMaxGetGoldPerDayChange(int value)
    {
        ShowRemaining(value);
        SetShown(value > 0);
    }
}
