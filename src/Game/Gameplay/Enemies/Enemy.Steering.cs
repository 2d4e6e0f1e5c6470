using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

public partial class Enemy
{
    /// <summary>
    /// A flock member keeps the heading the spawner gave it, except near a spawn bound, where it re-aims at the hero;
    /// every other enemy aims at the nearest living member of the hero's side (the hero and its allies).
    /// </summary>
    public void UpdateDirection()
    {
        if (Flock)
        {
            if (CameraConfig?.Value is { } arena && arena.IsEqualLimit(Position) && Player?.Value is { } hero)
                FlockDir = Vectors.Normalize(hero.Position - Position);
            Direction = FlockDir;
            return;
        }
        Target = GetNearestEnemy(null, Position, float.PositiveInfinity);
        Direction = Target is null ? Vector3.Zero : Vectors.Normalize(Target.Position - Position);
    }

    /// <summary>Walks along <see cref="Character.Direction"/> at the flock or move speed, halved while slowed.</summary>
    public void Move()
    {
        var speed = Flock ? FlockSpeed : MoveSpeed;
        Move(Direction, IsSlow ? speed * Slow : speed);
    }

    /// <summary>Whether a living target stands at least <paramref name="min"/> and at most <paramref name="max"/> from <paramref name="position"/>.</summary>
    public bool HasEnemyInRange(Vector3 position, float min, float max) => GetEnemyInRange(position, min, max) is not null;

    /// <summary>A direction counts as none below this squared length.</summary>
    public static bool IsZero(Vector3 direction) => direction.LengthSquared() < 1e-10f;
}
