using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

public partial class Character
{
    // Game time is a sum of frame times, so an interval meant as exactly 1 s may come out a hair below it.
    private const double IntervalTolerance = 1e-6;

    /// <summary>Counts every running status timer down by the frame's scaled time; they may end slightly below 0.</summary>
    public virtual void UpdateStatus()
    {
        var dt = Time.DeltaTime;
        if (SlowDuration > 0f) SlowDuration -= dt;
        if (StunDuration > 0f) StunDuration -= dt;
        if (KnockBackDuration > 0f) KnockBackDuration -= dt;
        if (InvincibleDuration > 0f) InvincibleDuration -= dt;
        if (BleedDuration > 0f) BleedDuration -= dt;
    }

    public virtual void CheckStatus()
    {
        CheckRegen();
        CheckBleed();
    }

    /// <summary>Every <see cref="HealInterval"/> while hurt, heals <see cref="Regen"/> of the maximum health.</summary>
    public virtual void CheckRegen()
    {
        if (!Alive || !(Regen > 0f) || !(Hp < MaxHp) || Now - _lastTimeRegen < HealInterval - IntervalTolerance) return;
        _lastTimeRegen = Now;
        Heal(Regen * MaxHp);
    }

    /// <summary>Every <see cref="BleedInterval"/> while bleeding, a hit of <see cref="BleedPercent"/> of the maximum health through the whole of <see cref="TakeDamage"/>.</summary>
    public virtual void CheckBleed()
    {
        if (!Alive || !IsBleed || Now - _lastTimeBleed < BleedInterval - IntervalTolerance) return;
        _lastTimeBleed = Now;
        TakeDamage(new DamageData { Damage = BleedPercent * MaxHp, IsBleed = true });
    }

    /// <summary>Stuns for at least <paramref name="duration"/> seconds; the base ignores <paramref name="stunBoss"/>.</summary>
    public virtual void DoStun(float stunBoss, float duration)
    {
        StunDuration = MathF.Max(StunDuration, duration);
        PlayStunAnim();
    }

    public virtual void DoSlow(float duration) => SlowDuration = MathF.Max(SlowDuration, duration);

    public virtual void DoBleed(float duration) => BleedDuration = MathF.Max(BleedDuration, duration);

    /// <summary>
    /// Pushes for exactly <paramref name="duration"/> seconds (a later push replaces an earlier one) along the horizontal
    /// part of <paramref name="direction"/>, or a random horizontal way when it has none.
    /// </summary>
    public virtual void DoKnockBack(float duration, Vector3 direction)
    {
        KnockBackDuration = duration;
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-10f)
        {
            var random = Random.InsideUnitSphere;
            direction = new Vector3(random.X, 0f, random.Z);
        }
        KnockBackDir = Vectors.Normalize(direction);
    }

    /// <summary>Heals up to the maximum; the text shows the amount asked for.</summary>
    public virtual void Heal(float value)
    {
        if (!(value > 0f) || !(Hp < MaxHp)) return;
        Hp = MathF.Min(MaxHp, Hp + value);
        DamageTextSO?.SpawnHeal(value, HeadPos);
    }

    /// <summary>Spends one revive, if any: back alive at full health.</summary>
    public virtual void DoRevive()
    {
        if (Revive <= 0) return;
        Revive--;
        Alive = true;
        Hp = MaxHp;
        DamageTextSO?.SpawnRevive(HeadPos);
        TriggerOnReviveEvent();
    }
}
