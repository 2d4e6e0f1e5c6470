/*
 * Covers the places where the interface meets rewards: the ad button with its daily allowance, the
 * card of one day and the popup for a received gift. The button test collects the ad requests
 * through Record and completes them by hand. The two view tests put plain scene objects in the
 * view slots and read which of them stay active.
 */
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Grimhaven.Game.Tests.Support;
using Kestrune.Events;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Rewards;

/// <summary>Ad gold stays within the day's allowance; every reward kind has a view on a day card and in the gift popup.</summary>
public sealed class RewardViewsTests
{
    [Fact]
    public void The_last_ad_of_the_day_grants_once_and_hides_the_button()
    {
        using var world = GameWorld.FromRepository();
        var gold = world.Get<ShortDoubleVariable>("gold");
        var allowance = new IntegerVariable { Id = "allowance", InitializeValue = 1, IsRaiseEvent = true };
        var requests = new AdsShowRewardedEvent();
        var asked = new List<AdsShowRewardedData>();
        requests.AddListener(new Record(asked));
        var shown = world.Host.CreateObject("Shown");
        var button = world.Host.CreateObject("Ad gold").AddComponent(new CoinAdsButton
        {
            Gold = gold,
            MaxGetGoldPerDay = allowance,
            GoldPerAd = 200,
            AdsRewardShowEvent = requests,
            Shown = shown,
        });
        world.Host.Step();

        // Two clicks before either ad ends send two requests against an allowance of 1.
        button.OnClick();
        button.OnClick();
        // Both ads complete, but only the first grants: the gold is 200, not 400, and the
        // allowance stops at 0 instead of going to -1. The click after this sends no request, so
        // the count stays at 2.
        foreach (var request in asked) request.OnCompleted!();
        button.OnClick();

        Assert.Equal(200, gold.Value.Value);
        Assert.Equal(0, allowance.Value);
        Assert.Equal(2, asked.Count);
        Assert.False(shown.ActiveSelf);
    }

    [Theory]
    [InlineData(RewardType.Gold)]
    [InlineData(RewardType.Class)]
    [InlineData(RewardType.BlockAds)]
    public void A_day_card_shows_the_view_of_its_first_reward(RewardType kind)
    {
        using var world = GameWorld.FromRepository();
        var views = new Dictionary<RewardType, SceneObject>();
        // Makes an active object for each kind in the enum. A kind that the card has no slot for
        // would leave its object active and fail the final check.
        foreach (var type in Enum.GetValues<RewardType>()) views[type] = world.Host.CreateObject(type.ToString());
        var card = world.Host.CreateObject("Card").AddComponent(new DailyRewardItem
        {
            GoldGO = views[RewardType.Gold],
            ClassGO = views[RewardType.Class],
            BlockAdsGO = views[RewardType.BlockAds],
        });
        var bundle = kind switch
        {
            RewardType.Gold => world.Get<RewardConfig>("bundle_daily_1"),
            RewardType.Class => world.Get<RewardConfig>("bundle_daily_7"),
            _ => world.Get<RewardConfig>("bundle_remove_ads"),
        };

        card.Setup(bundle, 1, claimed: false, current: true);

        // Compares the whole set of active views, so the right view has to show and the others
        // have to be hidden.
        Assert.Equal([kind], views.Where(v => v.Value.ActiveSelf).Select(v => v.Key));
    }

    /// <summary>
    /// A gift id may belong to a reward bundle or to a product, and the header stays empty for the
    /// product. An id found in neither shows no view and raises no error.
    /// </summary>
    [Theory]
    [InlineData("bundle_daily_7", "Special Day", new[] { GiftClaimPopup.ClassView })]
    [InlineData("product_remove_ads", "", new[] { GiftClaimPopup.BlockAdsView })]
    [InlineData("bundle_nowhere", "", new int[0])]
    public void The_gift_popup_shows_what_the_gift_gave(string id, string header, int[] views)
    {
        using var world = GameWorld.FromRepository();
        // The popup's view constants serve as indexes into this array, so the order of the objects
        // matters.
        var objects = Enumerable.Range(0, 3).Select(i => world.Host.CreateObject("View " + i)).ToArray();
        var popup = world.Host.CreateObject("Gift").AddComponent(new GiftClaimPopup
        {
            TextHeader = world.Host.CreateObject("Header").AddComponent<Label>(),
            ClassName = world.Host.CreateObject("Class").AddComponent<Label>(),
            RewardGOs = objects,
            IDs = [world.Get<RewardConfig>("bundle_daily_7"), world.Get<ProductData>("product_remove_ads")],
        });

        popup.OnTempGiftChange(id);

        Assert.Equal(header, popup.TextHeader!.Text);
        // Turns the active objects back into their indexes, to be compared with the expected
        // constants.
        Assert.Equal(views, Enumerable.Range(0, 3).Where(i => objects[i].ActiveSelf));
        if (views.Contains(GiftClaimPopup.ClassView)) Assert.Equal(world.Get<Class>("class_pyromancer").Title, popup.ClassName!.Text);
    }

    /// <summary>
    /// Only keeps the requests and never answers them, so the test decides when each ad completes
    /// and can leave two open at once.
    /// </summary>
    private sealed class Record(List<AdsShowRewardedData> asked) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => asked.Add(value);
    }
}
