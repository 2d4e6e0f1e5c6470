/*
 * Builds the popup that shows what the player has just been given. It prepares one visual each for
 * no ads, gold and a class, all hidden, and hands them to `GiftClaimPopup` with the list from
 * `Gifts`. Whoever grants a gift puts its id in the shared `TempGiftClaimId`; the popup listens to
 * that variable and can look the id up in the list. The router opens the screen through a separate
 * channel.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The gift popup: what a class day of the daily reward or a bought product gave.
internal sealed partial class HomeBuild
{
    /// <summary>
    /// Not a tab screen, unlike the shop: it opens over whatever is showing.
    /// </summary>
    private Template GiftClaimScreen() => new("Gift Claim", root =>
    {
        HomeScene.PopupRoot(root, tabScreen: false, out var sheet);
        var panel = UiKit.Rect(sheet, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(520f, 380f));
        UiKit.Panel(panel, Panel, Gold, 22f, 2f);
        var header = HomeScene.Heading(kit, panel, "Gift", new Vector2(0.5f, 1f), new Vector2(0f, -20f));

        // The three rewards stand side by side at -150, 0 and 150 from the panel's middle, so
        // several can show at once when a gift holds more than one.
        var noAds = UiKit.Rect(panel, "No Ads", new Vector2(0.5f, 1f), new Vector2(-150f, -96f), new Vector2(140f, 150f));
        var sign = UiKit.Rect(noAds, "Sign", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(90f));
        UiKit.Panel(sign, Inset, EmberBright, 45f, 4f).Shape = UiShape.Ellipse;
        kit.Caption(sign, "AD", 30f, EmberBright, bold: true);
        kit.Text(UiKit.Rect(noAds, "Caption", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(140f, 40f)), "NO ADS", 20f, Parchment, Alignment.MiddleCenter, bold: true);

        var gold = UiKit.Rect(panel, "Gold", new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(140f, 150f));
        var coin = UiKit.Rect(gold, "Coin", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(90f));
        UiKit.Panel(coin, Gold, GoldDeep, 45f, 3f).Shape = UiShape.Ellipse;
        var coinValue = kit.Text(UiKit.Rect(gold, "Value", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(140f, 40f)), "", 24f, Gold, Alignment.MiddleCenter, bold: true);

        var hero = UiKit.Rect(panel, "Class", new Vector2(0.5f, 1f), new Vector2(150f, -96f), new Vector2(160f, 150f));
        var badge = UiKit.Rect(hero, "Badge", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(90f));
        UiKit.Panel(badge, Ember, Gold, 45f, 3f).Shape = UiShape.Ellipse;
        kit.Caption(badge, "\u2665", 44f, Parchment, bold: true);
        var className = kit.Text(UiKit.Rect(hero, "Name", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(160f, 40f)), "", 22f, Parchment, Alignment.MiddleCenter, bold: true);
        // The class name is printed literally, without reading markup in it.
        className.RichText = false;

        // Nothing shows until a gift id names what was given.
        noAds.SceneObject.SetActive(false);
        gold.SceneObject.SetActive(false);
        hero.SceneObject.SetActive(false);
        var ok = kit.Button(panel, "Claim", "OK", new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(220f, 56f), primary: true);
        // `RewardGOs` carries no labels, so its order of no ads, gold, class is part of the
        // contract with the popup. Keep it when adding a reward.
        var popup = HomeScene.Add(root, services, new GiftClaimPopup
        {
            AnimatedGroup = sheet.Transform,
            TextHeader = header,
            CoinValue = coinValue,
            ClassName = className,
            RewardGOs = [noAds.SceneObject, gold.SceneObject, hero.SceneObject],
            IDs = Gifts(),
            TempGiftClaimId = assets.TempGiftClaimId,
        });
        ok.Clicked += popup.Close;
        // Listens from the root, so the subscription belongs to this popup's own object.
        Wiring.Listen(root, assets.TempGiftClaimId, popup.OnTempGiftChange);
    });

    /// <summary>
    /// Collects everything a gift id can refer to: the daily rewards first, then the store's
    /// products. A missing source is skipped, and with neither the array is empty rather than null.
    /// A new kind of gift has to be added here for the popup to know it.
    /// </summary>
    private Asset[] Gifts()
    {
        var gifts = new List<Asset>();
        if (assets.Daily is { } daily) gifts.AddRange(daily.RewardConfigs);
        if (services.Store is { } store) gifts.AddRange(store.Products);
        return [.. gifts];
    }
}
