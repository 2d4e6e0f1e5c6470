using System.Numerics;
using Kestrune.Collections;

namespace Duskward;

/// <summary>The living damage takers of one side: each character joins its own side's list while enabled and looks for targets in the other.</summary>
public class DamageTakerCollection : BaseCollection<IDamageTaker>
{
    /// <summary>
    /// The living member nearest <paramref name="position"/> at least <paramref name="minDistance"/> and at most
    /// <paramref name="maxDistance"/> away, skipping <paramref name="except"/>; with <paramref name="side"/> 1 or -1 only those
    /// to the right or left of it (or straight above or below). On equal distances the one nearer the start of the list.
    /// </summary>
    public IDamageTaker? Nearest(ISet<IDamageTaker>? except, Vector3 position, float minDistance, float maxDistance, int side = 0)
    {
        var best = maxDistance * maxDistance;
        var min = minDistance * minDistance;
        IDamageTaker? nearest = null;
        // From the end, taking ties, so that of equal distances the one nearest the start wins.
        for (var i = List.Count - 1; i >= 0; i--)
        {
            var candidate = List[i];
            if (candidate is null || !candidate.Alive) continue;
            if (except is not null && except.Contains(candidate)) continue;
            var offset = candidate.Position - position;
            if (side != 0 && offset.X != 0f && MathF.Sign(offset.X) != side) continue;
            var distance = offset.LengthSquared();
            if (distance < min || distance > best) continue;
            best = distance;
            nearest = candidate;
        }
        return nearest;
    }
}
