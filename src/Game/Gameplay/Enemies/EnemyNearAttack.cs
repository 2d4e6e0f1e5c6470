using Duskward;
using Duskward.Content;
using Grimhaven.Engine.Animation;

/// <summary>
/// A close strike: the enemy plays its attack clip facing its target, its strike volume is out from the clip's firing
/// event (half-way through a clip without one) until the clip ends, then it stands idle and the cooldown starts.
/// </summary>
public class EnemyNearAttack : EnemyAttack
{
    [ContentField(Min = 0)] private float damage;
    [ContentField(Optional = true, Min = 0)] private float knockBackDuration;
    [ContentField(Optional = true, Min = 0)] private float stunDuration;
    [ContentField] private string attackAnim = StandardClips.Attack;

    private readonly Stack<Duskward.SkillRoutine> _free = new();
    private Func<StrikeRoutine>? _create;

    /// <summary>Damage of the strike, before the enemy's damage increase.</summary>
    public float Damage { get => Near.damage; set => damage = value; }

    public string AttackAnim { get => Near.attackAnim; set => attackAnim = value; }

    /// <summary>Kept with the tuning; the strike carries no push.</summary>
    public float KnockBackDuration => Near.knockBackDuration;

    /// <summary>Kept with the tuning; the strike carries no stun.</summary>
    public float StunDuration => Near.stunDuration;

    /// <summary>Seconds of the attack clip on the enemy's skeleton; 0 without one.</summary>
    public float Duration { get; private set; }

    /// <summary>Seconds into the clip at which the strike volume comes out.</summary>
    public float StrikeTime { get; private set; }

    private EnemyNearAttack Near => (EnemyNearAttack)Tuning;

    public override void Activate(ISkillCaster caster)
    {
        if (Activated) return;
        base.Activate(caster);
        Duration = Enemy?.GetAnimationDuration(AttackAnim) ?? 0f;
        // The strike follows the clip's firing event, not a fixed half of the clip, so the blow lands when the figure
        // swings; half-way is only the fallback for a clip without that event.
        StrikeTime = Duration * 0.5f;
        var clip = Enemy?.Animator?.Data?.FindClip(AttackAnim);
        if (clip is null) return;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            if (clip.Events[i].Name != StandardClips.AttackStart) continue;
            StrikeTime = Math.Clamp(clip.Events[i].Time, 0f, Duration);
            break;
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        if (SkillMono is not { } host) return;
        _create ??= () => new StrikeRoutine(this);
        Duskward.SkillRoutine.Rent(_free, _create).StartOn(host);
    }

    public override void ForceStopUse()
    {
        SkillMono?.StopAllRoutines();
        if (Enemy is { } enemy)
        {
            enemy.ResetPath();
            enemy.PlayAnim(enemy.IdleAnim, loop: true);
            enemy.SetWeaponEnable(false);
        }
        base.ForceStopUse();
    }

    protected override EnemyAttack NewCopy() => new EnemyNearAttack();

    private sealed class StrikeRoutine(EnemyNearAttack attack) : Duskward.SkillRoutine
    {
        protected override bool Next()
        {
            if (attack.Enemy is not { } enemy) return false;
            switch (Step)
            {
                case 0:
                    enemy.ChangeWeaponDamage(attack.Damage, 0f, 0f);
                    enemy.PlayAnim(attack.AttackAnim, loop: false);
                    enemy.UpdateDirection();
                    enemy.Rotate();
                    return WaitSeconds(attack.StrikeTime, 1);
                case 1:
                    enemy.SetWeaponEnable(true);
                    return WaitSeconds(attack.Duration - attack.StrikeTime, 2);
                default:
                    enemy.ResetPath();
                    enemy.PlayAnim(enemy.IdleAnim, loop: true);
                    enemy.SetWeaponEnable(false);
                    attack.DoStopUse();
                    return false;
            }
        }
    }
}
