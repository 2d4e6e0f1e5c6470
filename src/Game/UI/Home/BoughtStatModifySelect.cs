/*
 * Binds one upgrade group to a shop row and lets a press select it. Setup stores the group and
 * sets the frame from the shared id; Reset draws the texts and stars, and must run again once the
 * activated level changes. OnClick only writes the group's id to the shared variable, while the
 * frame moves when OnTempBoughtGroupChange receives an id.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>One row of the upgrade shop: the group's name and icon, a star per level with the bought ones filled, framed while selected.</summary>
public sealed class BoughtStatModifySelect : BaseMono
{
    /// <summary>
    /// Null until the first id is applied, so even an empty id sets the frame once.
    /// </summary>
    private string? _appliedGroupId;

    public StringVariable? TempBoughtGroupVariable { get; set; }

    public Label? NameText { get; set; }

    public Label? Icon { get; set; }

    public SceneObject? HighlightGO { get; set; }

    /// <summary>One per possible level.</summary>
    public SceneObject[] Stars { get; set; } = [];

    /// <summary>The filled stars, one per possible level.</summary>
    public SceneObject[] ActiveStars { get; set; } = [];

    public StatModifyBoughtGroup? BuyGroup { get; private set; }

    public void Setup(StatModifyBoughtGroup group)
    {
        BuyGroup = group;
        OnTempBoughtGroupChange(TempBoughtGroupVariable?.Value ?? "");
    }

    public void Reset()
    {
        if (BuyGroup is null) return;
        if (NameText is not null) NameText.Text = BuyGroup.Title;
        if (Icon is not null) Icon.Text = BuyGroup.Title.Length > 0 ? BuyGroup.Title[..1] : "";
        var activated = BuyGroup.GetActivated();
        for (var i = 0; i < Stars.Length; i++) Stars[i].SetActive(i < BuyGroup.Count);
        // Levels up to the activated one count as bought: index 2 fills three stars, no activated
        // level fills none.
        for (var i = 0; i < ActiveStars.Length; i++) ActiveStars[i].SetActive(activated is not null && i <= activated.Index);
    }

    public void OnTempBoughtGroupChange(string id)
    {
        if (_appliedGroupId is not null && _appliedGroupId == id) return;
        _appliedGroupId = id;
        HighlightGO?.SetActive(BuyGroup is not null && BuyGroup.Id == id);
    }

    public void OnClick()
    {
        if (BuyGroup is null || TempBoughtGroupVariable is null || TempBoughtGroupVariable.Value == BuyGroup.Id) return;
        TempBoughtGroupVariable.Value = BuyGroup.Id;
    }
}
