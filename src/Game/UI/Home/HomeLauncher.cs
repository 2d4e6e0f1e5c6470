using Duskward.Meta;
using Duskward.Scenes;
using Kestrune.Utils;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The launcher of "HomeScene". In order: destroys the idle pooled objects, brings the scene up (which shows the
/// chapter screen) and raises loading-done, initialises the bought upgrades and the backend, resets the selected
/// tab, refills the day's ad-gold allowance when a new day has begun, checks the daily reward and lets the store
/// grant what arrived before home. Saves when the application pauses or quits.
/// </summary>
public sealed class HomeLauncher : SceneLauncher
{
    /// <summary>The in-app store; purchases that arrived before home are granted once home is up.</summary>
    public Store? Store { get; set; }

    /// <summary>The game backend's client: logs in when home comes up.</summary>
    public BackendController? Backend { get; set; }

    /// <summary>The daily reward: its day moves on when home comes up.</summary>
    public DailyReward? DailyReward { get; set; }

    public StatModifyBoughtManager? StatModifyBoughtManager { get; set; }

    /// <summary>Savable daily allowance of rewarded-ad gold; its initial value is the allowance per day.</summary>
    public IntegerVariable? MaxGetGoldPerDay { get; set; }

    /// <summary>Id of the selected footer tab.</summary>
    public StringVariable? TempTabId { get; set; }

    public override void Initialize()
    {
        Pools?.DestroyAll();
        base.Initialize();
        StatModifyBoughtManager?.Initialize();
        Backend?.Initialize();
        TempTabId?.ResetValue();
        // Read before the daily reward's check moves its last day on to today.
        if (DailyReward is { } reward && reward.LastDay < TimeUtils.CurrentDays) MaxGetGoldPerDay?.ResetValue();
        DailyReward?.Check();
        Store?.OnGameFullyLoaded();
    }
}
