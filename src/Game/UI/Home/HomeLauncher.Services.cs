using Duskward.Meta;

namespace Duskward.UI;

public sealed partial class HomeLauncher
{
    /// <summary>The in-app store; purchases that arrived before home are granted once home is up.</summary>
    public Store? Store { get; set; }

    /// <summary>The game backend's client: logs in when home comes up.</summary>
    public BackendController? Backend { get; set; }

    /// <summary>The daily reward: its day moves on when home comes up.</summary>
    public DailyReward? DailyReward { get; set; }

    partial void InitializeBackend() => Backend?.Initialize();

    partial void ReadDailyRewardLastDay(ref long? lastDay)
    {
        if (DailyReward is { } reward) lastDay = reward.LastDay;
    }

    partial void CheckDailyReward() => DailyReward?.Check();

    partial void NotifyStoreFullyLoaded() => Store?.OnGameFullyLoaded();
}
