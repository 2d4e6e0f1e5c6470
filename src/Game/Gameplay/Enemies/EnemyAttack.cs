using Duskward;
using Duskward.Content;

/// <summary>
/// An enemy's attack: usable when its cooldown allows and a target stands within [<see cref="MinDistance"/>,
/// <see cref="MaxDistance"/>]. It fires only through the enemy's attack state, never by itself. Each enemy uses its
/// own copy (<see cref="CreateRuntimeCopy"/>), which reads its tuning from the shared asset.
/// </summary>
public class EnemyAttack : CooldownSkill
{
    [ContentField(Min = 0)] private float minDistance;
    [ContentField(Min = 0)] private float maxDistance;

    private int _copies;

    /// <summary>The shared asset this copy was made from; none for the asset itself.</summary>
    public EnemyAttack? Source { get; private set; }

    public float MinDistance { get => Tuning.minDistance; set => minDistance = value; }

    public float MaxDistance { get => Tuning.maxDistance; set => maxDistance = value; }

    /// <summary>The caster as an enemy, or none.</summary>
    public Enemy? Enemy => Caster as Enemy;

    /// <summary>An enemy has no cooldown reduction.</summary>
    public override float Cooldown => MathF.Max(Tuning.BaseCooldown, MINCooldown);

    public override bool CanUse =>
        base.CanUse && Enemy is { } enemy && enemy.HasEnemyInRange(enemy.Position, MinDistance, MaxDistance);

    /// <summary>The values every copy reads: the shared asset's.</summary>
    protected EnemyAttack Tuning => Source ?? this;

    public override void DoUpdate() { }

    /// <summary>A copy for one enemy, registered beside the asset, with the asset's pools and ticker.</summary>
    public EnemyAttack CreateRuntimeCopy()
    {
        var copy = NewCopy();
        copy.Source = this;
        copy.Id = $"{Id}#{++_copies}";
        copy.Pools = Pools;
        copy.Ticker = Ticker;
        Host.Assets.Add(copy);
        return copy;
    }

    /// <summary>A blank instance of this attack's own class.</summary>
    protected virtual EnemyAttack NewCopy() => new();
}
