/*
 * Builds the two places where a class is picked: the class tab and the popup that starts a run
 * with a chosen hero. In the tab, portraits and popup share the temp_class_id variable: a portrait
 * gets it for its click, and the popup listens to it, so neither needs a reference to the other.
 * The picker skips that variable, and its entries get the loading screen channel instead. Portrait
 * and PickerEntry are templates whose figures are dressed at setup, when the class is known.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The class tab and the rank-run class picker.
internal sealed partial class HomeBuild
{
    /// <summary>
    /// Creates the preview, the texts and the three action buttons before the popup, which takes
    /// them all as properties, and wires the variables last because the listeners need the finished
    /// components.
    /// </summary>
    private Template ClassScreen() => new("Classes", root =>
    {
        HomeScene.PopupRoot(root, tabScreen: true, out var sheet);
        // The stage spans -480 to -180 from the middle and the info panel -130 to 390, which
        // leaves 50 between them. Widening either one uses up that gap.
        var stage = UiKit.Rect(sheet, "Stage", new Vector2(0.5f, 1f), new Vector2(-330f, -70f), new Vector2(300f, 320f));
        UiKit.Panel(stage, Inset, InsetEdge, 26f, 2f);
        var preview = Figure(stage, 240f);

        var info = UiKit.Rect(sheet, "Info", new Vector2(0.5f, 1f), new Vector2(130f, -60f), new Vector2(520f, 340f));
        UiKit.Panel(info, Panel, PanelEdge, 20f, 2f);
        var name = kit.Text(UiKit.Rect(info, "Name", new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(480f, 46f)), "", 38f, Gold, Alignment.MiddleLeft, bold: true);
        kit.Text(UiKit.Rect(info, "Talent Heading", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(480f, 24f)), "TALENT", 15f, Muted, bold: true);
        var talent = kit.Text(UiKit.Rect(info, "Talent", new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(480f, 70f)), "", 18f, Parchment, Alignment.UpperLeft);
        // Shows the talent text literally, so characters that look like markup stay visible.
        talent.RichText = false;
        kit.Text(UiKit.Rect(info, "Skill Heading", new Vector2(0.5f, 1f), new Vector2(0f, -172f), new Vector2(480f, 24f)), "BASIC ATTACK", 15f, Muted, bold: true);
        var skill = kit.Text(UiKit.Rect(info, "Skill", new Vector2(0.5f, 1f), new Vector2(0f, -198f), new Vector2(480f, 26f)), "", 20f, Gold, bold: true);
        var skillDesc = kit.Text(UiKit.Rect(info, "Skill Desc", new Vector2(0.5f, 1f), new Vector2(0f, -226f), new Vector2(480f, 44f)), "", 17f, Parchment, Alignment.UpperLeft);
        skillDesc.Wrap = true;

        // Select, Buy and Daily Reward have the same anchor, offset and size, so they would cover
        // one another if shown together. The popup gets all three components and so can choose
        // between them; a change to the spot must be made in all three calls.
        var select = kit.Button(info, "Select", "SELECT", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(240f, 54f), primary: true);
        var selectButton = HomeScene.Add(select.SceneObject, services, new SelectClassButton { Classes = assets.Classes });
        select.Clicked += selectButton.OnClick;
        var buy = kit.Button(info, "Buy", "", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(240f, 54f), primary: true);
        // Relies on kit.Button placing its label on the first child. The caption is created empty
        // because the buy component gets this label as CostText; if the kit's child order changes,
        // this lookup must change too.
        var cost = buy.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Label>()!;
        var buyButton = HomeScene.Add(buy.SceneObject, services, new BuyButton
        {
            Classes = assets.Classes,
            Gold = assets.Gold,
            TempClassId = assets.TempClassId,
            RippleButton = buy,
            CostText = cost,
        });
        buy.Clicked += buyButton.OnClickBuy;
        var daily = kit.Button(info, "Daily Reward", "DAILY REWARD", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(240f, 54f), primary: false);
        // Takes the tab variable with the shop tab's id, and the channel of the daily reward
        // popup, so it needs no reference to either screen. The id is read from the configuration
        // once, when the tab is built.
        var toDaily = HomeScene.Add(daily.SceneObject, services, new ToDailyRewardBtn
        {
            Classes = assets.Classes,
            TempTabVariable = assets.TempTabId,
            ShopTabId = assets.Config.ShopTab.Id,
            ShowDailyRewardPopupEvent = channels.ShowDailyReward,
        });
        daily.Clicked += toDaily.OnClick;

        // Six portraits fill this list exactly: 6 * 130 + 5 * 24 = 900. Its height of 140 is a
        // portrait's 130 plus the 5 by which the highlight frame stands out above and below. More
        // classes need narrower portraits, less spacing or a wider list.
        var list = UiKit.Rect(sheet, "Portraits", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(900f, 140f));
        var layout = list.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24f;
        layout.ChildAlignment = Alignment.MiddleCenter;

        var popup = HomeScene.Add(root, services, new SelectClassPopup
        {
            AnimatedGroup = sheet.Transform,
            Classes = assets.Classes,
            TempClassId = assets.TempClassId,
            PlayerStat = assets.PlayerStat,
            Content = list,
            ClassSelectButtonPrefab = Portrait(),
            Preview = preview,
            ClassName = name,
            TalentText = talent,
            SkillName = skill,
            SkillDesc = skillDesc,
            SelectClassButton = selectButton,
            BuyButton = buyButton,
            ToDailyRewardBtn = toDaily,
        });
        // Keeps the popup free of figure details: it passes the class to show, and this callback
        // dresses the preview created above.
        popup.PreviewStyle = classShown => Dress(preview, classShown);
        // Two variables matter here: the class being looked at and the class in use. Either change
        // alters what the tab should show, so the popup listens to both.
        Wiring.Listen(root, assets.TempClassId, popup.OnTempClassChange);
        Wiring.Listen(root, assets.CurrentClassId, popup.OnCurrentClassChange);
        // Gold can change while the tab is open, and whether a class can be paid for depends on
        // it, so the buy component follows the variable itself.
        Wiring.Listen(buy.SceneObject, assets.Gold, buyButton.OnGoldValueChange);
        // AdGold places the component it is given and returns it, with the object that holds it.
        // The two listeners below are registered on that holder instead of on the tab's root.
        var adGold = AdGold(sheet, new Vector2(0.5f, 0f), new Vector2(-330f, 200f), new Vector2(220f, 44f),
            new AdsClassButton { Classes = assets.Classes, TempClassId = assets.TempClassId }, out var adHolder);
        Wiring.Listen(adHolder, assets.TempClassId, adGold.OnTempClassChange);
        Wiring.Listen(adHolder, assets.CurrentClassId, adGold.OnCurrentClassChange);
    });

    /// <summary>
    /// Template for one entry of the portrait list. The layers are created from back to front:
    /// background, locked plate, figure, highlight frame and padlock.
    /// </summary>
    private Template Portrait() => new("Portrait", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(130f, 130f);
        var background = UiKit.Panel(rect, Raised, PanelEdge, 18f, 2f);
        var dark = rect.CreateChild("Locked Background");
        dark.Stretch();
        // The locked plate and the highlight frame cover the background, which is the button's
        // target graphic. With RaycastTarget off they take no pointer hits themselves.
        UiKit.Panel(dark, Inset, InsetEdge, 18f, 2f).RaycastTarget = false;
        var figure = Figure(rect, 100f);
        var frame = rect.CreateChild("Highlight");
        // A negative padding makes the frame larger than its parent: 5 on each side turns 130 into
        // 140. With the list's spacing of 24, the frames of two neighbours would still be 14
        // apart.
        frame.Stretch(new UiPadding(-5f));
        UiKit.Panel(frame, Color.Clear, Gold, 22f, 3f).RaycastTarget = false;
        var padlock = HomeScene.Padlock(rect, new Vector2(0.5f), Vector2.Zero, 40f);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = background;
        var portrait = HomeScene.Add(root, services, new ClassSelectButton
        {
            TempClassId = assets.TempClassId,
            Figure = figure,
            HighlightFrame = frame.SceneObject,
            DeactiveBg = dark.SceneObject,
            LockGO = padlock.SceneObject,
        });
        portrait.OnSetup = classShown => Dress(figure, classShown);
        button.Clicked += portrait.OnClick;
    });

    /// <summary>
    /// Opened as a popup, not as a tab (tabScreen is false), so it brings its own Close button,
    /// which the tab screens here do not have.
    /// </summary>
    private Template ClassToGamePicker() => new("Class To Game", root =>
    {
        HomeScene.PopupRoot(root, tabScreen: false, out var sheet);
        var panel = UiKit.Rect(sheet, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(780f, 420f));
        UiKit.Panel(panel, Panel, Gold, 22f, 2f);
        HomeScene.Heading(kit, panel, "Choose your hero", new Vector2(0.5f, 1f), new Vector2(0f, -20f));
        // Three entries fit: 3 * 210 + 2 * 20 = 670 of 720. A fourth would need 900 and run past
        // the list and the 780 wide panel.
        var list = UiKit.Rect(panel, "Classes", new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(720f, 280f));
        var layout = list.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20f;
        layout.ChildAlignment = Alignment.MiddleCenter;
        var close = kit.Button(panel, "Close", "\u2715", new Vector2(1f, 1f), new Vector2(-14f, -14f), new Vector2(44f), primary: false);
        var popup = HomeScene.Add(root, services, new SelectClassToGamePopup
        {
            AnimatedGroup = sheet.Transform,
            Classes = assets.Classes,
            Content = list,
            ClassSelectPrefab = PickerEntry(),
        });
        close.Clicked += popup.Close;
    });

    /// <summary>
    /// Template for one hero in the picker. From the bottom, the button takes 14 to 64, the name 76
    /// to 106 and the figure's stage 110 to 260 of the 270 height, so little room is left for a
    /// taller part.
    /// </summary>
    private Template PickerEntry() => new("Hero", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(210f, 270f);
        UiKit.Panel(rect, Raised, PanelEdge, 16f, 2f);
        var figure = Figure(UiKit.Rect(rect, "Stage", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(150f, 150f)), 140f);
        var name = kit.Text(UiKit.Rect(rect, "Name", new Vector2(0.5f, 0f), new Vector2(0f, 76f), new Vector2(190f, 30f)), "", 22f, Parchment, Alignment.MiddleCenter, bold: true);
        var select = kit.Button(rect, "Select", "FIGHT", new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(160f, 50f), primary: true);
        var entry = HomeScene.Add(root, services, new ClassSelectToGame
        {
            Classes = assets.Classes,
            LoadingScreenEvent = services.LoadingScreenEvent,
            SelectButton = select.SceneObject,
            ClassName = name,
            Figure = figure,
        });
        // The figure is built without a class and dressed here, because one template serves every
        // class in the picker.
        entry.OnSetup = classShown => Dress(figure, classShown);
        select.Clicked += entry.OnClick;
    });
}
