using System.Numerics;

namespace Duskward;

public partial class Character
{
    /// <summary>
    /// The living member of <see cref="EnemyCollection"/> nearest <paramref name="position"/> within <paramref name="maxRadius"/>,
    /// skipping <paramref name="except"/>; on equal distances the one nearer the start of the list. None when none is in range.
    /// </summary>
    public virtual IDamageTaker? GetNearestEnemy(ISet<IDamageTaker>? except, Vector3 position, float maxRadius) =>
        Nearest(except, position, 0f, maxRadius, facingOnly: false);

    /// <summary>As <see cref="GetNearestEnemy"/>, among those on the side the character faces (or straight above or below it).</summary>
    public virtual IDamageTaker? GetNearestEnemyByDirection(ISet<IDamageTaker>? except, Vector3 position, float maxRadius) =>
        Nearest(except, position, 0f, maxRadius, facingOnly: true);

    /// <summary>The nearest living target at least <paramref name="minDistance"/> and at most <paramref name="maxDistance"/> away.</summary>
    public IDamageTaker? GetEnemyInRange(Vector3 position, float minDistance, float maxDistance) =>
        Nearest(null, position, minDistance, maxDistance, facingOnly: false);

    private IDamageTaker? Nearest(ISet<IDamageTaker>? except, Vector3 position, float minDistance, float maxDistance, bool facingOnly)
    {
        if (EnemyCollection is null) return null;
        var list = EnemyCollection.List;
        var best = maxDistance * maxDistance;
        var min = minDistance * minDistance;
        IDamageTaker? nearest = null;
        // From the end, taking ties, so that of equal distances the one nearest the start wins.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var candidate = list[i];
            if (candidate is null || !candidate.Alive) continue;
            if (except is not null && except.Contains(candidate)) continue;
            var offset = candidate.Position - position;
            if (facingOnly && offset.X != 0f && (offset.X > 0f) != IsRight) continue;
            var distance = offset.LengthSquared();
            if (distance < min || distance > best) continue;
            best = distance;
            nearest = candidate;
        }
        return nearest;
    }
}
