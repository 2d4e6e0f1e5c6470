using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Routines;

namespace Duskward;

public partial class CooldownSkill
{
    private Action<AnimationEvent>? _onAttackEvent;
    private Skeleton? _attackAnimator;
    private WaitCondition? _fireEventWait;
    private WaitCondition? _attackDoneWait;

    /// <summary>A wait, made once per skill, that ends at the attack's firing event (<see cref="canFire"/>).</summary>
    protected WaitCondition FireEventWait => _fireEventWait ??= new WaitCondition(() => canFire, resumeWhen: true);

    /// <summary>A wait, made once per skill, that ends when the hero's attack is done (at once for other casters).</summary>
    protected WaitCondition AttackDoneWait =>
        _attackDoneWait ??= new WaitCondition(() => Caster is not IHero hero || hero.IsAttackDone, resumeWhen: true);

    /// <summary>
    /// Starts the hero's attack animation at <paramref name="timeScale"/>; <see cref="canFire"/> is set at its firing event and
    /// the hero's <see cref="IHero.IsAttackDone"/> at its end. A hero without an attack clip fires at once; other casters do nothing.
    /// True when the shot must wait for <see cref="FireEventWait"/>, false when it may fire at once.
    /// </summary>
    protected bool PlayCasterAttackAwaitsFire(float timeScale)
    {
        if (Caster is not IHero hero) return !canFire;
        if (hero.AttackAnim == Skeleton.NoClip)
        {
            hero.IsAttacking = false;
            hero.IsPlayedAttackAnim = false;
            hero.IsAttackDone = true;
            canFire = true;
            return false;
        }
        hero.IsAttacking = true;
        hero.IsPlayedAttackAnim = false;
        hero.IsAttackDone = false;
        canFire = false;
        hero.TimeScalseAttack = timeScale;
        ListenToAttack(hero.Animator);
        return true;
    }

    /// <summary>Stops listening to the attack and ends the hero's attack state.</summary>
    private void EndCasterAttack()
    {
        ListenToAttack(null);
        if (Caster is IHero hero) EndAttack(hero);
    }

    // Kept subscribed between attacks, so that attacking allocates no delegates; the hero's form may swap its skeleton.
    private void ListenToAttack(Skeleton? animator)
    {
        if (ReferenceEquals(animator, _attackAnimator)) return;
        _onAttackEvent ??= OnAttackEvent;
        if (_attackAnimator is not null) _attackAnimator.EventFired -= _onAttackEvent;
        _attackAnimator = animator;
        if (animator is not null) animator.EventFired += _onAttackEvent;
    }

    private void OnAttackEvent(AnimationEvent e)
    {
        if (e.Track != 1 || Caster is not IHero hero) return;
        if (e.Name == hero.EndAttackEvent) EndAttack(hero);
        else if (e.Name == hero.StartAttackEvent) canFire = true;
    }

    private void EndAttack(IHero hero)
    {
        hero.IsAttacking = false;
        hero.IsAttackDone = true;
        canFire = false;
        hero.TimeScalseAttack = 1f;
    }
}
