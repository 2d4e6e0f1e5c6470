using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>One owned skill's cell: its active level's icon and stars, or an empty frame.</summary>
public sealed class SkillSlot
{
    public SkillSlot(Image frame, SkillIcon icon, StarRow stars)
    {
        Frame = frame;
        Icon = icon;
        Stars = stars;
    }

    public Image Frame { get; }

    public SkillIcon Icon { get; }

    public StarRow Stars { get; }

    /// <summary>The level shown; none for an empty cell.</summary>
    public Skill? Skill { get; private set; }

    /// <summary>Shows <paramref name="skill"/>, or an empty cell with unlit stars when none.</summary>
    public void Setup(Skill? skill)
    {
        Skill = skill;
        Icon.Set(skill);
        Stars.Set(skill, blink: false);
        Frame.OutlineColor = skill is null ? UiPalette.InsetEdge : SkillSelectItem.Edge(skill);
    }
}
