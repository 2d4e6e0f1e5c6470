/*
 * Builds the home scene's chapter tab. ChapterScreen lays out the sheet and creates the controls
 * first, because SelectChapterPopup takes them as properties; only then are the arrows and the
 * temp_chapter_id variable wired to the popup's handlers. ChapterCard supplies the template for
 * the carousel's cards, and LevelButton makes the three difficulty choices in place. Texts that
 * depend on the chapter start empty.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The chapter tab: carousel, texts, difficulty row and Play.
internal sealed partial class HomeBuild
{
    /// <summary>
    /// Distance between card centres, used both for the carousel's ItemSpacing and for the strip's
    /// width, so the two stay in step. With cards 200 wide it leaves 70 between two cards at normal
    /// scale.
    /// </summary>
    private const float CardSpacing = 270f;
    /// <summary>
    /// The arrows' size and their distance from the strip enter arrowX below, so changing either
    /// moves the arrows without touching the strip.
    /// </summary>
    private const float ArrowSize = 64f;
    private const float ArrowGap = 16f;
    private static readonly Vector2 ChapterCardSize = new(200f, 190f);

    // Room for the browsed card at its enlarged scale with a neighbour whole on each side.
    private static readonly Vector2 CarouselSize = new(2f * (CardSpacing + ChapterCardSize.X / 2f) + 20f, ChapterCardSize.Y * ChapterSelectButton.BrowsedScale + 12f);

    /// <summary>
    /// Indexed by the chapter's index modulo the length, so colours repeat when there are more
    /// chapters than entries. WithAlpha(1f) keeps the darkened tones opaque.
    /// </summary>
    private static readonly Color[] ChapterColors = [Ember, Arcane.Scaled(0.75f).WithAlpha(1f), Violet, Gold.Scaled(0.8f).WithAlpha(1f)];

    private Template ChapterScreen() => new("Chapters", root =>
    {
        // The sheet, not the root, holds the controls and is passed to the popup as its
        // AnimatedGroup, so whatever is parented to it moves with the tab.
        HomeScene.PopupRoot(root, tabScreen: true, out var sheet);
        var index = kit.Text(UiKit.Rect(sheet, "Index", new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(600f, 30f)), "", 20f, Muted, Alignment.MiddleCenter, bold: true);
        var name = kit.Text(UiKit.Rect(sheet, "Name", new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(700f, 46f)), "", 40f, Gold, Alignment.MiddleCenter, bold: true);
        var desc = kit.Text(UiKit.Rect(sheet, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -88f), new Vector2(700f, 28f)), "", 19f, Parchment, Alignment.MiddleCenter);

        // Between the chapter's texts and the difficulty row, above the banner strip and the footer. The strip shows
        // the browsed card (enlarged) and one neighbour each side, clipping the rest, so the arrows beside it cover no card.
        var strip = UiKit.Rect(sheet, "Carousel", new Vector2(0.5f), new Vector2(0f, 35f), CarouselSize);
        // The image is clear and the mask does not show its graphic, so the strip clips the cards
        // without drawing a panel of its own.
        strip.SceneObject.AddComponent<Image>().Color = Color.Clear;
        strip.SceneObject.AddComponent<Mask>().ShowGraphic = false;
        var carousel = strip.SceneObject.AddComponent<Carousel>();
        carousel.ItemSpacing = CardSpacing;
        // Half the strip, the gap and half an arrow: 760 / 2 + 16 + 64 / 2 = 428. The arrow's
        // inner edge is then at 396, outside the clipped strip that ends at 380. A second
        // neighbour, centred at 540, would start at 440 and lie under the arrow if the strip did
        // not clip it.
        var arrowX = CarouselSize.X / 2f + ArrowGap + ArrowSize / 2f;
        var left = kit.Button(sheet, "Left", "\u25C0", new Vector2(0.5f), new Vector2(-arrowX, 35f), new Vector2(ArrowSize), primary: false);
        var right = kit.Button(sheet, "Right", "\u25B6", new Vector2(0.5f), new Vector2(arrowX, 35f), new Vector2(ArrowSize), primary: false);

        // Counted from the sheet's bottom, Play takes 22 to 86, this row 100 to 174 and the hint
        // 178 to 204. A change to one height or offset has to keep these bands apart.
        var row = UiKit.Rect(sheet, "Difficulty", new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(820f, 74f));
        // Gives the popup one handle on the whole row, passed as LevelGroup, beside the separate
        // buttons.
        var rowGroup = row.SceneObject.AddComponent<CanvasGroup>();
        var levels = new SelectChapterLevelBtn[3];
        for (var i = 0; i < levels.Length; i++) levels[i] = LevelButton(row, i);
        var hint = UiKit.Rect(sheet, "Tutorial", new Vector2(0.5f, 0f), new Vector2(0f, 178f), new Vector2(600f, 26f));
        kit.Text(hint, "\u2191 Try a harder level for more gold", 17f, Gold, Alignment.MiddleCenter);

        // Play has two users: the PlayButton component handles the click and gets the loading
        // screen channel, while the popup receives the same button as SelectButton.
        var play = kit.Button(sheet, "Play", "PLAY", new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(280f, 64f), primary: true);
        var starter = HomeScene.Add(play.SceneObject, services, new PlayButton { LoadingScreenEvent = services.LoadingScreenEvent });
        play.Clicked += starter.OnClickPlayButton;

        var popup = HomeScene.Add(root, services, new SelectChapterPopup
        {
            AnimatedGroup = sheet.Transform,
            Chapters = assets.Chapters,
            TempChapterId = assets.TempChapterId,
            Content = strip,
            ChapterSelectBtnPrefab = ChapterCard(),
            Carousel = carousel,
            SelectButton = play,
            ChapterIndex = index,
            ChapterName = name,
            ChapterDescription = desc,
            LevelGroup = rowGroup,
            LevelButtons = levels,
            TutorialGO = hint.SceneObject,
        });
        // Browsing goes through the popup's handlers, not straight to the carousel. A change of
        // temp_chapter_id from elsewhere reaches the popup by the listener below.
        left.Clicked += popup.OnLeftClick;
        right.Clicked += popup.OnRightClick;
        Wiring.Listen(root, assets.TempChapterId, popup.OnTempChapterIdChange);
    });

    /// <summary>
    /// Template for one carousel card. Its art sits under one "Art" child, so the card component
    /// can treat it apart from the root, which keeps the click target and the padlock.
    /// </summary>
    private Template ChapterCard() => new("Chapter Card", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = ChapterCardSize;
        var art = rect.CreateChild("Art");
        art.Stretch();
        var frame = UiKit.Panel(art, Panel, Gold, 24f, 3f);
        var sky = UiKit.Rect(art, "Sky", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(176f, 104f));
        var skyImage = UiKit.Panel(sky, Raised, Raised, 16f, 0f);
        var moon = UiKit.Rect(sky, "Moon", new Vector2(0.5f), new Vector2(0f, 2f), new Vector2(80f));
        var moonImage = UiKit.Panel(moon, Ember, GoldDeep, 40f, 3f);
        // An 80 by 80 ellipse is a circle, matching the corner radius of 40 given to the panel.
        moonImage.Shape = UiShape.Ellipse;
        var number = kit.Text(UiKit.Rect(moon, "Number", new Vector2(0.5f), Vector2.Zero, new Vector2(80f)), "", 40f, Parchment, Alignment.MiddleCenter, bold: true);
        var caption = kit.Text(UiKit.Rect(art, "Caption", new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(180f, 56f)), "", 20f, Parchment, Alignment.MiddleCenter, bold: true);
        caption.Wrap = true;
        // The padlock is a child of the root, not of the art, and is left out of ArtGraphics, so
        // what the card does to its art does not include the lock.
        var padlock = HomeScene.Padlock(rect, new Vector2(0.5f, 0f), new Vector2(0f, 74f), 44f);
        root.AddComponent<Image>().Color = Color.Clear;
        var button = root.AddComponent<Button>();
        var card = HomeScene.Add(root, services, new ChapterSelectButton
        {
            Art = art,
            ArtGraphics = [frame, skyImage, moonImage, number, caption],
            Number = number,
            LockIcon = padlock.SceneObject,
            Button = button,
        });
        button.Clicked += card.OnClick;
        // The card's look depends on its chapter, known only at setup.
        card.OnSetup = chapter =>
        {
            // With four colours, chapter index 5 gives 5 % 4 = 1, the second colour. The index
            // must not be negative, since the remainder would be negative too and fall outside the
            // array.
            moonImage.Color = ChapterColors[chapter.Index % ChapterColors.Length];
            caption.Text = chapter.Title;
        };
    });

    /// <summary>
    /// Makes one difficulty button straight into the row, not as a template. The index serves
    /// twice: it sets the position and tells the component which of the chapter's levels it stands
    /// for.
    /// </summary>
    private SelectChapterLevelBtn LevelButton(RectTransform row, int index)
    {
        // Indices 0, 1 and 2 give offsets of -274, 0 and 274, so buttons 260 wide stand 14 apart
        // and span 808 of the row's 820. Subtracting 1 centres the row for exactly three buttons;
        // another count needs a new formula.
        var rect = UiKit.Rect(row, "Level " + index, new Vector2(0.5f), new Vector2((index - 1) * 274f, 0f), new Vector2(260f, 74f));
        // The plain and chosen looks are two stacked children, both passed to the component, so a
        // change of state needs no recolouring. Texts are added to the parent afterwards and serve
        // both looks.
        var off = rect.CreateChild("Off");
        off.Stretch();
        var offImage = UiKit.Panel(off, Raised, PanelEdge, 12f, 1.5f);
        var on = rect.CreateChild("On");
        on.Stretch();
        UiKit.Panel(on, Ember.Scaled(0.7f).WithAlpha(1f), Gold, 12f, 2.5f);
        var tick = UiKit.Rect(rect, "Chosen", new Vector2(1f, 1f), new Vector2(-8f, -6f), new Vector2(24f));
        kit.Caption(tick, "\u2713", 20f, Gold, bold: true);
        var title = kit.Text(UiKit.Rect(rect, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(240f, 26f)), "", 21f, Parchment, Alignment.MiddleCenter, bold: true);
        var desc = kit.Text(UiKit.Rect(rect, "Desc", new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(244f, 36f)), "", 13f, Muted, Alignment.MiddleCenter);
        desc.Wrap = true;
        var button = rect.SceneObject.AddComponent<Button>();
        // The button's own feedback is tied to the plain look's panel, not to the chosen one.
        button.TargetGraphic = offImage;
        var level = HomeScene.Add(rect.SceneObject, services, new SelectChapterLevelBtn
        {
            Chapters = assets.Chapters,
            Button = button,
            LevelTitle = title,
            LevelDesc = desc,
            On = on.SceneObject,
            Off = off.SceneObject,
            HighlightGO = tick.SceneObject,
            Index = index,
        });
        button.Clicked += level.OnClick;
        return level;
    }
}
