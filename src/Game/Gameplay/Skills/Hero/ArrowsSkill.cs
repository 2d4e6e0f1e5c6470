using Duskward.Content;
using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>
/// A fan of arrows 10 degrees apart at the nearest enemy on the side the hero faces, else along its last move; as the
/// hero's basic attack it fires on the attack's firing event, its arrows pierce, and the use lasts the whole attack.
/// </summary>
public partial class ArrowsSkill : CooldownSkill
{
    /// <summary>Degrees between neighbouring arrows.</summary>
    public const float FanStep = 10f;

    [ContentField(Min = 0)] private float damage;
    [ContentField(Min = 0)] private float speed;
    [ContentField(Min = 1)] private int amount = 1;
    [ContentField(Min = 0)] private float aliveTime;
    [ContentField(Min = 0)] private float explosionRadius;
    [ContentField(Min = 0)] private float knockBack;
    [ContentField(Min = 0)] private int penetration;

    private readonly Stack<SkillRoutine> _fireBodies = new();
    private Func<Fire>? _newFire;

    /// <summary>The arrow, a <see cref="MissileVS"/>.</summary>
    public Template? MissilePrefab { get; set; }

    /// <summary>Arrows per use: the level's amount plus the caster's extra projectiles.</summary>
    public int Amount => amount + (Caster?.AmountBullet ?? 0);

    public float Damage => damage;

    public float Speed => speed;

    public int Penetration => penetration;

    public override void DoUse()
    {
        base.DoUse();
        if (SkillMono is not { } host) return;
        _newFire ??= () => new Fire(this);
        SkillRoutine.Rent(_fireBodies, _newFire).StartOn(host);
    }

    private void Shoot(ISkillCaster caster, bool basicAttack)
    {
        var direction = SkillAim.Unit(caster is IHero hero ? hero.RecentDirection : default);
        if (caster.GetNearestEnemyByDirection(null, caster.Position, caster.LookingDistance) is { } enemy)
            direction = SkillAim.Unit(enemy.HitPosition - caster.CastPosition);
        PlaySound(StrikeAudio);
        if (MissilePrefab is null || Pools is null) return;
        var count = Amount;
        for (var i = 0; i < count; i++)
        {
            var arrow = Pools.Spawn<MissileVS>(MissilePrefab);
            // Placed before its setup, which takes the push of its hits from the way it faces.
            arrow.Transform.SetPositionAndRotation(caster.CastPosition, SkillAim.Along(direction, SkillAim.Spread(i, count, FanStep)));
            arrow.Setup(caster, damage, speed, aliveTime, explosionRadius, knockBack, basicAttack ? penetration : 0, true, true, GroupTotalDamageTaken);
        }
    }
}
