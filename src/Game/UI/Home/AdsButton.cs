using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Ads;

namespace Duskward.UI;

/// <summary>A button that needs a rewarded ad: not pressable, with the fetching indicator shown, while no rewarded ad is ready.</summary>
public sealed class AdsButton : BaseMono
{
    public AdsVariable? Ads { get; set; }

    /// <summary>Shown while an ad is being fetched.</summary>
    public SceneObject? Fetch { get; set; }

    public Button? Btn { get; set; }

    /// <summary>Whether the owner allows the button; it is pressable only when an ad is ready too.</summary>
    public bool IsInteratable { get; set; } = true;

    protected override void Awake()
    {
        base.Awake();
        if (Btn is not null) Btn.Interactable = true;
        Fetch?.SetActive(false);
    }

    public override void Tick()
    {
        var ready = Ads?.Value is { } ads && ads.IsRewardedAvailable();
        if (Btn is not null) Btn.Interactable = ready && IsInteratable;
        Fetch?.SetActive(!ready);
    }
}
