namespace Grimhaven.Engine.Physics;

/// <summary>How a world shape is stored: a sphere is a capsule whose segment has no length.</summary>
internal enum ShapeKind
{
    Capsule,
    Box,
}
