/*
 * Builds the upgrade tab from two templates, the screen and the row it repeats. UpgradeScreen lays
 * out a grid on one side and a footer panel on the other, then hands the finished labels and
 * buttons to the components that drive them. The popup is given the row template, the grid and the
 * footer, so the footer has to exist before it. Rows and popup share the TempBoughtGroupId
 * variable, and the popup listens to it for changes.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The upgrade tab: a row per group, and the footer that buys and resets.
internal sealed partial class HomeBuild
{
    /// <summary>
    /// Length of both star arrays in a row. Slots start at 70 and step by 26, so the fifth sits at
    /// 70 + 4 * 26 = 174, inside a cell 236 wide; a seventh, at 226 and 24 wide, would run past the
    /// edge.
    /// </summary>
    private const int MaxStars = 5;

    private Template UpgradeScreen() => new("Upgrades", root =>
    {
        // As a tab screen the root stops 186 units above the bottom edge (92 for the footer strip,
        // 94 for the banner with its margin), so the tabs stay uncovered while this popup is open.
        HomeScene.PopupRoot(root, tabScreen: true, out var sheet);
        var list = UiKit.Rect(sheet, "Rows", new Vector2(0f, 0.5f), new Vector2(36f, -14f), new Vector2(736f, 420f));
        var layout = list.SceneObject.AddComponent<GridLayoutGroup>();
        // Three columns, so every chain fits between the gold counter and the footer.
        layout.CellSize = new Vector2(236f, 76f);
        // The sizes add up exactly to the 736 by 420 list: 3 * 236 + 2 * 14 = 736 across and 5 *
        // 76 + 4 * 10 = 420 down, room for 15 cells. Change the cell, the spacing or the list size
        // together, or the columns no longer fit.
        layout.Spacing = new Vector2(14f, 10f);

        var panel = UiKit.Rect(sheet, "Footer", new Vector2(1f, 0.5f), new Vector2(-36f, -14f), new Vector2(420f, 420f));
        UiKit.Panel(panel, Panel, GoldDeep, 20f, 2f);
        var iconRect = UiKit.Rect(panel, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(96f));
        UiKit.Panel(iconRect, Ember, Gold, 48f, 3f).Shape = UiShape.Ellipse;
        var icon = kit.Caption(iconRect, "", 44f, Parchment, bold: true);
        var desc = kit.Text(UiKit.Rect(panel, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(380f, 110f)), "", 20f, Parchment, Alignment.UpperCenter);
        desc.Wrap = true;
        var price = kit.Text(UiKit.Rect(panel, "Price", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(380f, 34f)), "", 26f, Gold, Alignment.MiddleCenter, bold: true);
        var upgrade = kit.Button(panel, "Upgrade", "UPGRADE", new Vector2(0.5f, 0f), new Vector2(0f, 84f), new Vector2(300f, 56f), primary: true);
        var reset = kit.Button(panel, "Reset", "RESET  \u25B6 AD", new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(300f, 48f), primary: false);
        var fetch = UiKit.Rect(reset.RectTransform, "Fetching", new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(30f));
        kit.Caption(fetch, "\u2026", 22f, Muted);
        // Sits on the reset button's own object and holds the ellipsis marker as Fetch. It is
        // created ahead of the footer because the footer takes it as ResetAdsButton.
        var adsButton = HomeScene.Add(reset.SceneObject, services, new AdsButton
        {
            Ticks = Kestrune.Core.TickFlags.Tick,
            Ads = services.AdsVariable,
            Fetch = fetch.SceneObject,
            Btn = reset,
        });
        var footer = HomeScene.Add(panel.SceneObject, services, new FooterUpSkillManager
        {
            StatModifyBoughtManager = assets.Upgrades,
            GoldVariable = assets.Gold,
            IconStatModifier = icon,
            DecsStatModifier = desc,
            PriceUpgrade = price,
            UpgradeButton = upgrade,
            ResetButton = reset,
            ResetAdsButton = adsButton,
            AdsRewardShowEvent = services.AdsShowRewarded,
        });
        // Beside the gold counter, so the gold it gives lands where the eye already is.
        AdGold(sheet, new Vector2(1f, 1f), new Vector2(-240f, -18f), new Vector2(200f, 44f), new CoinAdsButton(), out _);
        upgrade.Clicked += footer.OnUpgrade;
        reset.Clicked += footer.OnReset;
        // Subscribes to the gold asset itself, so a change made outside this panel also reaches
        // the footer.
        Wiring.Listen(panel.SceneObject, assets.Gold, footer.OnGoldChange);

        // StatBuy is a template, not a built row: no row exists in the list when this builder
        // ends, and the popup gets Content as the place for them.
        var popup = HomeScene.Add(root, services, new BoughtStatModifyPopup
        {
            AnimatedGroup = sheet.Transform,
            StatModifyBoughtManager = assets.Upgrades,
            StatBuy = UpgradeRow(),
            Content = list,
            FooterManager = footer,
            TempBoughtGroupId = assets.TempBoughtGroupId,
        });
        Wiring.Listen(root, assets.TempBoughtGroupId, popup.OnTempBoughtGroupChange);
    });

    private Template UpgradeRow() => new("Upgrade Row", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        var background = UiKit.Panel(rect, Raised, PanelEdge, 14f, 1.5f);
        // The frame covers the whole row, so it must not be a raycast target; otherwise it would
        // take the pointer in front of the background that the row's button uses.
        var highlight = rect.CreateChild("Highlight");
        highlight.Stretch();
        UiKit.Panel(highlight, Color.Clear, Gold, 14f, 2.5f).RaycastTarget = false;
        var iconRect = UiKit.Rect(rect, "Icon", new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(48f));
        UiKit.Panel(iconRect, Ember, GoldDeep, 24f, 2f).Shape = UiShape.Ellipse;
        var icon = kit.Caption(iconRect, "", 24f, Parchment, bold: true);
        var name = kit.Text(UiKit.Rect(rect, "Name", new Vector2(0f, 1f), new Vector2(70f, -10f), new Vector2(160f, 26f)), "", 17f, Parchment, bold: true);
        // The two arrays run in parallel: index i is the outline slot in one and the filled star
        // in the other. Each filled star is a child of its slot, so it moves with the slot and is
        // hidden when the slot is.
        var stars = new SceneObject[MaxStars];
        var filled = new SceneObject[MaxStars];
        for (var i = 0; i < MaxStars; i++)
        {
            var slot = UiKit.Rect(rect, "Star " + i, new Vector2(0f, 0f), new Vector2(70f + i * 26f, 10f), new Vector2(24f));
            kit.Caption(slot, "\u2606", 20f, Faint);
            var full = UiKit.Rect(slot, "Filled", new Vector2(0.5f), Vector2.Zero, new Vector2(24f));
            kit.Caption(full, "\u2605", 20f, Gold);
            stars[i] = slot.SceneObject;
            filled[i] = full.SceneObject;
        }
        var button = root.AddComponent<Button>();
        button.TargetGraphic = background;
        var row = HomeScene.Add(root, services, new BoughtStatModifySelect
        {
            TempBoughtGroupVariable = assets.TempBoughtGroupId,
            NameText = name,
            Icon = icon,
            HighlightGO = highlight.SceneObject,
            Stars = stars,
            ActiveStars = filled,
        });
        button.Clicked += row.OnClick;
    });
}
