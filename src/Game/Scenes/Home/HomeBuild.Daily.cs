/*
 * Builds the shop tab as a template: a row of daily reward cards at the top and the store area at
 * the bottom. The screen makes one card per day through `DayCard`, gives the finished array to
 * `DailyRewardPopup`, and passes that view with the shop area to the popup on the root. Each card
 * carries visuals for all its possible states and rewards, which are handed to its
 * `DailyRewardItem`. Claims use the shared coin channel, gift id and gift popup channel, which
 * link this tab to the coin bursts and the gift screen.
 */
using System.Numerics;
using Duskward.Meta;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The shop tab: the daily reward's week of cards over the store's shelf.
internal sealed partial class HomeBuild
{
    private static readonly Vector2 DayCardSize = new(140f, 124f);
    private const float DayCardGap = 12f;
    /// <summary>
    /// Fixed height of the store area; its width is taken from the week so the two line up.
    /// </summary>
    private const float ShopAreaHeight = 284f;

    private Template DailyRewardAndShopScreen() => new("Daily Reward And Shop", root =>
    {
        HomeScene.PopupRoot(root, tabScreen: true, out var sheet);
        var daily = assets.Daily;
        // Each card takes its width plus a gap, and the gap after the last card is taken off.
        // Three cards, for example, would need 3 * 152 - 12 = 444 units.
        var weekWidth = DailyReward.WeekLength * (DayCardSize.X + DayCardGap) - DayCardGap;
        // The extra 40 units over the card height hold the 34 unit heading and leave 6 between it
        // and the cards.
        var week = UiKit.Rect(sheet, "Daily Reward", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(weekWidth, DayCardSize.Y + 40f));
        var heading = UiKit.Rect(week, "Heading", new Vector2(0f, 1f), Vector2.Zero, new Vector2(weekWidth, 34f));
        kit.Text(heading, "DAILY REWARD", 26f, Gold, Alignment.MiddleLeft, bold: true);
        var items = new DailyRewardItem[DailyReward.WeekLength];
        for (var card = 0; card < items.Length; card++)
        {
            // Cards step right by 152 units: the first at 0, the second at 152, the third at 304.
            // The array index is the day's place in the week.
            items[card] = DayCard(week, daily, new Vector2(card * (DayCardSize.X + DayCardGap), 0f));
        }
        // Comes after the loop because the popup takes the filled array. The daily reward may be
        // null here and is passed on as it is.
        var weekView = HomeScene.Add(week.SceneObject, services, new DailyRewardPopup { DailyReward = daily, Items = items });

        var shop = UiKit.Rect(sheet, "Shop Area", new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(weekWidth, ShopAreaHeight));
        // Without a store the area stays empty, but it is still created, since the popup below is
        // given it either way.
        if (services.Store is { } store)
        {
            ShopSection.Build(shop, kit, store, new ShopSection.Wiring(services.Ticker, services.PurchaseProduct, assets.TempGiftClaimId, channels.ShowGiftClaim));
        }
        HomeScene.Add(root, services, new DailyRewardAndShopPopup { AnimatedGroup = sheet.Transform, DailyReward = weekView, ShopArea = shop });
    });

