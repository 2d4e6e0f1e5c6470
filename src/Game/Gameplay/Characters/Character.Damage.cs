using Grimhaven.Engine.Physics;

namespace Duskward;

public partial class Character
{
    private DamageTakerQuery? _explosionQuery;

    /// <summary>
    /// A hit, in this order: nothing on the dead; absorbed while invincible; blocked, then evaded (both only while not
    /// stunned); evaluated; death and the dead-body explosion; then, on the living, knock-back, stun, slow and bleeding.
    /// </summary>
    public virtual void TakeDamage(DamageData data)
    {
        if (!Alive) return;
        if (IsInvincible)
        {
            DamageTextSO?.SpawnInvincible(HeadPos);
            return;
        }
        if (!IsStun && Random.Value < Block)
        {
            DamageTextSO?.SpawnBlocked(HeadPos);
            return;
        }
        if (!IsStun && Random.Value < Evade)
        {
            DamageTextSO?.SpawnEvade(HeadPos);
            return;
        }

        var damage = EvaluateDamage(data);
        if (damage > 0f) OnTakeDamage();
        Hp -= damage;
        var isHero = Type == IDamageTakerType.Player;
        if (!isHero) TakeDamageAnim();
        if (Hp <= 0f)
        {
            DoDie();
            if (data.DeadBodyExplosion > 0f) DeadBodyExplode(data.DeadBodyExplosion);
        }
        if (Alive)
        {
            if (data.KnockBack > 0f) DoKnockBack(data.KnockBack, data.KnockBackDir);
            if (data.StunDuration > 0f) DoStun(data.StunBoss, data.StunDuration);
            if (data.SlowDuration > 0f) DoSlow(data.SlowDuration);
            if (data.BleedDuration > 0f) DoBleed(data.BleedDuration);
        }
        if (!isHero && data.HitSound && HitAudio is not null) PlayAudioEvent?.Raise(HitAudio);
    }

    /// <summary>The health a hit removes: a bomb or an instant kill takes all of it, else armour, then the critical roll.</summary>
    public virtual float EvaluateDamage(DamageData data)
    {
        if (data.BombInstantKill) return Hp + 1f;
        if (Random.Value < data.InstantKill)
        {
            DamageTextSO?.SpawnInstantKill(HeadPos);
            return Hp + 1f;
        }
        var roll = Random.Value;
        var amount = data.Damage * (1f - Armor);
        if (amount <= 0f) amount = 0f;
        var critical = roll < data.CriticalRate;
        if (critical) amount *= data.CriticalDamage;
        if (!(amount > 0f)) return 0f;
        DamageTextSO?.SpawnDamage(amount, HeadPos, critical, IsBleed);
        return amount;
    }

    /// <summary>Called when a hit removes more than 0 health.</summary>
    public virtual void OnTakeDamage() { }

    public virtual void DoDie() => Alive = false;

    /// <summary>Ends the character: its visual's tweens finish at once, then the dead event, then it goes back to the pools.</summary>
    public virtual void OnDead()
    {
        if (Visual is not null) Host.Tweens.Kill(Visual, complete: true);
        ResetVisual();
        TriggerOnDeadEvent();
        Pools?.Despawn(SceneObject);
    }

    /// <summary>
    /// Deals <paramref name="share"/> of the maximum health to each living taker on this character's own layer within
    /// <see cref="ExplosionRadius"/>, once each however many colliders it owns. The hits carry no explosion of their own.
    /// </summary>
    private void DeadBodyExplode(float share)
    {
        _explosionQuery ??= new DamageTakerQuery();
        var count = _explosionQuery.Find(Host.Physics, Position, ExplosionRadius, LayerMask.Of(SceneObject.Layer));
        var hit = new DamageData { Damage = MaxHp * share };
        for (var i = 0; i < count; i++)
        {
            var taker = _explosionQuery[i];
            if (taker.Alive) taker.TakeDamage(hit);
        }
        PooledEffect.PlayAt(Pools, DeadExplodeFx, Position, ExplosionRadius);
    }
}
