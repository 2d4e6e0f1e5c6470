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
public sealed partial class HomeLauncher : SceneLauncher
{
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
        InitializeBackend();
        TempTabId?.ResetValue();
        // Read before the daily reward's check moves its last day on to today.
        long? lastDay = null;
        ReadDailyRewardLastDay(ref lastDay);
        if (lastDay is { } day && day < TimeUtils.CurrentDays) MaxGetGoldPerDay?.ResetValue();
        CheckDailyReward();
        NotifyStoreFullyLoaded();
    }

    /// <summary>Logs in to the game backend.</summary>
    partial void InitializeBackend();

    /// <summary>The daily reward's last claimed day, in whole local days since 1970; left unset when there is none.</summary>
    partial void ReadDailyRewardLastDay(ref long? lastDay);

    /// <summary>Advances the daily reward to today.</summary>
    partial void CheckDailyReward();

    /// <summary>Grants the purchases that arrived before home was up.</summary>
    partial void NotifyStoreFullyLoaded();
}
