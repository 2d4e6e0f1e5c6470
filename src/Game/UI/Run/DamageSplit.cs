namespace Duskward.UI;

/// <summary>
/// How the run's damage splits over the hero's active skills, as whole percentages. Each row counts its group's
/// tally and that of the partner its evolution consumed; rows are apportioned by largest remainder, so they sum to
/// exactly 100 and none is negative (ties go to the later row); with no damage yet every row shows 0.
/// </summary>
public static class DamageSplit
{
    /// <summary>The partner group an evolution of <paramref name="group"/> consumes, from whichever level names it.</summary>
    public static SkillGroup? Partner(SkillGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        foreach (var level in group.Skills)
            if (level.CombineSkill?.SkillGroup is { } partner && partner != group) return partner;
        return null;
    }

    /// <summary>Writes the rows' percentages for <paramref name="shares"/> into <paramref name="percents"/>.</summary>
    public static void Apportion(ReadOnlySpan<float> shares, Span<int> percents, Span<float> remainders)
    {
        var total = 0.0;
        foreach (var share in shares) total += Math.Max(share, 0f);
        var given = 0;
        for (var i = 0; i < shares.Length; i++)
        {
            var exact = total > 0 ? Math.Max(shares[i], 0f) / total * 100.0 : 0.0;
            percents[i] = (int)Math.Floor(exact);
            remainders[i] = (float)(exact - percents[i]);
            given += percents[i];
        }
        if (!(total > 0)) return;
        for (var left = 100 - given; left > 0; left--)
        {
            var best = -1;
            for (var i = 0; i < shares.Length; i++)
                if (best < 0 || remainders[i] >= remainders[best]) best = i;
            if (best < 0) return;
            percents[best]++;
            remainders[best] = -1f;
        }
    }
}
