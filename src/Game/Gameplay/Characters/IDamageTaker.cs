using System.Numerics;

namespace Duskward;

/// <summary>Anything that can be hit: characters and barrels.</summary>
public interface IDamageTaker
{
    /// <summary>World position on the ground.</summary>
    Vector3 Position { get; }

    /// <summary>Where projectiles aim.</summary>
    Vector3 HitPosition { get; }

    float Hp { get; }

    float MaxHp { get; }

    bool Alive { get; }

    IDamageTakerType Type { get; }

    /// <summary>The one road by which a hit becomes lost health.</summary>
    void TakeDamage(DamageData data);

    void DoDie();
}
