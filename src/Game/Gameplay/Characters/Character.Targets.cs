using System.Numerics;

namespace Duskward;

public partial class Character
{
    /// <summary>
    /// The living member of <see cref="EnemyCollection"/> nearest <paramref name="position"/> within <paramref name="maxRadius"/>,
    /// skipping <paramref name="except"/>; on equal distances the one nearer the start of the list. None when none is in range.
    /// </summary>
    public virtual IDamageTaker? GetNearestEnemy(ISet<IDamageTaker>? except, Vector3 position, float maxRadius) =>
        EnemyCollection?.Nearest(except, position, 0f, maxRadius);

    /// <summary>As <see cref="GetNearestEnemy"/>, among those on the side the character faces (or straight above or below it).</summary>
    public virtual IDamageTaker? GetNearestEnemyByDirection(ISet<IDamageTaker>? except, Vector3 position, float maxRadius) =>
        EnemyCollection?.Nearest(except, position, 0f, maxRadius, IsRight ? 1 : -1);

    /// <summary>The nearest living target at least <paramref name="minDistance"/> and at most <paramref name="maxDistance"/> away.</summary>
    public IDamageTaker? GetEnemyInRange(Vector3 position, float minDistance, float maxDistance) =>
        EnemyCollection?.Nearest(null, position, minDistance, maxDistance);
}
