/*
 * Builds the bottom navigation and the rank notices above it. A tab click runs its
 * `HomeFooterItem`, which holds the tab's channel; the router listens on those channels and opens
 * the matching screen, so tabs never call the router directly. The tabs and the notice also listen
 * to the shared `TempTabId`, which lets them react to a tab change. The rank tab has its own item
 * type and the `ShowLock` channel, which the notice answers. `_router` must be set before `Footer`
 * runs.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The footer's five tabs, the rank tab's lock, and the notice and celebration above them.
internal sealed partial class HomeBuild
{
    private static readonly Vector2 TabSize = new(224f, 68f);
    /// <summary>
    /// 12 units wider and 16 taller than a normal tab, so the chosen one stands out.
    /// </summary>
    private static readonly Vector2 TabHighlightSize = new(236f, 84f);

    private void Footer(Transform parent)
    {
        var footer = ScreenCanvas.Create(host, "Home Footer", 5, parent);
        var bar = footer.CreateChild("Bar");
        // Both anchors lie on the bottom edge, from the left corner to the right, so the bar
        // follows the parent's width. That is why its width delta below is 0.
        bar.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        bar.Pivot = new Vector2(0.5f, 0f);
        bar.SizeDelta = new Vector2(0f, HomeScene.FooterHeight);
        // Lifts the bar clear of the strip reserved for the banner.
        bar.AnchoredPosition = new Vector2(0f, HomeScene.BannerReserve);
        UiKit.Panel(bar, Panel, PanelEdge, 0f, 2f);

        var config = assets.Config;
        // The slot numbers 0 to 4 set the tabs' places from left to right. `Tab` divides the width
        // by five, so adding a tab means changing that divisor too.
        Tab(bar, 0, config.ChaptersTab, "\u2605", channels.ChaptersTab);
        Tab(bar, 1, config.ClassesTab, "\u2665", channels.ClassesTab);
        Tab(bar, 2, config.UpgradesTab, "\u2191", channels.UpgradesTab);
        Tab(bar, 3, config.ShopTab, "G", channels.ShopTab);
        Tab(bar, 4, config.RankTab, "\u221E", channels.RankTab, locked: true);
        // Listeners are tied to the router's scene object rather than to the footer's.
        Wiring.Listen(_router.SceneObject, channels.ChaptersTab, _router.ShowSelectChapterPopup);
        Wiring.Listen(_router.SceneObject, channels.ClassesTab, _router.ShowSelectClassPopup);
        Wiring.Listen(_router.SceneObject, channels.UpgradesTab, _router.ShowBuyStatModifyPopup);
        Wiring.Listen(_router.SceneObject, channels.ShopTab, _router.ShowDailyRewardAndShop);
        // A second channel to the same screen, so the daily reward can be opened without a click
        // on the shop tab.
        Wiring.Listen(_router.SceneObject, channels.ShowDailyReward, _router.ShowDailyRewardAndShop);
        Wiring.Listen(_router.SceneObject, channels.RankTab, _router.ShowRankPopup);
        // These last two channels have no tab; other parts of the home screen raise them to open a
        // popup.
        Wiring.Listen(_router.SceneObject, channels.ShowGiftClaim, _router.ShowGiftClaimPopup);
        Wiring.Listen(_router.SceneObject, channels.ShowClassPicker, _router.ShowSelectClassToGame);
        Notice(footer);
    }

    /// <summary>
    /// Builds one tab: a fixed cell, a background that changes colour and size, and the item that
    /// drives it. `clicked` is the channel the item is given for its clicks.
    /// </summary>
    private void Tab(RectTransform bar, int slot, HomeTab tab, string glyph, Event clicked, bool locked = false)
    {
        // A fifth of the reference width, so slot 2 starts at two fifths of it.
        var width = ScreenCanvas.ReferenceSize.X / 5f;
        var cell = UiKit.Rect(bar, tab.Id, new Vector2(0f, 0f), Vector2.Zero, new Vector2(width, HomeScene.FooterHeight));
        cell.AnchoredPosition = new Vector2(slot * width, 0f);
        var bg = UiKit.Rect(cell, "Background", new Vector2(0.5f, 0f), new Vector2(0f, 8f), TabSize);
        var background = UiKit.Panel(bg, Raised, PanelEdge, 14f, 2f);
        var icon = UiKit.Rect(bg, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(40f, 36f));
        kit.Caption(icon, glyph, 28f, Gold, bold: true);
        var caption = UiKit.Rect(bg, "Caption", new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(200f, 24f));
        kit.Text(caption, tab.Label, 17f, Parchment, Alignment.MiddleCenter, bold: true);

        // The locked variant also needs the chapters and the channel for the lock notice; the
        // fields set below are common to both types.
        HomeFooterItem item = locked
            ? new HomeFooterRankItem { Chapters = assets.Chapters, ShowLockEvent = channels.ShowLock }
            : new HomeFooterItem();
        item.Id = tab.Id;
        item.Background = background;
        item.Icon = icon;
        item.NormalColor = Raised;
        item.HighlightColor = Ember;
        item.NormalSize = TabSize;
        item.HighlightSize = TabHighlightSize;
        item.OnClickEvent = clicked;
        item.TempTabVariable = assets.TempTabId;
        // Runs before the item is added, so the rank item already has its padlock by then.
        if (item is HomeFooterRankItem rank) rank.LockIcon = HomeScene.Padlock(bg, new Vector2(0.5f, 1f), new Vector2(0f, -6f), 32f).SceneObject;
        HomeScene.Add(cell.SceneObject, services, item);
        var button = bg.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.Clicked += item.OnClick;
        // Every tab hears each change of the id, which lets the old tab drop its highlight as the
        // new one takes it.
        Wiring.Listen(cell.SceneObject, assets.TempTabId, item.OnTabChange);
    }

    /// <summary>
    /// Builds the "locked" message and the "unlocked" celebration, both run by one
    /// `HomeNotifyLock`. Neither is hidden here; both objects are handed to that behaviour.
    /// </summary>
    private void Notice(RectTransform footer)
    {
        var config = assets.Config;
        var holder = footer.CreateChild("Notice");
        holder.Stretch();
        // Sits 16 units above the top of the bar: footer height plus banner reserve plus 16.
        var lockGO = UiKit.Rect(holder, "Locked", new Vector2(1f, 0f), new Vector2(-20f, HomeScene.FooterHeight + HomeScene.BannerReserve + 16f), new Vector2(420f, 64f));
        var group = lockGO.SceneObject.AddComponent<CanvasGroup>();
        // The message lies over the screen and must not block taps on what is under it.
        group.BlocksRaycasts = false;
        // A separate child from the group's object, so the content can shift by `Offset` while its
        // holder stays put.
        var content = UiKit.Rect(lockGO, "Content", new Vector2(0.5f), Vector2.Zero, new Vector2(420f, 64f));
        UiKit.Panel(content, Panel, Gold, 14f, 2f);
        HomeScene.Padlock(content, new Vector2(0f, 0.5f), new Vector2(16f, 0f), 30f);
        var text = UiKit.Rect(content, "Text", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(350f, 56f));
        kit.Text(text, config.RankLockedText, 17f, Parchment).Wrap = true;

        var unlockGO = UiKit.Rect(holder, "Unlocked", new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(520f, 240f));
        // The celebration sits mid-screen, where catching taps would get in the way even more.
        unlockGO.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var emblem = UiKit.Rect(unlockGO, "Emblem", new Vector2(0.5f), Vector2.Zero, new Vector2(480f, 200f));
        UiKit.Panel(emblem, Panel, Gold, 28f, 3f);
        var star = UiKit.Rect(emblem, "Star", new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(80f));
        kit.Caption(star, "\u221E", 64f, Gold, bold: true);
        var words = UiKit.Rect(emblem, "Text", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(440f, 50f));
        kit.Text(words, config.RankUnlockedText, 28f, Parchment, Alignment.MiddleCenter, bold: true);

        var notice = HomeScene.Add(holder.SceneObject, services, new HomeNotifyLock
        {
            LockGO = lockGO.SceneObject,
            Group = group,
            Content = content,
            AnimDelay = config.NoticeDelay,
            AnimDuration = config.NoticeDuration,
            Offset = config.NoticeOffset,
            ShowedUnlockRank = assets.ShowedUnlockRank,
            UnlockGO = unlockGO.SceneObject,
            UnlockEmblem = emblem,
            UnlockDuration = config.UnlockDuration,
            Chapters = assets.Chapters,
        });
        // The notice has two triggers: a press on the locked tab, and any tab change.
        Wiring.Listen(holder.SceneObject, channels.ShowLock, notice.OnShow);
        Wiring.Listen(holder.SceneObject, assets.TempTabId, notice.OnTempTabChange);
    }
}
