using Grimhaven.Engine.Hosting;
using Kestrune.Events;

namespace Duskward.Scenes;

/// <summary>The home screens' channels, made once per host: one per footer tab, the locked-tab notice, the way to the daily reward and its gift, and the coin bursts.</summary>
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
        ShowGiftClaim = Channel("home_show_gift_claim");
        ShowClassPicker = Channel("home_show_class_picker");
        CoinGeneration = host.Assets.Add(new CoinGenerationEvent { Id = "home_coin_generation" });
        PlayAudio = host.Assets.Add(new PlayAudioEvent { Id = "home_play_audio" });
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

    /// <summary>Opens the gift popup over the current screen.</summary>
    public Event ShowGiftClaim { get; }

    /// <summary>Opens the rank run's class picker over the leaderboard.</summary>
    public Event ShowClassPicker { get; }

    /// <summary>Asks for a coin burst flying to the home's gold counter.</summary>
    public CoinGenerationEvent CoinGeneration { get; }

    /// <summary>The home's sound channel; a clip raised again within its repeat interval is dropped.</summary>
    public PlayAudioEvent PlayAudio { get; }
}