    /// <summary>
    /// Builds one card with every look it can take, then gives the pieces to its item. Nothing is
    /// hidden here, and the card does not know its day number: the label starts empty.
    /// </summary>
    private DailyRewardItem DayCard(RectTransform week, DailyReward? daily, Vector2 position)
    {
        var card = UiKit.Rect(week, "Day", new Vector2(0f, 0f), position, DayCardSize);
        // Pivot first, then the position again, so that `position` means the card's lower left
        // corner, as the row's spacing assumes.
        card.Pivot = Vector2.Zero;
        card.AnchoredPosition = position;
        UiKit.Panel(card, Panel, PanelEdge, 16f, 2f);
        var today = card.CreateChild("Today");
        today.Stretch();
        // A clear fill with a gold edge makes a ring around the card, and it lets taps through to
        // the claim button.
        UiKit.Panel(today, Color.Clear, Gold, 16f, 3f).RaycastTarget = false;
        kit.Text(UiKit.Rect(card, "Day Caption", new Vector2(0f, 1f), new Vector2(12f, -6f), new Vector2(60f, 24f)), "DAY", 14f, Muted, bold: true);
        var day = kit.Text(UiKit.Rect(card, "Day Number", new Vector2(1f, 1f), new Vector2(-12f, -6f), new Vector2(60f, 24f)), "", 20f, Parchment, Alignment.MiddleRight, bold: true);

        // The gold, class and no-ads groups share one spot and size, so only one of them is meant
        // to be seen at a time.
        var gold = UiKit.Rect(card, "Gold", new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(120f, 64f));
        var coin = UiKit.Rect(gold, "Coin", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(36f));
        UiKit.Panel(coin, Gold, GoldDeep, 18f, 2f).Shape = UiShape.Ellipse;
        var goldValue = kit.Text(UiKit.Rect(gold, "Value", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(120f, 26f)), "", 19f, Gold, Alignment.MiddleCenter, bold: true);

        var hero = UiKit.Rect(card, "Class", new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(120f, 64f));
        var badge = UiKit.Rect(hero, "Badge", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(36f));
        UiKit.Panel(badge, Ember, Gold, 18f, 2f).Shape = UiShape.Ellipse;
        kit.Caption(badge, "\u2665", 20f, Parchment, bold: true);
        var className = kit.Text(UiKit.Rect(hero, "Name", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(130f, 26f)), "", 16f, Parchment, Alignment.MiddleCenter, bold: true);
        // Class names are shown as written, with no markup read from them.
        className.RichText = false;

        var noAds = UiKit.Rect(card, "No Ads", new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(120f, 64f));
        var sign = UiKit.Rect(noAds, "Sign", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(36f));
        UiKit.Panel(sign, Inset, EmberBright, 18f, 3f).Shape = UiShape.Ellipse;
        kit.Caption(sign, "AD", 14f, EmberBright, bold: true);
        kit.Text(UiKit.Rect(noAds, "Caption", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(120f, 26f)), "NO ADS", 16f, Parchment, Alignment.MiddleCenter, bold: true);

        // Created after the reward groups but before the checkmark and the claim button. Keep this
        // order, since sibling order decides what the shade covers.
        var passed = card.CreateChild("Claimed");
        passed.Stretch();
        // The shade spans the whole card, so it must not take the taps.
        UiKit.Panel(passed, Overlay, Color.Clear, 16f, 0f).RaycastTarget = false;
        var check = UiKit.Rect(card, "Checkmark", new Vector2(0.5f), new Vector2(0f, 4f), new Vector2(52f));
        kit.Caption(check, "\u2713", 44f, Gold, bold: true);
        var claim = kit.Button(card, "Claim", "CLAIM", new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(116f, 30f), primary: true);

        var item = HomeScene.Add(card.SceneObject, services, new DailyRewardItem
        {
            CurrentDayHeaderGO = today.SceneObject,
            PassDaysGO = passed.SceneObject,
            DayText = day,
            Checkmark = check.SceneObject,
            GoldGO = gold.SceneObject,
            GoldValue = goldValue,
            ClassGO = hero.SceneObject,
            ClassName = className,
            BlockAdsGO = noAds.SceneObject,
            DailyReward = daily,
            ClaimButton = claim.SceneObject,
            CoinGenerationEvent = channels.CoinGeneration,
            TempGiftClaimId = assets.TempGiftClaimId,
            ShowGiftClaimPopupEvent = channels.ShowGiftClaim,
        });
        // Hooked up last because the handler belongs to the item that was just added.
        claim.Clicked += item.OnClaimButton;
        return item;
    }
}
