using Duskward;
using Duskward.Content;
using Kestrune.Core;
using Kestrune.DataStorage;
using Kestrune.DataType;

/// <summary>
/// A hero class: its hero, talent, default skills (entry 0 the basic attack) and price. Whether
/// it is unlocked and how many rewarded ads were watched towards it are saved under its id.
/// </summary>
public class Class : BaseSO
{
    private const string UnlockedSuffix = "_class_unlocked";
    private const string AdsWatchedSuffix = "_class_ads_watched";

    [ContentField] private string title = "";
    [ContentField(Min = 0)] private ShortDouble cost;
    [ContentField(Optional = true, Min = 0)] private int adsNumber;
    [ContentField] private Talent talent = null!;
    [ContentField] private Skill[] defaultSkills = [];
    [ContentField(Optional = true)] private string descDefaultSkill = "";
    [ContentField(Optional = true)] private bool unlockedAlready;
    [ContentField(Optional = true)] private bool isDailyRewardClass;
    [ContentField(Optional = true)] private HeroDefinition? hero;

    public string Title => title;

    public ShortDouble Cost => cost;

    public int AdsNumber => adsNumber;

    public Talent CurrentTalent => talent;

    public IReadOnlyList<Skill> DefaultSkills => defaultSkills;

    /// <summary>The basic attack.</summary>
    public Skill DefaultSkill => defaultSkills[0];

    public string DescDefaultSkill => descDefaultSkill;

    /// <summary>The hero a run of this class spawns.</summary>
    public HeroDefinition? Hero => hero;

    public bool IsDailyRewardClass => isDailyRewardClass;

    /// <summary>Unlocked from the start, before anything is saved.</summary>
    public bool UnlockedAlready => unlockedAlready;

    public int Index { get; set; }

    public int Prev { get; set; }

    public int Next { get; set; }

    public bool Unlocked
    {
        get => GameData.Get(Id + UnlockedSuffix, unlockedAlready);
        set => GameData.Set(Id + UnlockedSuffix, value);
    }

    public int AdsWatched
    {
        get => GameData.Get(Id + AdsWatchedSuffix, 0);
        set => GameData.Set(Id + AdsWatchedSuffix, value);
    }

    public int AdsRemain => adsNumber - AdsWatched;

    /// <summary>Unlocks the class and writes the save file at once; nothing when already unlocked.</summary>
    public void Unlock()
    {
        if (Unlocked) return;
        Unlocked = true;
        GameData.Save();
    }

    public void OnAdsComplete() => AdsWatched += 1;

    public bool CanUpgrade(ShortDouble money) => !Unlocked && money >= cost;
}
