using System.Numerics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// The design screen (the render world's screen size) scaled as large as fits the window and centred, with
/// bars on the sides that do not fit.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 DesignSize)
{
    public static Letterbox Fit(Vector2 designSize, Vector2 windowSize)
    {
        var scale = MathF.Max(1e-4f, MathF.Min(windowSize.X / designSize.X, windowSize.Y / designSize.Y));
        return new Letterbox(scale, (windowSize - designSize * scale) * 0.5f, designSize);
    }

    /// <summary>A design-screen point in window pixels.</summary>
    public Vector2 ToWindow(Vector2 design) => Offset + design * Scale;

    /// <summary>A window pixel (the mouse) in design-screen pixels.</summary>
    public Vector2 ToDesign(Vector2 window) => (window - Offset) / Scale;

    /// <summary>The window pixels the design screen covers: x, y, width, height.</summary>
    public (int X, int Y, int Width, int Height) WindowRect =>
        ((int)MathF.Round(Offset.X), (int)MathF.Round(Offset.Y),
         (int)MathF.Round(DesignSize.X * Scale), (int)MathF.Round(DesignSize.Y * Scale));
}
