namespace Duskward;

/// <summary>The rank of an enemy; it decides the instant-kill, stun and knock-back rules.</summary>
public enum EnemyType
{
    Normal = 0,
    MiniBoss = 1,
    Boss = 2,
}
