using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;

namespace Kestrune.Utils;

/// <summary>Mirrors objects and their shapes along x, about the parent's y-z plane.</summary>
public static class FlipXExtension
{
    /// <summary>
    /// Mirrors the local pose: x of the local position is negated and the local rotation is reflected the
    /// same way, so turns about y and z are reversed and turns about x kept (a forward pointing right-ahead
    /// ends up pointing left-ahead). The scale is left alone. Flipping twice restores the pose.
    /// </summary>
    public static void FlipX(this Transform target)
    {
        var p = target.LocalPosition;
        target.LocalPosition = new Vector3(-p.X, p.Y, p.Z);
        var q = target.LocalRotation;
        target.LocalRotation = new Quaternion(q.X, -q.Y, -q.Z, q.W);
    }

    /// <summary>Negates x of the box's centre in its object's space.</summary>
    public static void FlipX(this BoxCollider target)
    {
        var c = target.Center;
        target.Center = new Vector3(-c.X, c.Y, c.Z);
    }
}
