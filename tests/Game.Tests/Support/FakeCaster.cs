/*
 * Stands in for a hero wherever code needs a caster: tests set its stats as plain properties and
 * call its methods to raise the life-cycle events. Enemy searches are passed on to the Enemies
 * collection, so aiming works only once a test supplies one. The layer numbers are fixed and agree
 * with those of CombatWorld.
 */
using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A caster whose values tests set, and whose death, revive, win and clean-up tests raise.</summary>
public class FakeCaster : IUnupgradedCaster
{
    public event Action? OnDeadEvent;

    public event Action? OnReviveEvent;

    public event Action? OnWinEvent;

    public event Action? OnCleanUpEvent;

    public void Die()
    {
        // Alive changes before the event, so handlers already see the new state; Revive keeps the
        // same order. Setting Alive directly raises nothing.
        Alive = false;
        OnDeadEvent?.Invoke();
    }

    public void Revive()
    {
        Alive = true;
        OnReviveEvent?.Invoke();
    }

    public void Win() => OnWinEvent?.Invoke();

    public void CleanUp() => OnCleanUpEvent?.Invoke();

    /// <summary>
    /// A running total of what Heal received: Heal(10) then Heal(5) gives 15. It is not capped by
    /// MaxHp, and Revive does not reset it.
    /// </summary>
    public float Healed { get; private set; }

    public bool Alive { get; set; } = true;

    public Vector3 Position { get; set; }

    public Vector3 CastPosition => Position;

    /// <summary>The enemies its skills aim at.</summary>
    public DamageTakerCollection? Enemies { get; set; }

    /// <summary>Which side of it the enemies "by direction" must be on: 1 right, -1 left.</summary>
    public int FacingSide { get; set; } = 1;

    /// <summary>
    /// Returns null while Enemies is unset; otherwise searches from distance 0 up to maxRadius.
    /// </summary>
    public IDamageTaker? GetNearestEnemy(ISet<IDamageTaker>? except, Vector3 position, float maxRadius) =>
        Enemies?.Nearest(except, position, 0f, maxRadius);

    public IDamageTaker? GetNearestEnemyByDirection(ISet<IDamageTaker>? except, Vector3 position, float maxRadius) =>
        Enemies?.Nearest(except, position, 0f, maxRadius, FacingSide);

    public int DamageLayer => 8;

    public int EnemyLayer => 9;

    /// <summary>
    /// A bit mask, not a layer number: bit 9 set is 512, so it must change together with
    /// EnemyLayer.
    /// </summary>
    public int EnemyLayerMask => 1 << 9;

    public float MaxHp { get; set; } = 100;

    public float MoveSpeed { get; set; } = 5;

    public float BonusMoveSpeed { get; set; }

    public float DamageIncrease { get; set; } = 1;

    public float Armor { get; set; }

    public float CriticalRate { get; set; }

    public float CriticalDamage { get; set; } = 1.5f;

    public float Regen { get; set; }

    public float CooldownReduce { get; set; }

    public float Area { get; set; }

    public float SpeedBullet { get; set; }

    public float DurationBullet { get; set; }

    public int AmountBullet { get; set; }

    public float LookingDistance { get; set; } = 10;

    public void Heal(float amount) => Healed += amount;

    public int ThrowWeaponPenetration { get; set; }

    public float ThrowWeaponExplosion { get; set; }

    public float DroneCriticalRate { get; set; }

    public SkillGroup? DefaultSkillGroup { get; set; }
}
