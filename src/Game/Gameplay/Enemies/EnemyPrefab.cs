using Duskward.Content;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A kind of foe as the schedule names it: the figure its template draws, in which colours and size, its body and its
/// optional attack. The run builds the <see cref="Template"/> from it; until then spawns of it are refused.
/// </summary>
public class EnemyPrefab : BaseSO
{
    [ContentField(Optional = true)] private string figure = "";
    [ContentField(Optional = true)] private Color tint = Color.White;
    [ContentField(Optional = true, Min = 0.1)] private float scale = 1f;
    [ContentField(Optional = true, Min = 0.05)] private float bodyRadius = 0.45f;
    [ContentField(Optional = true, Min = 0)] private float headHeight = 1.4f;
    [ContentField(Optional = true)] private Color deathColour = Color.White;
    [ContentField(Optional = true)] private EnemyAttack? attack;
    [ContentField(Optional = true)] private bool healthBar;

    /// <summary>The name of the figure the template draws.</summary>
    public string Figure { get => figure; set => figure = value; }

    /// <summary>Multiplies the figure's own colours.</summary>
    public Color Tint { get => tint; set => tint = value; }

    /// <summary>The figure's size relative to its drawing; the body and strike volumes grow with it.</summary>
    public float Scale { get => scale; set => scale = value; }

    /// <summary>Radius of the body (what the hero's volumes hit) and of the contact hurt box, in units before <see cref="Scale"/>.</summary>
    public float BodyRadius { get => bodyRadius; set => bodyRadius = value; }

    /// <summary>Height above the feet where the damage numbers rise, in units before <see cref="Scale"/>.</summary>
    public float HeadHeight { get => headHeight; set => headHeight = value; }

    /// <summary>The colour of the puff the enemy leaves when it dies.</summary>
    public Color DeathColour { get => deathColour; set => deathColour = value; }

    /// <summary>A health bar floats over its enemies (for the tough ones a player keeps an eye on).</summary>
    public bool HealthBar { get => healthBar; set => healthBar = value; }

    /// <summary>The attack its enemies use besides contact damage, or none.</summary>
    public EnemyAttack? Attack { get => attack; set => attack = value; }

    /// <summary>The object template spawned for it; its root holds an <see cref="Enemy"/> (or a boss for boss steps).</summary>
    public Template? Template { get; set; }
}
