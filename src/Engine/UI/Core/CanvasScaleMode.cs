namespace Grimhaven.Engine.UI;

/// <summary>How a screen-space canvas turns canvas units into pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>One canvas unit is <see cref="Canvas.ScaleFactor"/> pixels whatever the window size.</summary>
    ConstantPixelSize,

    /// <summary>The scale follows the window against <see cref="Canvas.ReferenceResolution"/>, weighted by <see cref="Canvas.MatchWidthOrHeight"/>.</summary>
    ScaleWithScreenSize,
}
