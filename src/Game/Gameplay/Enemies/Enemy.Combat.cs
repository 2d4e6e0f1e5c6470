using System.Numerics;

namespace Duskward;

public partial class Enemy
{
    public void SetHurtBoxEnable(bool on) => HurtBox.SceneObject.SetActive(on);

    /// <summary>Switches the strike volume, turned to the side the enemy faces.</summary>
    public void SetWeaponEnable(bool on)
    {
        if (MeleeWeapon is not { } weapon) return;
        weapon.SceneObject.SetActive(on);
        var scale = weapon.Transform.LocalScale;
        weapon.Transform.LocalScale = new Vector3(IsRight ? 1f : -1f, scale.Y, scale.Z);
    }

    /// <summary>The hurt box deals the stat's damage times the time ratio, without push, stun or sound.</summary>
    public void ResetHurtBoxDamage()
    {
        if (Stat is null) return;
        HurtBox.Setup(this, Stat.Damage * RatioTime, 0f, 0f, false, null);
    }

    public void ChangeHurtboxDamage(float damage, float knockBack, float stunDuration) =>
        HurtBox?.Setup(this, damage, knockBack, stunDuration, false, null);

    public void ChangeWeaponDamage(float damage, float knockBack, float stunDuration) =>
        MeleeWeapon?.Setup(this, damage, knockBack, stunDuration, false, null);

    /// <summary>
    /// A bomb kills outright; an instant-kill roll kills a normal enemy but only makes the hit critical on stronger ones;
    /// then armour and the critical roll.
    /// </summary>
    public override float EvaluateDamage(DamageData data)
    {
        if (data.BombInstantKill) return Hp + 1f;
        bool critical;
        if (Random.Value < data.InstantKill)
        {
            if (Rank == EnemyType.Normal)
            {
                DamageTextSO?.SpawnInstantKill(HeadPos);
                return Hp + 1f;
            }
            critical = true;
        }
        else
        {
            critical = Random.Value < data.CriticalRate;
        }
        var damage = data.Damage * (1f - Armor);
        if (damage < 0f) damage = 0f;
        if (critical) damage *= data.CriticalDamage;
        if (!(damage > 0f)) return 0f;
        DamageTextSO?.SpawnDamage(damage, HeadPos, critical, data.IsBleed);
        return damage;
    }

    /// <summary>A miniboss is pushed for half the time.</summary>
    public override void DoKnockBack(float duration, Vector3 direction) =>
        base.DoKnockBack(Rank == EnemyType.MiniBoss ? duration / 2f : duration, direction);

    /// <summary>A normal enemy is always stunned; stronger ones only with the hit's chance against bosses.</summary>
    public override void DoStun(float stunBoss, float duration)
    {
        if (Rank != EnemyType.Normal && !(stunBoss > Random.Value)) return;
        base.DoStun(stunBoss, duration);
    }

    /// <summary>Dies into the death sequence; a removal by distance is no kill.</summary>
    public override void DoDie()
    {
        Alive = false;
        if (!IsKillByDistance && DeadEnemies is not null) DeadEnemies.Value += 1;
        StateMachine.ChangeState<EnemyDeadState>();
    }
}
