using EngineColor = Grimhaven.Engine.Mathematics.Color;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>A colour as the premultiplied-alpha blend wants it; <c>additive</c> 1 makes it add light instead of cover.</summary>
internal readonly record struct PremultipliedColor(byte R, byte G, byte B, byte A)
{
    public static PremultipliedColor From(EngineColor color, float additive = 0f)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new PremultipliedColor(ToByte(color.R * a), ToByte(color.G * a), ToByte(color.B * a), ToByte(a * (1f - additive)));
    }

    public static PremultipliedColor Clear => default;

    public bool IsClear => R == 0 && G == 0 && B == 0 && A == 0;

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
