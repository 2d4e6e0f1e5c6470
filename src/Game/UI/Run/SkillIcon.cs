using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>
/// A skill's icon as the game draws it without art files: a medallion in a colour of the skill's own (warm for
/// active skills, cool for passive ones, gold for the fillers) with the skill's initial, ringed in gold when evolved.
/// </summary>
public sealed class SkillIcon
{
    private static readonly Color[] ActiveHues =
    [
        Color.FromRgba32(0xA8322BFF), Color.FromRgba32(0xC0602AFF), Color.FromRgba32(0x9C3F6EFF),
        Color.FromRgba32(0xB0452FFF), Color.FromRgba32(0x8A4A2AFF), Color.FromRgba32(0xA33A52FF),
    ];

    private static readonly Color[] PassiveHues =
    [
        Color.FromRgba32(0x2E7F77FF), Color.FromRgba32(0x3B5E9CFF), Color.FromRgba32(0x56489AFF),
        Color.FromRgba32(0x2F6E4FFF), Color.FromRgba32(0x356A8AFF), Color.FromRgba32(0x4E5A7AFF),
    ];

    public SkillIcon(Image disc, Label glyph)
    {
        Disc = disc;
        Glyph = glyph;
    }

    public Image Disc { get; }

    public Label Glyph { get; }

    /// <summary>Shows <paramref name="skill"/>'s icon; none hides it.</summary>
    public void Set(Skill? skill)
    {
        Disc.SceneObject.SetActive(skill is not null);
        if (skill is null) return;
        Disc.Color = Colour(skill.SkillGroup);
        Disc.OutlineColor = skill.IsUntimate ? UiPalette.Gold : UiPalette.Parchment.WithAlpha(0.35f);
        Disc.OutlineWidth = skill.IsUntimate ? 4f : 2f;
        Glyph.Text = Initial(skill.Title);
    }

    /// <summary>The colour of a group: by its type, picked among its type's hues by its id, so it stays the same every run.</summary>
    public static Color Colour(SkillGroup? group)
    {
        if (group is null) return UiPalette.Raised;
        var hues = group.Type switch
        {
            SkillType.Active => ActiveHues,
            SkillType.Passive => PassiveHues,
            _ => null,
        };
        return hues is null ? UiPalette.GoldDeep : hues[(int)(StableHash(group.Id) % (uint)hues.Length)];
    }

    /// <summary>The first letter of a title, upper case.</summary>
    public static string Initial(string title) => title.Length == 0 ? "?" : char.ToUpperInvariant(title[0]).ToString();

    private static uint StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text) hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
