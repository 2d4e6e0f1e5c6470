using System.Numerics;
using Duskward;
using Grimhaven.Engine.Animation;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A <see cref="FakeCaster"/> that is the hero; without an attack clip, so its basic attack fires at once.</summary>
public sealed class FakeHero : FakeCaster, IHero
{
    public Vector3 RecentDirection { get; set; }

    public bool IsRight => FacingSide > 0;

    public Skeleton? Animator { get; set; }

    public string AttackAnim { get; set; } = Skeleton.NoClip;

    public string StartAttackEvent => StandardClips.AttackStart;

    public string EndAttackEvent => StandardClips.AttackEnd;

    public bool IsAttacking { get; set; }

    public bool IsPlayedAttackAnim { get; set; }

    public bool IsAttackDone { get; set; }

    public float TimeScalseAttack { get; set; } = 1f;
}
