namespace Grimhaven.Engine.UI;

/// <summary>A second copy of a label's glyphs drawn under them so text stays legible on busy backgrounds.</summary>
public enum TextEffect
{
    None,

    /// <summary>Copies around each glyph at <see cref="Label.EffectDistance"/>, forming an outline.</summary>
    Outline,

    /// <summary>One copy offset by <see cref="Label.EffectDistance"/>.</summary>
    Shadow,
}
