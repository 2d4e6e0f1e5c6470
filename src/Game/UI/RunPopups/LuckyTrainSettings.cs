using Duskward.Content;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>The lucky train's tuning: the reel-count table, the gold chance, the gold group and the extra reels an ad buys.</summary>
public sealed class LuckyTrainSettings : BaseSO
{
    /// <summary>Reels the popup holds; no table row, purchase or limit reaches past it.</summary>
    public const int ReelCount = 5;

    [ContentField(Min = 1)] private int spinNumber = 20;
    [ContentField(Min = 1)] private int increaseSlot = 2;
    [ContentField(Min = 1, Max = ReelCount)] private int maxSlot = ReelCount;
    [ContentField] private RandomSlotNumber[] randomSlotNumberList = [];
    [ContentField] private RandomItemPerSlot randomItemPerSlot = new();
    [ContentField] private int[] goldValues = [];
    [ContentField] private SkillGroup bonusGold = null!;
    [ContentField(Optional = true)] private SkillGroup[] exceptSkillGroup = [];

    /// <summary>One-step moves of every reel per spin.</summary>
    public int SpinNumber { get => spinNumber; init => spinNumber = value; }

    /// <summary>Reels added per rewarded ad.</summary>
    public int IncreaseSlot { get => increaseSlot; init => increaseSlot = value; }

    /// <summary>Reel count at which the extra-reels button hides.</summary>
    public int MaxSlot { get => maxSlot; init => maxSlot = value; }

    /// <summary>The weighted table of reel counts; its weights sum to 100.</summary>
    public IReadOnlyList<RandomSlotNumber> RandomSlotNumberList { get => randomSlotNumberList; init => randomSlotNumberList = [.. value]; }

    public RandomItemPerSlot RandomItemPerSlot { get => randomItemPerSlot; init => randomItemPerSlot = value; }

    /// <summary>Only the length counts: the gold group stands on every reel one time more than there are values.</summary>
    public IReadOnlyList<int> GoldValues { get => goldValues; init => goldValues = [.. value]; }

    /// <summary>The gold group, recognised by its id alone.</summary>
    public SkillGroup BonusGold { get => bonusGold; init => bonusGold = value; }

    /// <summary>Groups never put on the reels.</summary>
    public IReadOnlyList<SkillGroup> ExceptSkillGroup { get => exceptSkillGroup; init => exceptSkillGroup = [.. value]; }
}
