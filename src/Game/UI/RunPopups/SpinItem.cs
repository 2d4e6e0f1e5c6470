using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>One tile of a lucky-train reel: the look of a skill group, and landing on it advances that group on the hero.</summary>
public sealed partial class SpinItem : BaseMono
{
    public PlayerVariable? Player { get; set; }

    /// <summary>The tile's face, coloured by the group's kind.</summary>
    public Image? Face { get; set; }

    /// <summary>The group's initial, large on the face.</summary>
    public Label? Glyph { get; set; }

    public Label? Title { get; set; }

    /// <summary>The frame that lights up on the tile a reel landed on.</summary>
    public Image? Highlight { get; set; }

    public SkillGroup? SkillGroup { get; private set; }

    public bool IsSelected { get; private set; }

    /// <summary>The level that landing on this tile activated; none before landing or when the group had no further level.</summary>
    public Skill? SkillActivated { get; set; }

    /// <summary>Shows <paramref name="group"/>, unlit and not yet landed on.</summary>
    public void Setup(SkillGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        SkillGroup = group;
        IsSelected = false;
        SkillActivated = null;
        SetLit(false);
        var title = TitleOf(group);
        if (Title is not null) Title.Text = title;
        if (Glyph is not null) Glyph.Text = InitialOf(title);
        if (Face is not null) Face.Color = FaceColour(group.Type);
    }

    /// <summary>Advances the group by one level on the hero: the next level replaces the one before it.</summary>
    public void OnSelect()
    {
        IsSelected = true;
        SetLit(true);
        var next = SkillGroup?.GetNextLevel();
        if (next is null || Player?.Value is not { } hero) return;
        var previous = next.Prev;
        next.Activate(hero);
        previous?.Deactivate();
        SkillActivated = next;
    }

    /// <summary>Lights the tile's frame (the reel landed on it) or puts it out.</summary>
    public void SetLit(bool lit)
    {
        Highlight?.SceneObject.SetActive(lit);
    }

    /// <summary>The name shown for a group: its first level's title without the level number.</summary>
    public static string TitleOf(SkillGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (group.Skills.Count == 0) return group.Id;
        var title = group.Skills[0].Title;
        var space = title.LastIndexOf(' ');
        return space > 0 && int.TryParse(title.AsSpan(space + 1), out _) ? title[..space] : title;
    }

    /// <summary>The first character of a shown name, as the face's glyph; "?" for none.</summary>
    public static string InitialOf(string title) => title.Length > 0 ? title[..1] : "?";

    public static Color FaceColour(SkillType type) => type switch
    {
        SkillType.Active => UiPalette.Ember,
        SkillType.Passive => UiPalette.Arcane.Scaled(0.7f),
        _ => UiPalette.GoldDeep,
    };
}
