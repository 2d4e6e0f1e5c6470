using Duskward.Content;
using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A kind of foe as the schedule names it: the figure its template draws and its optional attack. The run builds the
/// <see cref="Template"/> from it; until then spawns of it are refused.
/// </summary>
public class EnemyPrefab : BaseSO
{
    [ContentField(Optional = true)] private string figure = "";
    [ContentField(Optional = true)] private EnemyAttack? attack;

    /// <summary>The name of the figure the template draws.</summary>
    public string Figure { get => figure; set => figure = value; }

    /// <summary>The attack its enemies use besides contact damage, or none.</summary>
    public EnemyAttack? Attack { get => attack; set => attack = value; }

    /// <summary>The object template spawned for it; its root holds an <see cref="Enemy"/> (or a boss for boss steps).</summary>
    public Template? Template { get; set; }
}
