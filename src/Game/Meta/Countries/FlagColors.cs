/*
 * Turns one colour letter of a flag's design text into its colour, for each stripe and each
 * two-letter figure word that FlagDesign.Parse reads.
 */
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>The colours of the flag designs, each by its letter.</summary>
internal static class FlagColors
{
    /// <summary>
    /// Parse also gives this to a figure written without a colour letter, such as "U".
    /// </summary>
    public static readonly Color White = Color.FromRgba32(0xF4F1EAFF);
    public static readonly Color Red = Color.FromRgba32(0xC8102EFF);
    public static readonly Color Navy = Color.FromRgba32(0x0A2463FF);

    /// <summary>
    /// Case matters: 'r' gives Red, but 'R' throws; text serves only to quote the whole design in
    /// the error.
    /// </summary>
    public static Color Of(char letter, string text) => letter switch
    {
        'r' => Red,
        'w' => White,
        'b' => Color.FromRgba32(0x0039A6FF),
        'n' => Navy,
        's' => Color.FromRgba32(0x6CACE4FF),
        'g' => Color.FromRgba32(0x009A44FF),
        'd' => Color.FromRgba32(0x00573FFF),
        'y' => Color.FromRgba32(0xFCD116FF),
        'o' => Color.FromRgba32(0xFF8200FF),
        'k' => Color.FromRgba32(0x111111FF),
        'm' => Color.FromRgba32(0x8A1538FF),
        'a' => Color.FromRgba32(0xC9A227FF),
        _ => throw new FormatException($"Flag \"{text}\": '{letter}' is no colour."),
    };
}
