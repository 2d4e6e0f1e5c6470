using System.Numerics;
using Grimhaven.Engine.Animation;

namespace Duskward;

/// <summary>
/// The run's hero among the skill casters. Skills that follow the hero's attack animation tell it from
/// enemies, bosses and allies by this, since those share the hero's caster interface.
/// </summary>
public interface IHero : ISkillCaster
{
    /// <summary>The last direction the hero moved in (zero before it first moves).</summary>
    Vector3 RecentDirection { get; }

    /// <summary>Whether the hero faces right (+x).</summary>
    bool IsRight { get; }

    /// <summary>The skeleton that plays the attack and raises its firing and end events.</summary>
    Skeleton? Animator { get; }

    /// <summary>The attack clip's name; <see cref="Skeleton.NoClip"/> means the hero has none and skills fire at once.</summary>
    string AttackAnim { get; }

    /// <summary>The animation event at which the attack fires.</summary>
    string StartAttackEvent { get; }

    /// <summary>The animation event that ends the attack.</summary>
    string EndAttackEvent { get; }

    bool IsAttacking { get; set; }

    bool IsPlayedAttackAnim { get; set; }

    bool IsAttackDone { get; set; }

    /// <summary>The attack animation's speed when not 1.</summary>
    float TimeScalseAttack { get; set; }
}
