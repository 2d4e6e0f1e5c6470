using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>The upgrade tab: a row per bought-upgrade group and the footer that buys and resets the selected one.</summary>
public sealed class BoughtStatModifyPopup : BasePopup
{
    private readonly List<BoughtStatModifySelect> _buttons = [];

    public StatModifyBoughtManager? StatModifyBoughtManager { get; set; }

    public Template? StatBuy { get; set; }

    public RectTransform? Content { get; set; }

    public FooterUpSkillManager? FooterManager { get; set; }

    /// <summary>The selection shared by the rows and the footer.</summary>
    public StringVariable? TempBoughtGroupId { get; set; }

    public IReadOnlyList<BoughtStatModifySelect> Buttons => _buttons;

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        if (StatModifyBoughtManager is not null && StatBuy is not null && Content is not null)
        {
            foreach (var group in StatModifyBoughtManager.Groups)
            {
                var row = Host.Instantiate(StatBuy, Content.Transform).GetComponent<BoughtStatModifySelect>()!;
                row.Setup(group);
                _buttons.Add(row);
            }
        }
        if (FooterManager is not null) FooterManager.OnUpgradeResetAction += UpgradeResetCallback;
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        // Something is always selected, so the footer never stands empty.
        if (TempBoughtGroupId is not null && StatModifyBoughtManager?.GetGroupById(TempBoughtGroupId.Value) is null && _buttons.Count > 0)
            _buttons[0].OnClick();
        // The screen is still inactive, so its own listener missed any change.
        if (TempBoughtGroupId is not null) OnTempBoughtGroupChange(TempBoughtGroupId.Value);
        Reset();
    }

    public void Reset()
    {
        foreach (var button in _buttons) button.Reset();
    }

    public void UpgradeResetCallback() => Reset();

    /// <summary>The rows and the footer follow the temporary bought-group id.</summary>
    public void OnTempBoughtGroupChange(string id)
    {
        foreach (var button in _buttons) button.OnTempBoughtGroupChange(id);
        FooterManager?.OnTempStatModifierChange(id);
    }
}
