/*
 * Gathers the content the home screens need into one record, so that their builders take typed
 * properties instead of looking up ids. Find tests five main assets first and gives null if one is
 * missing, which is the case after a failed content load, since BootScene then returns before
 * installing anything. Callers must handle that null before building a screen.
 */
using Duskward.Meta;
using Duskward.UI;
using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;
using Kestrune.Variables;

namespace Duskward.Scenes;

/// <summary>What the home screens take from the content, looked up once per scene build; none when the content did not load. The last four are optional.</summary>
internal sealed record HomeAssets(
    Chapters Chapters,
    Classes Classes,
    StatModifyBoughtManager Upgrades,
    PlayerStat PlayerStat,
    HomeConfig Config,
    ShortDoubleVariable Gold,
    StringVariable CurrentClassId,
    StringVariable CurrentChapterId,
    StringVariable TempTabId,
    StringVariable TempChapterId,
    StringVariable TempClassId,
    StringVariable TempBoughtGroupId,
    BooleanVariable ShowedUnlockRank,
    BooleanVariable Music,
    BooleanVariable Sound,
    BooleanVariable Vibration,
    IntegerVariable MaxGetGoldPerDay,
    DailyReward? Daily,
    StringVariable? TempGiftClaimId,
    ShortDoubleVariable? GoldInFlight,
    RewardedGoldConfig? RewardedGold)
{
    public static HomeAssets? Find(EngineHost host)
    {
        // These five stand for the whole content: once they are found, the variables below are
        // fetched with Get and no fallback, so the content must define each of those ids.
        var a = host.Assets;
        if (!a.TryGet<Chapters>("chapters", out var chapters) || !a.TryGet<Classes>("classes", out var classes)
            || !a.TryGet<StatModifyBoughtManager>("upgrades", out var upgrades) || !a.TryGet<PlayerStat>("player_stat", out var stat)
            || !a.TryGet<HomeConfig>("home", out var config))
        {
            return null;
        }
        // The arguments are positional, and six string variables and then four boolean ones follow
        // one another. Swapping two of a kind still compiles but binds a screen to the wrong
        // variable, so keep the record's order.
        return new HomeAssets(chapters, classes, upgrades, stat, config,
            a.Get<ShortDoubleVariable>("gold"), a.Get<StringVariable>("current_class_id"), a.Get<StringVariable>("current_chapter_id"),
            a.Get<StringVariable>("temp_tab_id"), a.Get<StringVariable>("temp_chapter_id"), a.Get<StringVariable>("temp_class_id"),
            a.Get<StringVariable>("temp_bought_group_id"), a.Get<BooleanVariable>("showed_unlock_rank"),
            a.Get<BooleanVariable>("setting_music"), a.Get<BooleanVariable>("setting_sound"), a.Get<BooleanVariable>("setting_vibration"),
            a.Get<IntegerVariable>("max_get_gold_per_day"),
            Optional<DailyReward>("daily_reward"), Optional<StringVariable>("temp_gift_claim_id"),
            Optional<ShortDoubleVariable>("gold_in_flight"), Optional<RewardedGoldConfig>("rewarded_gold"));

        // Turns a missing id into null, so a feature without its content does not stop the home
        // screens from being built.
        T? Optional<T>(string id) where T : Asset => a.TryGet<T>(id, out var asset) ? asset : null;
    }
}
