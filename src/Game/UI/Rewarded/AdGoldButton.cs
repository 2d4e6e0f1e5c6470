using System.Globalization;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DataType;
using Kestrune.DebugUtils;
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// A button granting gold for a watched rewarded ad, within the day's allowance. The gold and the spent
/// allowance are taken the moment the ad rewards; a coin burst then only shows the gold arriving.
/// </summary>
public abstract class AdGoldButton : BaseMono, IEventListener<int>
{
    private AdsShowRewardedData? _request;

    /// <summary>Raised with the rewarded-ad request.</summary>
    public AdsShowRewardedEvent? AdsRewardShowEvent { get; set; }

    /// <summary>The burst that shows the gold arriving; none grants without one.</summary>
    public CoinGenerationEvent? CoinGenerationEvent { get; set; }

    public ShortDoubleVariable? Gold { get; set; }

    /// <summary>Rewarded ads left today that grant gold; refilled on the first home start of a day.</summary>
    public IntegerVariable? MaxGetGoldPerDay { get; set; }

    /// <summary>Gold granted per watched ad.</summary>
    public ShortDouble GoldPerAd { get; set; }

    /// <summary>Shows the ads left as "(N)".</summary>
    public Label? RemainText { get; set; }

    /// <summary>The part shown only while the button can be pressed; none is the button's own object.</summary>
    public SceneObject? Shown { get; set; }

    protected int Allowance => MaxGetGoldPerDay?.Value ?? 0;

    public override void ListenEvents()
    {
        base.ListenEvents();
        MaxGetGoldPerDay?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        MaxGetGoldPerDay?.RemoveListener(this);
        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnMaxGetGoldPerDayChange(Allowance);
    }

    /// <summary>Asks for a rewarded ad, unless today's allowance is spent.</summary>
    public void OnClick()
    {
        if (Allowance <= 0) return;
        _request ??= new AdsShowRewardedData { OnCompleted = OnRewardCompleted };
        AdsRewardShowEvent?.Raise(_request);
    }

    /// <summary>The ad has rewarded: gold and allowance change now, then the coins fly for show.</summary>
    public void OnRewardCompleted()
    {
        // Two requests can be in flight; the second reward past the allowance grants nothing.
        if (Allowance <= 0 || Gold is null || MaxGetGoldPerDay is null)
        {
            Kestrix.LogError($"{SceneObject.Name}: a rewarded ad completed with no gold allowance left today; nothing granted.");
            return;
        }
        Gold.Value = Gold.Value + GoldPerAd;
        MaxGetGoldPerDay.Value = Allowance - 1;
        CoinGenerationEvent?.Raise(new GenerateCoin(null, null, SceneObject, null, -1, GoldPerAd));
    }

    /// <summary>Answers a change of the allowance.</summary>
    public abstract void OnMaxGetGoldPerDayChange(int value);

    void IEventListener<int>.OnEventRaised(int value) => OnMaxGetGoldPerDayChange(value);

    protected void ShowRemaining(int value)
    {
        if (RemainText is not null) RemainText.Text = string.Format(CultureInfo.InvariantCulture, "({0})", value);
    }

    protected void SetShown(bool shown) => (Shown ?? SceneObject).SetActive(shown);
}
