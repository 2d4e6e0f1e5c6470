using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

public partial class Player
{
    /// <summary>Reads the input into <see cref="Character.Direction"/> (x-z, unit or zero) and remembers the last non-zero one.</summary>
    public void UpdateDirection()
    {
        var input = Input?.Value?.Direction ?? Vector2.Zero;
        Direction = Vectors.Normalize(new Vector3(input.X, 0f, input.Y));
        if (Direction.LengthSquared() >= 1e-10f) RecentDirection = Direction;
    }

    /// <summary>Moves along <see cref="Character.Direction"/> at the move speed, halved while slowed.</summary>
    public void Move() => Move(Direction, IsSlow ? MoveSpeed * Slow : MoveSpeed);

}
