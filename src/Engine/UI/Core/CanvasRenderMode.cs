namespace Grimhaven.Engine.UI;

/// <summary>How a top-level canvas is placed on the screen.</summary>
public enum CanvasRenderMode
{
    /// <summary>Covers the window, scaled from a reference resolution (or by a fixed factor).</summary>
    ScreenSpace,

    /// <summary>Sized by its own rect and drawn where a point of the world appears on screen (health bars over enemies).</summary>
    WorldSpace,
}
