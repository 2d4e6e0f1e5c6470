/*
 * Turns combat events into floating texts: each spawn method picks a template, the private Spawn
 * takes a DamageText from the pools, and Set or Fly starts its flight. The template properties
 * must be filled before a text can appear, since loading this asset supplies only the looks and
 * the milestone.
 */
using System.Numerics;
using Duskward.Content;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward;

/// <summary>Picks and spawns the floating texts of hits, heals and revives from the pools. A missing template shows nothing.</summary>
public class DamageTextSO : BaseSO
{
    [ContentField(Min = 0)] private float milestone = 100f;
    [ContentField(Optional = true)] private DamageTextLooks? looks;

    /// <summary>How each text looks; the run builds the templates from it.</summary>
    public DamageTextLooks? Looks => looks;

    /// <summary>Hits below <see cref="Milestone"/>.</summary>
    public Template? LowerMilestone { get; set; }

    /// <summary>Hits of <see cref="Milestone"/> or more.</summary>
    public Template? GreaterMilestone { get; set; }

    public float Milestone
    {
        get => milestone;
        set => milestone = value;
    }

    public Template? Critical { get; set; }

    public Template? Evade { get; set; }

    public Template? Blocked { get; set; }

    public Template? Invincible { get; set; }

    public Template? InstantKill { get; set; }

    public Template? Heal { get; set; }

    public Template? Revive { get; set; }

    public Template? Poison { get; set; }

    public void SpawnDamage(float amount, Vector3 position, bool isCritical, bool isPoison)
    {
        // Order matters: critical beats poison, and both beat the milestone. The raw amount is
        // compared, so with a milestone of 100 a hit of 99.5 takes LowerMilestone although Set
        // rounds it up and shows 100.
        var template = isCritical ? Critical
            : isPoison ? Poison
            : amount < Milestone ? LowerMilestone
            : GreaterMilestone;
        Spawn(template)?.Set(amount, position);
    }

    public void SpawnHeal(float amount, Vector3 position) => Spawn(Heal)?.Set(amount, position);

    /// <summary>
    /// Calls Fly rather than Set, so no number overwrites the template's own words.
    /// </summary>
    public void SpawnEvade(Vector3 position) => Spawn(Evade)?.Fly(position);

    public void SpawnBlocked(Vector3 position) => Spawn(Blocked)?.Fly(position);

    public void SpawnInvincible(Vector3 position) => Spawn(Invincible)?.Fly(position);

    public void SpawnInstantKill(Vector3 position) => Spawn(InstantKill)?.Fly(position);

    public void SpawnRevive(Vector3 position) => Spawn(Revive)?.Fly(position);

    /// <summary>
    /// Returns null without a template or pools, which the callers' ?. turns into no text.
    /// </summary>
    private DamageText? Spawn(Template? template) =>
        template is null || Pools is null ? null : Pools.Spawn<DamageText>(template);
}
