namespace Grimhaven.Engine.UI;

/// <summary>
/// Measures of a font, all in the same units as the font size (canvas units): what text layout,
/// wrapping and best fit need. The backend implements it with the font it draws with, so the glyphs
/// land where the layout put them; headless code uses <see cref="FixedAdvanceFont"/>.
/// </summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after <paramref name="codepoint"/> at <paramref name="fontSize"/>.</summary>
    float Advance(int codepoint, float fontSize);

    /// <summary>From the top of a glyph cell of <paramref name="fontSize"/> down to its baseline.</summary>
    float Ascent(float fontSize);

    /// <summary>From one baseline to the next for lines of <paramref name="fontSize"/>.</summary>
    float LineHeight(float fontSize);
}
