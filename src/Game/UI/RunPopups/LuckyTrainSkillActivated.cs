using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>One result row of the lucky train: the level a reel gave, with its name, description, face and stars.</summary>
public sealed class LuckyTrainSkillActivated : BaseMono
{
    public Image? Background { get; set; }

    public Label? NameSkill { get; set; }

    public Label? Desc { get; set; }

    /// <summary>The skill's face, as on the reel.</summary>
    public Image? Icon { get; set; }

    public Label? IconGlyph { get; set; }

    public SceneObject? NormalStarsGO { get; set; }

    /// <summary>One star per level of the group; lit up to the level gained.</summary>
    public Image[] NormalStars { get; set; } = [];

    public SceneObject? UltimateStarGO { get; set; }

    /// <summary>The gold group, which has no stars.</summary>
    public SkillGroup? BonusGold { get; set; }

    /// <summary>Shows <paramref name="skill"/>, the level a reel gave to <paramref name="group"/>; without a level, the group alone.</summary>
    public void Setup(Skill? skill, SkillGroup? group)
    {
        var owner = skill?.SkillGroup ?? group;
        if (NameSkill is not null) NameSkill.Text = skill?.Title ?? (owner is null ? "" : SpinItem.TitleOf(owner));
        if (Desc is not null) Desc.Text = skill?.Desc ?? "Nothing further to gain";
        if (owner is not null)
        {
            if (IconGlyph is not null) IconGlyph.Text = SpinItem.InitialOf(SpinItem.TitleOf(owner));
            if (Icon is not null) Icon.Color = SpinItem.FaceColour(owner.Type);
        }
        var isGold = owner is not null && BonusGold is not null && owner.Id == BonusGold.Id;
        var evolved = skill?.IsUntimate ?? false;
        NormalStarsGO?.SetActive(!isGold && !evolved);
        UltimateStarGO?.SetActive(!isGold && evolved);
        for (var p = 0; p < NormalStars.Length; p++)
        {
            var star = NormalStars[p];
            star.SceneObject.SetActive(owner is not null && p < owner.Count && !(owner.Skills[p].IsUntimate));
            star.Color = skill is not null && p <= skill.Index ? UiPalette.Gold : UiPalette.Faint;
        }
        if (Background is not null) Background.Color = BackgroundOf(owner, evolved);
    }

    /// <summary>Scales the row in from nothing over <paramref name="seconds"/> of real time.</summary>
    public void DoScale(float seconds, Action? done)
    {
        var rect = Transform;
        rect.LocalScale = Vector3.Zero;
        var tween = Host.Tweens.To(() => rect.LocalScale, s => rect.LocalScale = s, Vector3.One, seconds).SetTarget(this).SetUpdate(true);
        if (done is not null) tween.OnComplete(done);
    }

    private static Color BackgroundOf(SkillGroup? group, bool evolved)
    {
        if (group?.Type == SkillType.Passive) return UiPalette.Arcane.Scaled(0.35f).WithAlpha(1f);
        return evolved ? UiPalette.Violet.Scaled(0.4f).WithAlpha(1f) : UiPalette.Ember.Scaled(0.4f).WithAlpha(1f);
    }
}
