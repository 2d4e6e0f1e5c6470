using EngineColor = Grimhaven.Engine.Mathematics.Color;
using RaylibColor = Raylib_cs.Color;

namespace Grimhaven.Engine.Raylib;

/// <summary>Between the engine's float colours and raylib's byte colours.</summary>
public static class ColorConversions
{
    /// <summary>Clamps to 0..1 and rounds each channel to a byte.</summary>
    public static RaylibColor ToRaylib(this EngineColor color)
    {
        var rgba = color.ToRgba32();
        return new RaylibColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }
}
