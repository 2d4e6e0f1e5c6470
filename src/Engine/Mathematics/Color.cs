/*
 * Holds a colour as four floats and converts it to and from hex text, packed integers, bytes and
 * vectors. Hex text goes through TryParseHex, which builds a packed 0xRRGGBBAA value and hands it
 * to FromRgba32; ToRgba32 is the way back. Construction and arithmetic don't clamp, so components
 * can leave 0..1 until ToRgba32 packs them.
 */
using System.Globalization;
using System.Numerics;

namespace Grimhaven.Engine.Mathematics;

/// <summary>A linear RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    /// <summary>
    /// Alpha must be passed here because the constructor's default of 1 would make this equal to
    /// Black.
    /// </summary>
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the hash is optional).</summary>
    public static Color FromHex(string hex)
    {
        if (!TryParseHex(hex, out var color))
            throw new FormatException($"Not a colour: \"{hex}\"");
        return color;
    }

    public static bool TryParseHex(string? hex, out Color color)
    {
        // On failure the caller gets all zeros, alpha included, since default bypasses the
        // constructor's alpha of 1.
        color = default;
        if (string.IsNullOrEmpty(hex)) return false;
        var span = hex.AsSpan();
        if (span[0] == '#') span = span[1..];
        if (span.Length != 6 && span.Length != 8) return false;
        if (!uint.TryParse(span, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)) return false;
        // Six digits carry no alpha, so they move up one byte and gain an opaque one: FF8000
        // becomes 0xFF8000FF.
        if (span.Length == 6) value = (value << 8) | 0xFF;
        color = FromRgba32(value);
        return true;
    }

    /// <summary>Builds a colour from 0xRRGGBBAA.</summary>
    public static Color FromRgba32(uint rgba) => new(
        ((rgba >> 24) & 0xFF) / 255f,
        ((rgba >> 16) & 0xFF) / 255f,
        ((rgba >> 8) & 0xFF) / 255f,
        (rgba & 0xFF) / 255f);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Multiplies the RGB channels by <paramref name="factor"/>, keeping alpha.</summary>
    public Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(a, b, t);
    }

    /// <summary>
    /// A t outside 0..1 extrapolates: channels 0 and 1 at t = 1.5 give 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) => new(
        a.R + (b.R - a.R) * t,
        a.G + (b.G - a.G) * t,
        a.B + (b.B - a.B) * t,
        a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Packs into 0xRRGGBBAA bytes, clamped.</summary>
    public uint ToRgba32()
    {
        // Clamping keeps a channel within its 8 bits so it can't spill into its neighbour;
        // rounding, unlike truncation, absorbs float error, and 0.5 gives 127.5, then 128.
        static uint Byte(float v) => (uint)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return (Byte(R) << 24) | (Byte(G) << 16) | (Byte(B) << 8) | Byte(A);
    }
}
