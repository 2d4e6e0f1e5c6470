namespace Grimhaven.Engine.Rendering;

public enum CameraProjection
{
    /// <summary>Parallel projection; the view's half height is <see cref="Camera.OrthographicSize"/>.</summary>
    Orthographic,

    /// <summary>Vanishing-point projection with a vertical <see cref="Camera.FieldOfView"/>.</summary>
    Perspective,
}
