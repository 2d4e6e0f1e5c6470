using System.Globalization;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DataType;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// Unlocks the browsed class with gold. Shown for a locked class that is not won through the daily reward;
/// pressable exactly while the gold covers the cost, following every change of the gold both ways. A press
/// checks the gold again and takes it before the class unlocks, so gold never goes below zero.
/// </summary>
public sealed class BuyButton : BaseMono
{
    public Classes? Classes { get; set; }

    public ShortDoubleVariable? Gold { get; set; }

    public StringVariable? TempClassId { get; set; }

    public Button? RippleButton { get; set; }

    public Label? CostText { get; set; }

    public Class? Class { get; private set; }

    public void OnTempClassChange(string id)
    {
        if (Classes?.GetClass(id) is not { } shown) return;
        Class = shown;
        if (shown.Unlocked || shown.IsDailyRewardClass)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        if (CostText is not null) CostText.Text = ((long)shown.Cost.Value).ToString("N0", CultureInfo.InvariantCulture) + " gold";
        SetPressable(shown.CanUpgrade(GoldValue));
    }

    public void OnGoldValueChange(ShortDouble gold)
    {
        if (Class is null || Class.Unlocked || Class.IsDailyRewardClass) return;
        SetPressable(gold >= Class.Cost);
    }

    public void OnCurrentClassChange(string id)
    {
        if (Class is not null && Class.Id == id) SceneObject.SetActive(false);
    }

    public void OnClickBuy()
    {
        if (Class is null || Gold is null) return;
        if (!Class.CanUpgrade(Gold.Value))
        {
            SetPressable(false);
            return;
        }
        Gold.Value -= Class.Cost;
        Class.Unlock();
        if (TempClassId is not null) TempClassId.Value = Class.Id;
    }

    private ShortDouble GoldValue => Gold?.Value ?? new ShortDouble(0);

    private void SetPressable(bool pressable)
    {
        if (RippleButton is not null) RippleButton.Interactable = pressable;
    }
}
