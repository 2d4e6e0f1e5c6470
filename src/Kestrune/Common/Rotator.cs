using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Kestrune.Common;

/// <summary>Every tick, turns the object about <see cref="Axis"/> at <see cref="Speed"/>, on scaled time.</summary>
public class Rotator : BaseMono
{
    /// <summary>Degrees per second; positive turns clockwise looking along the axis.</summary>
    public float Speed { get; set; }

    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public RotationSpace Space { get; set; } = RotationSpace.Self;

    public override void Tick()
    {
        var turn = Rotations.AngleAxis(Speed * Time.DeltaTime, Axis);
        if (Space == RotationSpace.Self) Transform.LocalRotation *= turn;
        else Transform.Rotation = turn * Transform.Rotation;
    }
}
