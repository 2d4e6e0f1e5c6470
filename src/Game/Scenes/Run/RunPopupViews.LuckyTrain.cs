/*
 * Builds the two popups of the lucky train: the reels and the rewards they brought. LuckyTrain
 * creates one slot per reel, and Results creates a row and a flying tile for each of the same
 * count, so an index means the same reel in all three arrays. Both popups take their tiles from
 * SpinItemTemplate, which keeps a flying tile identical in look to one on a reel. Nothing here
 * spins or picks a reward: the methods wire elements, player and handlers into the popup, slot,
 * tile and row components.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The lucky train: five reels in a row behind their windows, a gold landing frame across the middle, the buttons
// under them; and the results, one row per reel.
internal sealed partial class RunPopupViews
{
    private const float TileSize = 128f;
    /// <summary>
    /// Distance between tile centres; it must stay above TileSize, and 146 leaves 18 units between
    /// tiles.
    /// </summary>
    private const float TileSpacing = 146f;
    /// <summary>
    /// Distance between reel centres; the frames are 170 wide, so 18 units separate them.
    /// </summary>
    private const float ReelPitch = 188f;
    /// <summary>
    /// Less the window's padding of 6 at each end, 378 units are visible: the middle tile whole
    /// and, with centres 146 away, about 107 of the 128 units of the tile above and the one below.
    /// </summary>
    private const float ReelHeight = 390f;

    public LuckyTrainPopup LuckyTrain(LuckyTrainPopup popup, PlayerVariable player)
    {
        var (_, panel) = Frame(popup, "Lucky Train", new Vector2(1040f, 660f));
        Title(panel, "Lucky Train", Gold);
        Line(panel, "Hint", "Every reel that plays brings a reward", -94f);
        // One template serves all the reels; each slot receives it as its SpinItemPrefab.
        var tile = SpinItemTemplate(player);
        var reels = new LuckyTrainSlot[LuckyTrainSettings.ReelCount];
        for (var i = 0; i < reels.Length; i++) reels[i] = Reel(panel, i, tile, player);
        popup.SlotGroups = reels;
        var spin = Button(panel, "Spin", -140f, 240f, primary: true);
        spin.Clicked += popup.OnContinueClick;
        // The popup gets the button's scene object rather than the button, which lets it switch
        // the whole element, caption included.
        popup.ContinueBtn = spin.SceneObject;
        var more = Button(panel, "+2 Reels", 140f, 240f, primary: false);
        AdMark(more);
        more.Clicked += popup.IncreaseSlotNumber;
        popup.IncreaseSlotBtn = more.SceneObject;
        return popup;
    }

    public ActivatedLuckySkillsPopup Results(ActivatedLuckySkillsPopup popup, SkillGroup gold, PlayerVariable player)
    {
        // The veil is far lighter than Frame's default of 0.72, so the reels stay visible beneath
        // the rewards.
        var (_, panel) = Frame(popup, "Lucky Train Results", new Vector2(820f, 640f), veil: 0.2f);
        Title(panel, "Rewards", Gold);
        var content = panel.CreateChild("Rows");
        content.Stretch();
        popup.ContentGO = content.SceneObject;
        var rows = new LuckyTrainSkillActivated[LuckyTrainSettings.ReelCount];
        for (var i = 0; i < rows.Length; i++) rows[i] = ResultRow(content, i, gold);
        popup.ListActivatedSkills = rows;
        // Over the rows (and over the reels' panel below), so the landed tiles fly across both.
        var moving = panel.CreateChild("Flying Tiles");
        moving.Stretch();
        popup.SpinItemsMovingGO = moving.SceneObject;
        var tile = SpinItemTemplate(player);
        // Sized from the rows, so no row is left without its tile.
        var flying = new SpinItem[rows.Length];
        for (var i = 0; i < flying.Length; i++)
        {
            var item = Canvas.SceneObject.Host.Instantiate(tile, moving.Transform);
            // With both anchors on one point the tile keeps its own size instead of stretching
            // with the layer, and its position counts from the panel's middle. The lookups here
            // rely on the template putting RectTransform and SpinItem on its root object.
            item.GetComponent<RectTransform>()!.SetAnchors(Centre, Centre);
            flying[i] = item.GetComponent<SpinItem>()!;
        }
        popup.ListMovingSpinItems = flying;
        var next = Button(panel, "Continue", 0f, 260f, primary: true, y: 40f);
        next.Clicked += popup.OnContinue;
        popup.ContinueBtnGO = next.SceneObject;
        return popup;
    }

    private LuckyTrainSlot Reel(RectTransform panel, int index, Template tile, PlayerVariable player)
    {
        // Subtracting 2 centres a row of five: reel 0 lands at -376, reel 2 at 0 and reel 4 at
        // 376. Another ReelCount would need another offset, or the row would sit off centre.
        var frame = UiKit.Rect(panel, "Reel " + index, Centre, new Vector2((index - 2) * ReelPitch, -2f), new Vector2(170f, ReelHeight));
        UiKit.Panel(frame, Inset, InsetEdge, 16f, 2f);
        var window = frame.CreateChild("Window");
        window.Stretch(new UiPadding(6f));
        // The mask cuts the strip to the window; its own graphic stays hidden so that the frame's
        // inset shows behind the tiles.
        window.SceneObject.AddComponent<Mask>().ShowGraphic = false;
        var strip = window.CreateChild("Strip");
        strip.Stretch();
        var carousel = window.SceneObject.AddComponent<Carousel>();
        carousel.Content = strip;
        carousel.Vertical = true;
        carousel.Wrap = true;
        carousel.ItemSpacing = TileSpacing;
        // About a sixth of a second a step: the reel visibly rolls yet lands within a few seconds.
        carousel.SnapSpeed = 36f;
        var shadeTop = UiKit.Rect(frame, "Shade Top", Top, Vector2.Zero, new Vector2(170f, 44f));
        UiKit.Panel(shadeTop, Inset.WithAlpha(0.7f), Inset.WithAlpha(0f), 16f, 0f).RaycastTarget = false;
        var shadeBottom = UiKit.Rect(frame, "Shade Bottom", Bottom, Vector2.Zero, new Vector2(170f, 44f));
        UiKit.Panel(shadeBottom, Inset.WithAlpha(0.7f), Inset.WithAlpha(0f), 16f, 0f).RaycastTarget = false;
        // The landing frame belongs to the reel's frame, not to the strip, so it stays put while
        // tiles roll beneath it. At TileSize + 16 it clears the landed tile by 8 units above and
        // below.
        var line = UiKit.Rect(frame, "Landing", Centre, Vector2.Zero, new Vector2(164f, TileSize + 16f));
        UiKit.Panel(line, Color.Clear, Gold, 18f, 3f).RaycastTarget = false;

        var ready = UiKit.Rect(frame, "Ready", Bottom, new Vector2(0f, -28f), new Vector2(170f, 26f));
        Kit.Text(ready, "READY", 16f, Gold, Alignment.MiddleCenter, bold: true);
        // Built last and as large as the frame, so while it is active it covers the window, the
        // landing frame and the READY mark.
        var block = UiKit.Rect(frame, "Locked", Centre, Vector2.Zero, new Vector2(170f, ReelHeight));
        UiKit.Panel(block, Inset, PanelEdge, 16f, 2f);
        var lockRect = UiKit.Rect(block, "Lock", Centre, new Vector2(0f, 14f), new Vector2(56f, 56f));
        UiKit.Panel(lockRect, Raised, Faint, 12f, 2f).RaycastTarget = false;
        Kit.Text(UiKit.Rect(block, "Caption", Centre, new Vector2(0f, -42f), new Vector2(160f, 30f)), "Locked", 18f, Faint, Alignment.MiddleCenter);

        // The initializer fills the slot before AddComponent receives it, so its references are
        // already set when it is attached.
        return frame.SceneObject.AddComponent(new LuckyTrainSlot
        {
            Player = player,
            Carousel = carousel,
            Content = strip,
            SpinItemPrefab = tile,
            BlockIcon = block.SceneObject,
            CanSpinMarker = ready.SceneObject,
            Index = index,
        });
    }

    /// <summary>
    /// Returns a recipe whose delegate builds the tile with an empty glyph and title; the SpinItem
    /// on the root holds the references needed to fill them in.
    /// </summary>
    private Template SpinItemTemplate(PlayerVariable player) => new("Spin Item", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(TileSize);
        var face = UiKit.Panel(rect, Ember, Shade.WithAlpha(0.5f), 18f, 2f);
        face.RaycastTarget = false;
        var glyph = Kit.Caption(rect, "", 58f, Parchment, bold: true);
        // The 22 units of padding keep the glyph clear of the title strip along the lower edge.
        glyph.RectTransform.Stretch(new UiPadding(0f, 0f, 0f, 22f));
        var titleRect = UiKit.Rect(rect, "Title", Bottom, new Vector2(0f, 8f), new Vector2(TileSize - 10f, 24f));
        var title = Kit.Text(titleRect, "", 15f, Parchment, Alignment.MiddleCenter);
        title.BestFit = true;
        var ring = rect.CreateChild("Highlight");
        // Negative padding pushes the ring 5 units past the tile on each side, to 138, which still
        // fits within the spacing of 146.
        ring.Stretch(new UiPadding(-5f));
        var highlight = UiKit.Panel(ring, Color.Clear, Gold, 22f, 5f);
        highlight.RaycastTarget = false;
        root.AddComponent(new SpinItem { Player = player, Face = face, Glyph = glyph, Title = title, Highlight = highlight });
    });

    private LuckyTrainSkillActivated ResultRow(RectTransform parent, int index, SkillGroup gold)
    {
        // Rows step down by 88 for a height of 78, leaving 10 between them: row 0 is at -150, row
        // 1 at -238.
        var rect = UiKit.Rect(parent, "Row " + index, Top, new Vector2(0f, -150f - index * 88f), new Vector2(740f, 78f));
        var background = UiKit.Panel(rect, Raised, PanelEdge, 14f, 1.5f);
        var icon = UiKit.Rect(rect, "Icon", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(58f, 58f));
        var face = UiKit.Panel(icon, Ember, Shade.WithAlpha(0.5f), 12f, 2f);
        var glyph = Kit.Caption(icon, "", 30f, Parchment, bold: true);
        var name = Kit.Text(UiKit.Rect(rect, "Name", new Vector2(0f, 0.5f), new Vector2(88f, 14f), new Vector2(420f, 30f)), "", 22f, Parchment, bold: true);
        var desc = Kit.Text(UiKit.Rect(rect, "Desc", new Vector2(0f, 0.5f), new Vector2(88f, -16f), new Vector2(440f, 26f)), "", 17f, Muted);
        desc.BestFit = true;
        var stars = UiKit.Rect(rect, "Stars", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(150f, 30f));
        var starImages = new Image[6];
        for (var p = 0; p < starImages.Length; p++)
        {
            var star = UiKit.Rect(stars, "Star " + p, new Vector2(1f, 0.5f), new Vector2(-p * 24f, 0f), new Vector2(18f, 18f));
            var image = UiKit.Panel(star, Gold, GoldDeep, 9f, 1.5f);
            image.Shape = UiShape.Ellipse;
            // Stars are placed from the right edge leftwards but stored in reverse, so the array
            // reads left to right: p = 0 at offset 0 goes to index 5, and p = 5 at -120 goes to
            // index 0.
            starImages[starImages.Length - 1 - p] = image;
        }
        // The badge shares the stars' anchor and offset and would overlap them, so the row
        // receives each as its own scene object to switch separately.
        var evolved = UiKit.Rect(rect, "Evolved", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(96f, 32f));
        UiKit.Panel(evolved, Violet, Gold, 10f, 2f);
        Kit.Caption(evolved, "EVOLVED", 15f, Parchment, bold: true);
        return rect.SceneObject.AddComponent(new LuckyTrainSkillActivated
        {
            Background = background,
            NameSkill = name,
            Desc = desc,
            Icon = face,
            IconGlyph = glyph,
            NormalStarsGO = stars.SceneObject,
            NormalStars = starImages,
            UltimateStarGO = evolved.SceneObject,
            BonusGold = gold,
        });
    }
}
