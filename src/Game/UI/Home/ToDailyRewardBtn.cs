using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>Shown for a locked class that only the daily reward gives: it selects the shop tab and opens the daily reward.</summary>
public sealed class ToDailyRewardBtn : BaseMono
{
    public Classes? Classes { get; set; }

    public StringVariable? TempTabVariable { get; set; }

    /// <summary>The shop tab's id.</summary>
    public string ShopTabId { get; set; } = "shop";

    public Event? ShowDailyRewardPopupEvent { get; set; }

    public void OnTempClassChange(string id)
    {
        if (Classes?.GetClass(id) is not { } shown) return;
        SceneObject.SetActive(!shown.Unlocked && shown.IsDailyRewardClass);
    }

    public void OnClick()
    {
        if (TempTabVariable is not null) TempTabVariable.Value = ShopTabId;
        ShowDailyRewardPopupEvent?.Raise();
    }
}
