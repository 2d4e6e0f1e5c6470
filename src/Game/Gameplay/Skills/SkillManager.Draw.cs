using Kestrune.DebugUtils;

namespace Duskward;

public partial class SkillManager
{
    /// <summary>
    /// At most <paramref name="count"/> distinct groups to offer, in the order drawn, or the filler
    /// groups when nothing can be offered. A fair draw (rerolls) picks uniformly; the first draw of
    /// a level-up puts evolutions first and otherwise follows the per-slot probabilities.
    /// </summary>
    public SkillGroup[] GetRandomSkill(int count, bool fair)
    {
        var pool = BuildPool();
        var result = new List<SkillGroup>(Math.Max(count, 0));
        for (var slot = 0; slot < count && pool.Count > 0; slot++)
        {
            var picked = fair ? pool[Random.Range(0, pool.Count)] : PickWeighted(pool, slot);
            if (picked is null) break;
            result.Add(picked);
            pool.Remove(picked);
        }
        return result.Count == 0 ? unAvailableGroups : [.. result];
    }

    /// <summary>Upgradable owned groups and, below the limits, groups not yet owned; combined groups do not count.</summary>
    private List<SkillGroup> BuildPool()
    {
        var pool = new List<SkillGroup>();
        var ownedActive = 0;
        foreach (var group in activeGroups)
        {
            if (!group.Activated || group.IsCombined) continue;
            ownedActive++;
            if (!group.Maxed && group.GetNextLevel() is { CanActivate: true }) pool.Add(group);
        }
        if (ownedActive <= MaxOwnedBeforeNew) AddNotOwned(pool, activeGroups);

        var ownedPassive = 0;
        foreach (var group in passiveGroups)
        {
            if (!group.Activated) continue;
            ownedPassive++;
            if (!group.Maxed) pool.Add(group);
        }
        if (ownedPassive <= MaxOwnedBeforeNew) AddNotOwned(pool, passiveGroups);
        return pool;
    }

    /// <summary>Groups not yet owned whose first level can be activated now.</summary>
    private static void AddNotOwned(List<SkillGroup> pool, SkillGroup[] groups)
    {
        foreach (var group in groups)
            if (!group.Activated && group.GetNextLevel() is { CanActivate: true }) pool.Add(group);
    }

    private SkillGroup? PickWeighted(List<SkillGroup> pool, int slot)
    {
        List<SkillGroup> evolutions = [], upgrades = [], fresh = [];
        foreach (var group in pool)
        {
            if (!group.Activated) fresh.Add(group);
            else if (group.GetNextLevel() is { IsUntimate: true }) evolutions.Add(group);
            else upgrades.Add(group);
        }
        if (evolutions.Count > 0) return PickFrom(evolutions);
        var preferOwned = Random.Chance(UpgradeProbability(slot));
        return preferOwned ? PickFrom(upgrades) ?? PickFrom(fresh) : PickFrom(fresh) ?? PickFrom(upgrades);
    }

    private SkillGroup? PickFrom(List<SkillGroup> groups) => groups.Count == 0 ? null : groups[Random.Range(0, groups.Count)];

    /// <summary>The slot's entry; past the end of the list (data the lint rejects) the last entry stands in.</summary>
    private float UpgradeProbability(int slot)
    {
        if (slot < selectGotSkillProb.Length) return selectGotSkillProb[slot];
        Kestrix.LogErrorFormat("{0}: offer slot {1} has no upgrade probability ({2} entries)", Id, slot, selectGotSkillProb.Length);
        return selectGotSkillProb.Length > 0 ? selectGotSkillProb[^1] : 0f;
    }
}
