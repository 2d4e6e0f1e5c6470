using Grimhaven.Engine.Hosting;
using Kestrune.Events;

namespace Duskward.Scenes;

/// <summary>The home screens' channels, made once per host: one per footer tab, the locked-tab notice and the way to the daily reward.</summary>
public sealed class HomeChannels
{
    public HomeChannels(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Event Channel(string id) => host.Assets.Add(new Event { Id = id });
        ChaptersTab = Channel("home_tab_chapters");
        ClassesTab = Channel("home_tab_classes");
        UpgradesTab = Channel("home_tab_upgrades");
        ShopTab = Channel("home_tab_shop");
        RankTab = Channel("home_tab_rank");
        ShowLock = Channel("home_show_lock");
        ShowDailyReward = Channel("home_show_daily_reward");
    }

    public Event ChaptersTab { get; }

    public Event ClassesTab { get; }

    public Event UpgradesTab { get; }

    /// <summary>Opens the daily reward and the store.</summary>
    public Event ShopTab { get; }

    /// <summary>Opens the leaderboard.</summary>
    public Event RankTab { get; }

    /// <summary>The locked leaderboard tab was pressed.</summary>
    public Event ShowLock { get; }

    /// <summary>A class only the daily reward gives asks for the daily reward.</summary>
    public Event ShowDailyReward { get; }
}
