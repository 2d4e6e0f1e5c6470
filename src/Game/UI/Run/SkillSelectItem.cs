using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// One card of the skill choice: the offered level's icon, title, description and stars, and the icons of the
/// partner skills its evolution needs. Picking it swaps the group's previous level for this one on the hero.
/// </summary>
public sealed class SkillSelectItem : BaseMono
{
    public PlayerVariable? Player { get; set; }

    public Label? Title { get; set; }

    public Label? Desc { get; set; }

    public SkillIcon? Icon { get; set; }

    public Image? Background { get; set; }

    public StarRow? Stars { get; set; }

    /// <summary>The row holding the partner icons.</summary>
    public SceneObject? Support { get; set; }

    /// <summary>Partner icons, as many as the card has room for.</summary>
    public SkillIcon[] SupportedSkills { get; set; } = [];

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    public AudioClip? AudioSelect { get; set; }

    /// <summary>Raised with the level once it is active on the hero; the popup sets it once.</summary>
    public Action<Skill>? OnSelected { get; set; }

    public Skill? Skill { get; private set; }

    public bool Shown => SceneObject.ActiveSelf;

    public void Setup(Skill skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        Skill = skill;
        if (Title is not null) Title.Text = skill.Title;
        if (Desc is not null) Desc.Text = skill.Desc;
        Icon?.Set(skill);
        if (Background is not null) Background.OutlineColor = Edge(skill);
        Stars?.Set(skill, blink: true);
        SetupPartners(skill.SkillGroup);
    }

    /// <summary>The card's button or number key: activates the level on the hero, hides the card, reports the pick.</summary>
    public void Select()
    {
        if (Skill is not { } skill || !Shown || Player?.Value is not { } hero) return;
        if (PlayAudioEvent is not null && AudioSelect is not null) PlayAudioEvent.Raise(AudioSelect);
        skill.Prev?.Deactivate();
        skill.Activate(hero);
        SceneObject.SetActive(false);
        OnSelected?.Invoke(skill);
    }

    public void DoKillBlink() => Stars?.StopBlink();

    public void SetShown(bool shown) => SceneObject.SetActive(shown);

    public override void DoDisable()
    {
        base.DoDisable();
        Stars?.StopBlink();
    }

    /// <summary>The card's edge: gold for an evolution, else the colour of the group's kind.</summary>
    public static Grimhaven.Engine.Mathematics.Color Edge(Skill skill) =>
        skill.IsUntimate ? UiPalette.Gold : skill.SkillGroup?.Type == SkillType.Active ? UiPalette.EmberBright : UiPalette.Arcane;

    private void SetupPartners(SkillGroup? group)
    {
        var partners = group?.SupportedGroups;
        var count = partners is null ? 0 : Math.Min(partners.Count, SupportedSkills.Length);
        Support?.SetActive(count > 0);
        for (var i = 0; i < SupportedSkills.Length; i++)
        {
            var partner = i < count ? partners![i] : null;
            SupportedSkills[i].Set(partner is { Count: > 0 } ? partner.Skills[0] : null);
        }
    }
}
