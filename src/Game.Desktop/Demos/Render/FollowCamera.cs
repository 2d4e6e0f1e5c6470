using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>Keeps the camera at a fixed offset from its target, eased with a smooth-damp.</summary>
internal sealed class FollowCamera(Transform target, Vector3 offset) : Behaviour
{
    private Vector3 _velocity;

    protected override void Start() => Transform.Position = target.Position + offset;

    protected override void LateUpdate() =>
        Transform.Position = Vectors.SmoothDamp(Transform.Position, target.Position + offset, ref _velocity, 0.3f, float.PositiveInfinity, Time.DeltaTime);
}
