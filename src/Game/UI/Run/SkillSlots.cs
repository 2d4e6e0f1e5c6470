namespace Duskward.UI;

/// <summary>A row of owned skills: the groups of a collection that no evolution has consumed, in order, then empty cells.</summary>
public sealed class SkillSlots
{
    public SkillSlots(SkillSlot[] slots) => Slots = slots;

    public SkillSlot[] Slots { get; }

    /// <summary>Fills the row from <paramref name="collection"/>; with <paramref name="skipCombined"/> groups an evolution consumed get no cell.</summary>
    public void Setup(SkillGroupCollection? collection, bool skipCombined = true)
    {
        var slot = 0;
        if (collection is not null)
        {
            foreach (var group in collection.List)
            {
                if (slot >= Slots.Length) break;
                if (skipCombined && group.IsCombined) continue;
                Slots[slot++].Setup(group.GetActivated());
            }
        }
        while (slot < Slots.Length) Slots[slot++].Setup(null);
    }
}
