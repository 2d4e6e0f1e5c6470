using Kestrune.DebugUtils;

namespace Duskward.UI;

// What the reels carry and what each one is dealt.
public sealed partial class LuckyTrainPopup
{
    private readonly List<SkillGroup> _listSkillsOfGroup = [];
    private readonly List<SkillGroup> _listSkillGroupEvo = [];
    private readonly List<SkillGroup> _listSpinSkillGroups = [];
    private readonly List<SkillGroup> _pool = [];
    private readonly List<SkillGroup> _dealt = [];

    /// <summary>The gold group of the skill catalogue; the one id of the settings' gold group recognises it.</summary>
    public SkillGroup? BonusGoldSkillGroup { get; private set; }

    /// <summary>The ticket pool: one entry per further level an owned group can still gain.</summary>
    public IReadOnlyList<SkillGroup> ListSkillsOfGroup => _listSkillsOfGroup;

    /// <summary>Owned groups whose next level is an evolution that can be activated.</summary>
    public IReadOnlyList<SkillGroup> ListSkillGroupEvo => _listSkillGroupEvo;

    /// <summary>Every reel's items before its shuffle.</summary>
    public IReadOnlyList<SkillGroup> ListSpinSkillGroups => _listSpinSkillGroups;

    /// <summary>The group each playing reel was dealt, by reel position.</summary>
    public IReadOnlyList<SkillGroup> Dealt => _dealt;

    /// <summary>
    /// True when the table's weights sum to 100 and every count lies between 1 and <paramref name="reels"/>,
    /// so that every draw picks a row and every row can be shown.
    /// </summary>
    public static bool IsReelTableValid(IReadOnlyList<RandomSlotNumber> table, int reels)
    {
        ArgumentNullException.ThrowIfNull(table);
        var sum = 0;
        foreach (var row in table)
        {
            if (row.Number < 1 || row.Number > reels || row.Weight < 0) return false;
            sum += row.Weight;
        }
        return sum == 100;
    }

    /// <summary>The reel count drawn from the table; one reel when the table could leave the train without any.</summary>
    public int DrawReelCount()
    {
        var table = Settings.RandomSlotNumberList;
        if (!IsReelTableValid(table, MaxReels))
        {
            Kestrix.LogErrorFormat("{0}: the reel-count table must sum to 100 with counts from 1 to {1}; one reel plays", Settings.Id, MaxReels);
            return 1;
        }
        return ReelCountFor(table, Random.Range(0, 100));
    }

    /// <summary>The count of the first row whose running weight exceeds <paramref name="draw"/> (0 to 99); one reel past the table's end.</summary>
    public static int ReelCountFor(IReadOnlyList<RandomSlotNumber> table, int draw)
    {
        ArgumentNullException.ThrowIfNull(table);
        var sum = 0;
        foreach (var row in table)
        {
            sum += row.Weight;
            if (sum > draw) return row.Number;
        }
        return 1;
    }

    private void BuildLists()
    {
        ClearLists();
        var gold = Settings.BonusGold;
        BonusGoldSkillGroup = gold;
        foreach (var group in SkillManager.GetUnAvailableGroups())
        {
            if (group.Id != gold.Id) continue;
            BonusGoldSkillGroup = group;
            break;
        }
        foreach (var group in SkillManager.Groups)
        {
            if (group.Id == gold.Id || !group.Activated || group.Maxed || Contains(Settings.ExceptSkillGroup, group)) continue;
            _listSpinSkillGroups.Add(group);
            if (group.GetNextLevel() is { CanActivate: true, IsUntimate: true }) _listSkillGroupEvo.Add(group);
        }
        foreach (var group in _listSpinSkillGroups)
        {
            if (_listSkillGroupEvo.Contains(group)) continue;
            var activeIndex = group.GetActivated()?.Index ?? -1;
            foreach (var level in group.Skills)
                if (level.Index > activeIndex && !level.Activated && level.CanActivate) _listSkillsOfGroup.Add(group);
        }
        for (var i = 0; i <= Settings.GoldValues.Count; i++) _listSpinSkillGroups.Add(BonusGoldSkillGroup);
    }

    private void ClearLists()
    {
        _listSkillsOfGroup.Clear();
        _listSkillGroupEvo.Clear();
        _listSpinSkillGroups.Clear();
        _dealt.Clear();
    }

    /// <summary>Sets every reel up (the first <see cref="SlotNumber"/> play) and deals each playing reel its item.</summary>
    private void SetupReels()
    {
        _onReelLanded ??= OnReelLanded;
        for (var i = 0; i < SlotGroups.Length; i++)
            SlotGroups[i].Setup(this, _listSpinSkillGroups, i < SlotNumber, Settings.SpinNumber, _onReelLanded);
        Deal();
    }

    private void Deal()
    {
        _dealt.Clear();
        var gold = BonusGoldSkillGroup!;
        var evolutionReel = SlotNumber >= 2 ? Random.Range(0, SlotNumber) : 0;
        _pool.Clear();
        _pool.AddRange(_listSkillsOfGroup);
        for (var i = 0; i < SlotNumber; i++)
        {
            SkillGroup dealt;
            if (_pool.Count == 0) dealt = gold;
            else if (i == evolutionReel && _listSkillGroupEvo.Count > 0) dealt = _listSkillGroupEvo[Random.Range(0, _listSkillGroupEvo.Count)];
            else if (i != evolutionReel && Random.Range(0, 100) < Settings.RandomItemPerSlot.GoldWeight) dealt = gold;
            else dealt = TakeTicket();
            _dealt.Add(dealt);
            SlotGroups[i].AssignSkillGroup(dealt);
        }
    }

    private SkillGroup TakeTicket()
    {
        var index = Random.Range(0, _pool.Count);
        var ticket = _pool[index];
        _pool.RemoveAt(index);
        return ticket;
    }

    private static bool Contains(IReadOnlyList<SkillGroup> groups, SkillGroup group)
    {
        for (var i = 0; i < groups.Count; i++)
            if (groups[i].Id == group.Id) return true;
        return false;
    }
}
