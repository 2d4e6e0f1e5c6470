using Duskward.Content;

namespace Duskward.UI;

/// <summary>One row of the lucky train's reel-count table: how many reels play, and its chance in percent.</summary>
public sealed class RandomSlotNumber
{
    [ContentField(Min = 1)] private int number;
    [ContentField(Min = 0, Max = 100)] private int weight;

    public RandomSlotNumber() { }

    public RandomSlotNumber(int number, int weight)
    {
        this.number = number;
        this.weight = weight;
    }

    /// <summary>Reels that play.</summary>
    public int Number => number;

    /// <summary>Chance of this count, in percent.</summary>
    public int Weight => weight;
}
