using Grimhaven.Engine.Mathematics;
using Kestrune.Core;
using Kestrune.Variables;

namespace Kestrune.Common;

/// <summary>
/// Late in every frame, turns the object to face the camera: its up points back at the camera and its
/// forward follows the parent's forward as the camera sees it (the world's forward for a root object).
/// A parent forward along the camera's view leaves no direction to follow, and the rotation becomes identity.
/// </summary>
public class Billboard : BaseMono
{
    /// <summary>Read every frame; without a camera the rotation is left alone.</summary>
    public CameraVariable? MainCamera { get; set; }

    public override void LateTick()
    {
        var camera = MainCamera?.Value;
        if (camera is null) return;
        var view = camera.Transform.Forward;
        var parentForward = Transform.Parent?.Forward ?? Vectors.Forward;
        Transform.Rotation = Rotations.LookRotation(Vectors.ProjectOnPlane(parentForward, view), -view);
    }
}
