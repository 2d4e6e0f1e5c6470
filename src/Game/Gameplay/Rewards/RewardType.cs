/// <summary>What one line of a reward bundle grants.</summary>
public enum RewardType
{
    Gold = 0,
    Class = 1,
    BlockAds = 2,
}
