using Duskward.Content;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>
/// One fireball per distinct target, 0.2 s apart, each exploding on contact; as the hero's basic attack the first one
/// waits for the attack's firing event and each explosion leaves a burning area.
/// </summary>
public partial class FireBallSkill : CooldownSkill
{
    /// <summary>Seconds between fireballs, and the wait for a missing target.</summary>
    public const float Interval = 0.2f;

    [ContentField(Min = 0)] private float speed;
    [ContentField(Min = 0)] private float damage;
    [ContentField(Min = 0)] private float explosionRadius;
    [ContentField(Min = 1)] private int amount = 1;
    [ContentField(Min = 0)] private float aliveTimeFireArea;
    [ContentField(Min = 0)] private float damageFireArea;

    private readonly Stack<SkillRoutine> _fireBodies = new();
    private Func<Fire>? _newFire;
    private Action? _onExplode;

    /// <summary>The projectile, a <see cref="FireBall"/>.</summary>
    public Template? FireballPrefab { get; set; }

    /// <summary>The explosion's sound.</summary>
    public AudioClip? ExploreAudio { get; set; }

    /// <summary>Fireballs per use: the level's amount plus the caster's extra projectiles.</summary>
    public int Amount => amount + (Caster?.AmountBullet ?? 0);

    public override void DoUse()
    {
        base.DoUse();
        if (SkillMono is not { } host) return;
        _newFire ??= () => new Fire(this);
        SkillRoutine.Rent(_fireBodies, _newFire).StartOn(host);
    }

    private void Launch(ISkillCaster caster, IDamageTaker target, bool basicAttack)
    {
        PlaySound(StrikeAudio);
        if (FireballPrefab is null || Pools is null) return;
        _onExplode ??= () => PlaySound(ExploreAudio);
        var fireball = Pools.Spawn<FireBall>(FireballPrefab);
        fireball.Setup(caster, speed, damage, explosionRadius, basicAttack, damageFireArea, aliveTimeFireArea, _onExplode, GroupTotalDamageTaken);
        fireball.Transform.SetPositionAndRotation(caster.CastPosition, SkillAim.Towards(caster.CastPosition, target.HitPosition));
    }

}
