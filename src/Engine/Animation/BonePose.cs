using System.Numerics;

namespace Grimhaven.Engine.Animation;

/// <summary>How far a bone is moved from its setup pose: an offset of its joint, a turn and a scale.</summary>
public struct BonePose
{
    /// <summary>World units, added to the joint's setup position.</summary>
    public Vector2 Offset;

    /// <summary>Degrees, counter-clockwise with the figure facing right.</summary>
    public float Rotation;

    public Vector2 Scale;

    public static BonePose Identity => new() { Scale = Vector2.One };

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new()
    {
        Offset = Vector2.Lerp(a.Offset, b.Offset, t),
        Rotation = a.Rotation + (b.Rotation - a.Rotation) * t,
        Scale = Vector2.Lerp(a.Scale, b.Scale, t),
    };
}
