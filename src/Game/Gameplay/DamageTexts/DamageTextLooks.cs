/*
 * Groups the ten content-loaded styles behind the floating texts and exposes them read-only.
 * Nothing is chosen here: DamageTextSO hands the set out through Looks, templates are built from
 * it, and the choice for each hit falls in SpawnDamage. A further kind of text needs a look here
 * as well as a template property and a spawn path there.
 */
using Duskward.Content;

namespace Duskward;

/// <summary>The look of each floating text a <see cref="DamageTextSO"/> picks.</summary>
public sealed class DamageTextLooks
{
    /// <summary>
    /// Null until content loading fills it; the null! only quiets the compiler.
    /// </summary>
    [ContentField] private DamageTextLook lowerMilestone = null!;
    [ContentField] private DamageTextLook greaterMilestone = null!;
    [ContentField] private DamageTextLook critical = null!;
    [ContentField] private DamageTextLook evade = null!;
    [ContentField] private DamageTextLook blocked = null!;
    [ContentField] private DamageTextLook invincible = null!;
    [ContentField] private DamageTextLook instantKill = null!;
    [ContentField] private DamageTextLook heal = null!;
    [ContentField] private DamageTextLook revive = null!;
    [ContentField] private DamageTextLook poison = null!;

    public DamageTextLook LowerMilestone => lowerMilestone;

    public DamageTextLook GreaterMilestone => greaterMilestone;

    public DamageTextLook Critical => critical;

    public DamageTextLook Evade => evade;

    public DamageTextLook Blocked => blocked;

    public DamageTextLook Invincible => invincible;

    public DamageTextLook InstantKill => instantKill;

    public DamageTextLook Heal => heal;

    public DamageTextLook Revive => revive;

    public DamageTextLook Poison => poison;
}
