namespace Duskward;

/// <summary>
/// The targets of one use: each shot takes the nearest enemy in the caster's looking range not aimed at yet, else the
/// last target while it lives, so the first shots go to distinct enemies and the rest to the last one.
/// </summary>
public sealed class DistinctTargets
{
    private readonly HashSet<IDamageTaker> _aimed = new(ReferenceEqualityComparer.Instance);
    private IDamageTaker? _last;

    /// <summary>The next shot's target, or none.</summary>
    public IDamageTaker? Next(ISkillCaster caster)
    {
        ArgumentNullException.ThrowIfNull(caster);
        var target = caster.GetNearestEnemy(_aimed, caster.Position, caster.LookingDistance);
        if (target is null) return _last is { Alive: true } last ? last : null;
        _aimed.Add(target);
        _last = target;
        return target;
    }

    /// <summary>Forgets the use's targets.</summary>
    public void Clear()
    {
        _aimed.Clear();
        _last = null;
    }
}
