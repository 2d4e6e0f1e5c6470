using System.Numerics;

namespace Duskward;

/// <summary>The record of one hit, copied on every pass. Fields left at their default mean "none".</summary>
public struct DamageData
{
    /// <summary>Who dealt the hit; none for bleeding ticks and dead-body explosions.</summary>
    public ISkillCaster? SkillCaster;

    /// <summary>The amount before armour and critical.</summary>
    public float Damage;

    /// <summary>Multiplier applied on a critical hit.</summary>
    public float CriticalDamage;

    /// <summary>Probability (0..1) of a critical hit.</summary>
    public float CriticalRate;

    /// <summary>Chance that a stun takes on a strong enemy or a boss; the base character ignores it.</summary>
    public float StunBoss;

    /// <summary>Seconds of stun to apply.</summary>
    public float StunDuration;

    /// <summary>Seconds of slow to apply.</summary>
    public float SlowDuration;

    /// <summary>Seconds of bleeding to apply.</summary>
    public float BleedDuration;

    /// <summary>The hit kills outright (the bomb pickup, clearing the field for a boss).</summary>
    public bool BombInstantKill;

    /// <summary>Probability (0..1) that the hit kills outright.</summary>
    public float InstantKill;

    /// <summary>Seconds of push.</summary>
    public float KnockBack;

    /// <summary>Direction of the push; only x and z are used.</summary>
    public Vector3 KnockBackDir;

    /// <summary>When this hit kills, this share of the victim's maximum health is dealt to every living taker around it.</summary>
    public float DeadBodyExplosion;

    public bool HitSound;

    /// <summary>A bleeding tick, shown with the poison text.</summary>
    public bool IsBleed;
}
