using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>Decides which points of a <see cref="PointIndex"/> a nearest search may return.</summary>
public interface IPointFilter
{
    /// <summary>Whether item <paramref name="item"/>, standing <paramref name="offset"/> from the searched point, counts.</summary>
    bool Accepts(int item, Vector2 offset);
}
