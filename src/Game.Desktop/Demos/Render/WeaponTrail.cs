using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>Keeps its trail on the tip of a figure's weapon, and emitting only while the figure swings.</summary>
internal sealed class WeaponTrail(Skeleton skeleton, Vector2 tip) : Behaviour
{
    private TrailRenderer _trail = null!;

    protected override void Awake() => _trail = GetComponent<TrailRenderer>()!;

    protected override void LateUpdate()
    {
        var camera = Host.Rendering.MainCamera;
        if (camera is null) return;
        // The figure faces the camera: its local x and y run along the camera's right and up.
        var view = camera.View;
        var figure = Vector2.Transform(tip, skeleton.GetBoneTransform(FigureBone.Weapon));
        var scale = skeleton.Transform.LossyScale;
        Transform.Position = skeleton.Transform.Position + view.Right * (figure.X * scale.X) + view.Up * (figure.Y * scale.Y);
        _trail.Emitting = skeleton.GetClip(1) is not null;
    }
}
