using Duskward.Content;

namespace Duskward.UI;

/// <summary>What a reel other than the evolution reel lands on: gold with <see cref="GoldWeight"/> percent, else a skill.</summary>
public sealed class RandomItemPerSlot
{
    [ContentField(Min = 0, Max = 100)] private int goldWeight;

    public RandomItemPerSlot() { }

    public RandomItemPerSlot(int goldWeight) => this.goldWeight = goldWeight;

    /// <summary>Chance in percent that a reel lands on gold while skill levels remain to win.</summary>
    public int GoldWeight => goldWeight;
}
