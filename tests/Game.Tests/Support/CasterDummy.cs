using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A character that casts, with every per-skill value 0: enough for a volume to tell a monster's weapon from the hero's.</summary>
public sealed class CasterDummy : Character, IUnupgradedCaster
{
    public Vector3 CastPosition => Position;

    public int EnemyLayerMask => 1 << EnemyLayer;

    public float CooldownReduce => 0;

    public float Area => 0;

    public float SpeedBullet => 0;

    public float DurationBullet => 0;

    public int AmountBullet => 0;

    public float LookingDistance => 10;

    public int ThrowWeaponPenetration => 0;

    public float ThrowWeaponExplosion => 0;

    public float DroneCriticalRate => 0;

    public SkillGroup? DefaultSkillGroup => null;
}
