using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The class tab: a portrait per class, and for the browsed one its figure (a black silhouette while locked),
/// name, talent and basic attack, with the buttons to make it current, to buy it or to go to the daily reward.
/// Every view follows the temporary class id; each showing starts at the first class.
/// </summary>
public sealed class SelectClassPopup : BasePopup
{
    private readonly List<ClassSelectButton> _buttons = [];

    public Classes? Classes { get; set; }

    public StringVariable? TempClassId { get; set; }

    /// <summary>The hero's stat sheet, whose talent layer previews the browsed class.</summary>
    public PlayerStat? PlayerStat { get; set; }

    public RectTransform? Content { get; set; }

    public Template? ClassSelectButtonPrefab { get; set; }

    public ClassFigure? Preview { get; set; }

    public Label? ClassName { get; set; }

    public Label? TalentText { get; set; }

    public Label? SkillName { get; set; }

    public Label? SkillDesc { get; set; }

    public SelectClassButton? SelectClassButton { get; set; }

    public BuyButton? BuyButton { get; set; }

    public ToDailyRewardBtn? ToDailyRewardBtn { get; set; }

    /// <summary>Dresses the preview for the browsed class.</summary>
    public Action<Class>? PreviewStyle { get; set; }

    public IReadOnlyList<ClassSelectButton> Buttons => _buttons;

    /// <summary>The previewed class.</summary>
    public Class? TempClass { get; private set; }

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        if (Classes is null || ClassSelectButtonPrefab is null || Content is null) return;
        Classes.Initialize();
        for (var i = 0; i < Classes.Length; i++)
        {
            var portrait = Host.Instantiate(ClassSelectButtonPrefab, Content.Transform).GetComponent<ClassSelectButton>()!;
            portrait.Setup(Classes.GetClass(i)!);
            _buttons.Add(portrait);
        }
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        if (Classes?.GetClass(0) is not { } first) return;
        TempClass = first;
        if (TempClassId is not null) TempClassId.Value = first.Id;
        // The screen is still inactive, so its own listener missed that change.
        OnTempClassChange(first.Id);
        foreach (var button in _buttons) button.Refresh();
    }

    /// <summary>Every view of the tab follows the temporary class id.</summary>
    public void OnTempClassChange(string id)
    {
        if (Classes?.GetClass(id) is not { } shown) return;
        TempClass = shown;
        if (PlayerStat is not null)
        {
            PlayerStat.ResetStats();
            shown.CurrentTalent.Activate();
        }
        if (TalentText is not null) TalentText.Text = shown.CurrentTalent.GetDescription();
        if (ClassName is not null) ClassName.Text = shown.Title;
        if (SkillName is not null) SkillName.Text = shown.DefaultSkills.Count > 0 ? shown.DefaultSkill.Title : "";
        if (SkillDesc is not null) SkillDesc.Text = shown.DescDefaultSkill;
        PreviewStyle?.Invoke(shown);
        Preview?.Shade(shown.Unlocked);
        foreach (var button in _buttons) button.OnTempClassIdChange(id);
        SelectClassButton?.OnTempClassIdChange(id);
        BuyButton?.OnTempClassChange(id);
        ToDailyRewardBtn?.OnTempClassChange(id);
    }

    /// <summary>The current class changed: the preview shows it in full colour and the buy button leaves it.</summary>
    public void OnCurrentClassChange(string id)
    {
        if (TempClass is not null && TempClass.Id == id) Preview?.Shade(true);
        BuyButton?.OnCurrentClassChange(id);
    }
}
