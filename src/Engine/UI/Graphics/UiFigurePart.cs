using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// One attachment of a posed figure: its picture's rectangle <see cref="Min"/>..<see cref="Max"/> in the
/// attachment's own space (figure units), placed into figure space by <see cref="Place"/>, and the part of the
/// figure texture it shows (<see cref="Uv"/>, 0..1 from the texture's top-left).
/// </summary>
public readonly record struct UiFigurePart(Matrix3x2 Place, Vector2 Min, Vector2 Max, Rect Uv);
