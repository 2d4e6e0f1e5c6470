using Duskward;
using Duskward.Content;
using Kestrune.Core;

/// <summary>The chain of bought levels of one stat; at most one level is active at a time.</summary>
public class StatModifyBoughtGroup : BaseSO
{
    [ContentField] private StatModifyBought[] listStatModify = [];
    [ContentField] private Stat stat = null!;

    public Stat Stat => stat;

    public IReadOnlyList<StatModifyBought> Levels => listStatModify;

    public int Count => listStatModify.Length;

    public string Title => listStatModify.Length > 0 ? listStatModify[0].Title : "";

    public bool Activated => GetActivated() is not null;

    public bool Maxed => listStatModify.Length > 0 && listStatModify[^1].Activated;

    /// <summary>Rebuilds the stat's bought layer from the saved flags, so initialising twice adds nothing twice.</summary>
    public override void Initialize()
    {
        base.Initialize();
        stat.RemoveAllBought();
        for (var i = 0; i < listStatModify.Length; i++)
        {
            var level = listStatModify[i];
            level.Index = i;
            level.Prev = i > 0 ? listStatModify[i - 1] : null;
            level.Next = i + 1 < listStatModify.Length ? listStatModify[i + 1] : null;
            level.Group = this;
            level.Initialize();
        }
    }

    public StatModifyBought? GetActivated() => Array.Find(listStatModify, l => l.Activated);

    /// <summary>The first level when none is active, else the one after the active level; none when maxed.</summary>
    public StatModifyBought? GetNextLevel()
    {
        var active = GetActivated();
        if (active is null) return listStatModify.Length > 0 ? listStatModify[0] : null;
        var next = Array.IndexOf(listStatModify, active) + 1;
        return next < listStatModify.Length ? listStatModify[next] : null;
    }

    public StatModifyBought? GetStatModifyBoughtByIndex(int index) =>
        index >= 0 && index < listStatModify.Length ? listStatModify[index] : null;
}
