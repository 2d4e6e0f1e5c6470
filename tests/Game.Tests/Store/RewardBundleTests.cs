/*
 * Checks reward bundles from two directions: what RewardConfig.Take does with the lines it is
 * handed, and what the content lint refuses before a game could load it. Small worlds come from
 * the JSON that Bundle writes, while the shipped content serves for the real pack and for the
 * catalogue rules. A line the lint refuses can reach Take only through the unlinted loader or by
 * building RewardData by hand.
 */
using System.Text.Json.Nodes;
using Grimhaven.Game.Tests.Support;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Store;

/// <summary>A reward bundle grants each of its lines once, skips a line it cannot grant, and the content refuses such lines.</summary>
public sealed class RewardBundleTests
{
    /// <summary>
    /// The two dollar signs make single braces plain JSON and double braces the inserted value. No
    /// arguments give an empty rewards array. The stat stat_x exists so that a line can name a real
    /// asset that is not a hero class.
    /// </summary>
    private static string Bundle(params string[] lines) => $$"""
        {
          "ShortDoubleVariable": [ { "id": "gold", "isSavable": true } ],
          "BooleanVariable": [ { "id": "block_ads", "isSavable": true } ],
          "Stat": [ { "id": "stat_x", "initialValue": 1, "title": "X" } ],
          "RewardConfig": [ { "id": "bundle", "gold": "gold", "blockAds": "block_ads", "rewards": [ {{string.Join(", ", lines)}} ] } ]
        }
        """;

    [Fact]
    public void Every_line_of_a_bundle_is_granted_once()
    {
        using var world = GameWorld.FromRepository();
        var bundle = world.Get<RewardConfig>("bundle_pyromancer_pack");
        var pyromancer = world.Get<Class>("class_pyromancer");
        var gold = world.Get<ShortDoubleVariable>("gold");
        // Starting at 100 tells adding from overwriting: 100 + 5000 = 5100.
        gold.Value = 100;

        var rewards = bundle.GetAllReward();
        // Take returns how many lines it granted, here the gold and the class.
        Assert.Equal(2, bundle.Take(rewards));

        Assert.Equal(5100, gold.Value.Value);
        Assert.True(pyromancer.Unlocked);
        Assert.Equal([(RewardType.Gold, 5000.0, null), (RewardType.Class, 1.0, pyromancer)],
            rewards.Select(r => (r.Type, r.Value.Value, r.Class)));
    }

    /// <summary>
    /// The gold row goes 500, then 1000, as gold accumulates; the ads row leaves gold at 0 and its
    /// flag true after both grants.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Gold", "count": 500 }""", 500, false)]
    [InlineData("""{ "type": "BlockAds" }""", 0, true)]
    public void Gold_adds_its_count_and_ads_off_stays_on_when_granted_twice(string line, double gold, bool adsOff)
    {
        using var world = GameWorld.FromJson(Bundle(line));
        var bundle = world.Get<RewardConfig>("bundle");

        bundle.Take(bundle.GetAllReward());
        Assert.Equal(gold, world.Get<ShortDoubleVariable>("gold").Value.Value);
        bundle.Take(bundle.GetAllReward());

        Assert.Equal(gold * 2, world.Get<ShortDoubleVariable>("gold").Value.Value);
        Assert.Equal(adsOff, world.Get<BooleanVariable>("block_ads").Value);
    }

    [Fact]
    public void An_empty_bundle_grants_nothing()
    {
        using var world = GameWorld.FromJson(Bundle());
        var bundle = world.Get<RewardConfig>("bundle");

        Assert.Empty(bundle.GetAllReward());
        Assert.Equal(0, bundle.Take(bundle.GetAllReward()));
        Assert.Equal(0, world.Get<ShortDoubleVariable>("gold").Value.Value);
    }

    [Fact]
    public void A_line_that_cannot_be_granted_is_skipped_with_an_error_and_the_rest_are_granted()
    {
        // The lint would refuse the class line, so this world is loaded without it to let the line
        // reach Take.
        using var world = GameWorld.FromUnlintedJson(Bundle("""{ "type": "Class", "Data": "stat_x" }""", """{ "type": "Gold", "count": 50 }"""));
        using var log = new LogCapture(world.Host);
        var bundle = world.Get<RewardConfig>("bundle");
        // Four lines in all: a class line naming a stat, 50 gold, an undefined kind 7 and ads off.
        // Two are granted, and the bad ones stand before good ones, so stopping at the first error
        // would fail the test.
        RewardData[] rewards = [.. bundle.GetAllReward(), new RewardData { Type = (RewardType)7, Value = 1 }, new RewardData { Type = RewardType.BlockAds, Value = 1 }];

        Assert.Equal(2, bundle.Take(rewards));

        Assert.Equal(50, world.Get<ShortDoubleVariable>("gold").Value.Value);
        Assert.True(world.Get<BooleanVariable>("block_ads").Value);
        Assert.Equal(["Reward skipped: a class reward names no hero class", "Reward skipped: unknown reward kind 7"], log.Errors);
    }

    /// <summary>
    /// Each row must yield exactly one problem. The test-0.json prefix is the name ContentAssert
    /// gives the first text it loads.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Class" }""", "rewards[0].Data: a class line needs a hero class")]
    [InlineData("""{ "type": "Class", "Data": "stat_x" }""", "rewards[0].Data: \"stat_x\" is not a hero class")]
    [InlineData("""{ "type": "Gold" }""", "rewards[0].count: a gold line needs a count above 0")]
    [InlineData("""{ "type": "BlockAds", "Data": "stat_x" }""", "rewards[0].Data: an ads-off line names no asset")]
    public void The_content_refuses_a_line_that_cannot_be_granted(string line, string problem) =>
        Assert.Equal(["test-0.json: RewardConfig \"bundle\": " + problem], ContentAssert.Problems(Bundle(line)));

    /// <summary>
    /// Each row breaks one field of one shipped product. The expected texts contain positions such
    /// as products[2], so reordering the shipped catalogue changes them.
    /// </summary>
    [Theory]
    [InlineData("product_remove_ads", "productType", "Consumable", "Store \"store\": products: needs the ad-removal product: a non-consumable whose bundle turns ads off")]
    [InlineData("product_remove_ads", "purchaseInterval", 60, "ProductData \"product_remove_ads\": purchaseInterval: only a consumable has an interval, this is NonConsumable")]
    [InlineData("product_gold_chest", "googlePlayId", "grimhaven.gold_pouch", "Store \"store\": products[2]: the store id \"grimhaven.gold_pouch\" of \"product_gold_chest\" is taken")]
    [InlineData("product_gold_chest", "productType", "Subscription", "Store \"store\": products[2]: the subscription \"product_gold_chest\" is not in the store's subscription group")]
    public void The_content_refuses_a_catalogue_the_store_cannot_sell_from(string productId, string field, object value, string problem)
    {
        var problems = ContentAssert.ShippedWith("store/store.json", root =>
        {
            var product = root["ProductData"]!.AsArray().First(n => (string?)n!["id"] == productId)!;
            // Attribute arguments arrive as object: a string stays a string and anything else is
            // unboxed as an int, so a row with another number type would throw here.
            product[field] = value is string text ? JsonValue.Create(text) : JsonValue.Create((int)value);
        });

        Assert.Equal(["store/store.json: " + problem], problems);
    }
}
