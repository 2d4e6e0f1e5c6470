namespace Grimhaven.Engine.Rendering;

/// <summary>How a flat drawing (shape, sprite) stands in the world.</summary>
public enum RenderOrientation
{
    /// <summary>Faces the camera, upright on screen; its local x is screen right and local y screen up.</summary>
    Billboard,

    /// <summary>Lies in its object's local x-z plane (on the ground for an unrotated object): local x is world x, local y is world z.</summary>
    Ground,
}
