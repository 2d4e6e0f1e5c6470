namespace Duskward;

/// <summary>A thrown weapon's straight missile: its damage is a factor of the caster's power, it passes through as many victims as the caster's penetration allows, and it shows its effect only when it explodes.</summary>
public class Missile : StraightMissile
{
    /// <summary><paramref name="magicDamageMult"/> is not used.</summary>
    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float speed, float aliveTime, float explosionRadius)
    {
        ArgumentNullException.ThrowIfNull(caster);
        _ = magicDamageMult;
        Launch(caster, DamageHits.From(caster, caster.DamageIncrease * physicDamageMult), speed, aliveTime, explosionRadius, caster.ThrowWeaponPenetration);
        CanBeDestroy = true;
    }

    protected override void AfterExplosion() => SpawnFx();
}
