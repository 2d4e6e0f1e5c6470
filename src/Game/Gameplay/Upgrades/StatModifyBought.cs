using Duskward;
using Duskward.Content;
using Kestrune.Core;
using Kestrune.DataStorage;

/// <summary>
/// One level of a bought upgrade chain: a modifier that carries the whole bonus of this level, and
/// its price. Whether it is the chain's active level is saved under its id.
/// </summary>
public class StatModifyBought : BaseSO
{
    [ContentField] private StatModifier statModifier = null!;
    [ContentField] private string title = "";
    [ContentField(Optional = true)] private string desc = "";
    [ContentField(Min = 0)] private float price;

    private StatModifyBoughtGroup? group;

    public StatModifier StatModifier => statModifier;

    public string Title => title;

    public string Desc => desc;

    public float Price => price;

    public StatModifyBoughtGroup? Group
    {
        get => group;
        internal set => group = value;
    }

    public int Index { get; set; }

    public StatModifyBought? Prev { get; set; }

    public StatModifyBought? Next { get; set; }

    private string SaveKey => "bought_" + Id + "_stat_modify";

    public bool Activated
    {
        get => GameData.Get(SaveKey, false);
        set => GameData.Set(SaveKey, value);
    }

    /// <summary>Puts the modifier back into the bought layer when the level is saved active; saves nothing.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (Activated) statModifier.ActivateBought();
    }

    public void Activate()
    {
        if (Activated) return;
        Activated = true;
        statModifier.ActivateBought();
        GameData.Save();
    }

    public void Deactivate()
    {
        if (!Activated) return;
        Activated = false;
        statModifier.DeactivateBought();
        GameData.Save();
    }
}
