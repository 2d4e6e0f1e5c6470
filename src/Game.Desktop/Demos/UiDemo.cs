/*
 * Builds a static showcase of the interface kit in code and wires its few live parts together.
 * Build attaches the interface, installs the inline icons, and lays out a 1200 x 640 panel with a
 * header, two columns and a hint. The popup lives on its own canvas above the screen and is made
 * before the controls, because a button there opens it. After Build returns, behaviour comes from
 * event handlers (slider, buttons, carousel) and from the components themselves. Positions are
 * offsets from an anchor with y up, so moving down from the top takes negative values.
 */
using System.Globalization;
using System.Numerics;
using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Desktop.Demos.Kernel;
using Grimhaven.Desktop.Demos.Ui;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Raylib.Ui;
using Grimhaven.Engine.Scenes;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos;

/// <summary>
/// The interface kit on one screen: text in several sizes and colours with inline tags and icons,
/// buttons, toggles, a slider, a text field, a scrolling bestiary, a snapping chapter carousel, and
/// a popup that fades in over it all.
/// </summary>
internal static class UiDemo
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>
    /// Threat runs from 0 to 1 and serves twice in the list: as the filled part of the bar and to
    /// pick the shade.
    /// </summary>
    private static readonly (string Name, int Level, float Threat)[] Bestiary =
    [
        ("Grave Rat", 2, 0.12f), ("Hollow Husk", 4, 0.2f), ("Bog Wisp", 6, 0.28f), ("Ashen Hound", 9, 0.4f),
        ("Crypt Warden", 12, 0.5f), ("Bone Archer", 14, 0.56f), ("Plague Bearer", 17, 0.63f), ("Gloom Stalker", 21, 0.7f),
        ("Iron Revenant", 25, 0.77f), ("Blood Witch", 28, 0.83f), ("Night Colossus", 33, 0.9f), ("The Pale King", 40, 1f),
    ];

    private static readonly (string Numeral, string Name, string Note)[] Chapters =
    [
        ("I", "Ashen Vale", "3 trials"), ("II", "Hollow Keep", "4 trials"), ("III", "Drowned Abbey", "4 trials"),
        ("IV", "Thorn Wastes", "5 trials"), ("V", "Ember Spire", "5 trials"), ("VI", "The Last Gate", "6 trials"),
    ];

    public static void Build(DesktopHost desktop, Scene _)
    {
        var host = desktop.Host;
        var ui = RaylibUi.Attach(desktop);
        host.CreateObject("Tween Ticker").AddComponent<TweenTicker>();
        // The icons must be in place for the <sprite> tags in the sample text, which refer to them
        // by index or by name.
        host.Ui.InlineIcons = UiDemoIcons.Create(ui.Renderer);
        var kit = new UiKit(ui.BoldFont);

        var screen = ScreenCanvas.Create(host, "Screen", 0);
        Backdrop(screen);
        var panel = UiKit.Rect(screen, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(1200f, 640f));
        UiKit.Panel(panel, Panel, PanelEdge, 22f, 2f);
        Header(kit, panel);

        // The columns share the panel's width with 32-unit margins and gap: 32 + 540 + 32 = 604 is
        // where the right one starts, and 604 + 564 leaves 32 at the far edge.
        var left = UiKit.Rect(panel, "Left", TopLeft, new Vector2(32f, -130f), new Vector2(540f, 480f));
        // Built ahead of Controls, which hooks its Show method to a button. Its higher canvas
        // order, not the order of creation, puts it on top.
        var popup = BuildPopup(kit, host);
        Typography(kit, left);
        Controls(kit, left, popup);

        var right = UiKit.Rect(panel, "Right", TopLeft, new Vector2(604f, -130f), new Vector2(564f, 480f));
        BestiaryList(kit, right);
        ChapterCarousel(kit, right);

        var hint = UiKit.Rect(panel, "Hint", new Vector2(0f, 0f), new Vector2(32f, 14f), new Vector2(1136f, 22f));
        kit.Text(hint, "Drag or wheel the bestiary, swipe the chapters, type a name. F11 for fullscreen.", 14f, Faint).Effect = TextEffect.None;
    }

    private static void Backdrop(RectTransform screen)
    {
        var night = screen.CreateChild("Night");
        night.Stretch();
        night.SceneObject.AddComponent<Image>().Color = Night;
        // The palette's colour is qualified here because the Glow method of this class hides the
        // statically imported name.
        Glow(screen, new Vector2(-420f, 260f), new Vector2(1100f, 760f), UiPalette.Glow);
        Glow(screen, new Vector2(520f, -300f), new Vector2(1000f, 700f), GlowCold);
    }

    private static void Glow(RectTransform parent, Vector2 position, Vector2 size, Color color)
    {
        var rect = UiKit.Rect(parent, "Glow", new Vector2(0.5f), position, size);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Shape = UiShape.Ellipse;
        image.Color = color;
        // Decoration only, so it is kept from catching the pointer.
        image.RaycastTarget = false;
    }

    private static void Header(UiKit kit, RectTransform panel)
    {
        var title = UiKit.Rect(panel, "Title", TopLeft, new Vector2(32f, -22f), new Vector2(700f, 56f));
        var label = kit.Text(title, "GRIMHAVEN", 46f, Gold, bold: true);
        label.EffectDistance = new Vector2(0f, -2.5f);
        var subtitle = UiKit.Rect(panel, "Subtitle", TopLeft, new Vector2(34f, -76f), new Vector2(700f, 26f));
        kit.Text(subtitle, "Interface kit  \u2022  panels, text, controls and lists in one look", 17f, Muted);
        var rule = UiKit.Rect(panel, "Rule", TopLeft, new Vector2(32f, -112f), new Vector2(1136f, 2f));
        var line = rule.SceneObject.AddComponent<Image>();
        line.Color = GoldDeep.WithAlpha(0.55f);
        line.RaycastTarget = false;
    }

    /// <summary>
    /// Takes the distance down from the column's top as a positive number and negates it for the
    /// layout. The title also serves as the object's name, and is upper-cased only for display.
    /// </summary>
    private static void Section(UiKit kit, RectTransform parent, string title, float top)
    {
        var rect = UiKit.Rect(parent, title, TopLeft, new Vector2(0f, -top), new Vector2(400f, 22f));
        kit.Text(rect, title.ToUpperInvariant(), 14f, Gold, bold: true).Effect = TextEffect.None;
    }

    /// <summary>
    /// Sample lines are stacked by a layout group instead of being placed by hand, so lines of
    /// different heights, including the one with a line break, do not need their own offsets.
    /// </summary>
    private static void Typography(UiKit kit, RectTransform column)
    {
        Section(kit, column, "Typography", 0f);
        // The height of 10 is only a starting value; the size fitter below replaces it with the
        // height the stacked lines ask for.
        var block = UiKit.Rect(column, "Samples", TopLeft, new Vector2(0f, -30f), new Vector2(540f, 10f));
        var stack = block.SceneObject.AddComponent<VerticalLayoutGroup>();
        stack.Spacing = 7f;
        stack.ControlChildWidth = true;
        stack.ControlChildHeight = true;
        stack.ChildForceExpandWidth = true;
        block.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        Line("The crypt gate opens at dusk.", 30f, Parchment, bold: true);
        Line("Deal <color=#E2583F>312</color> fire damage to every foe within <color=#D9A648>eight paces</color>.", 19f, Parchment);
        Line("<sprite=0> 1,250 gold     <sprite=1> 38 gems     <sprite name=\"soul\"> <color=#3DB5A7>7 souls</color>", 19f, Parchment);
        Line("<size=15>Relics left unbound crumble to ash at dawn.<br>Those bound answer only to their keeper.</size>", 19f, Muted);
        var plain = Line("Plain text, as a player typed it: <color=red>x</color>", 15f, Faint);
        // With rich text off, the colour tag in this line shows as typed instead of colouring the
        // x.
        plain.RichText = false;
        plain.Effect = TextEffect.None;

        // Needs no position or size, since the layout group controls both dimensions of its
        // children. The label is returned so a caller can adjust it further.
        Label Line(string text, float size, Color color, bool bold = false)
        {
            var rect = block.CreateChild("Line");
            return kit.Text(rect, text, size, color, Alignment.UpperLeft, bold);
        }
    }

    /// <summary>
    /// Rows are placed by hand below the typography samples, from 232 units down the column. The
    /// section title takes a positive distance, while the controls take negative offsets.
    /// </summary>
    private static void Controls(UiKit kit, RectTransform column, UiDemoPopup popup)
    {
        Section(kit, column, "Controls", 232f);
        var enter = kit.Button(column, "Enter", "Enter the Crypt", TopLeft, new Vector2(0f, -262f), new Vector2(190f, 48f), primary: true);
        // Show ends any running popup tween before starting its own, so pressing this again, even
        // during a fade, is handled.
        enter.Clicked += popup.Show;
        kit.Button(column, "Inventory", "Inventory", TopLeft, new Vector2(204f, -262f), new Vector2(150f, 48f), primary: false);
        kit.Button(column, "Sealed", "Sealed", TopLeft, new Vector2(368f, -262f), new Vector2(150f, 48f), primary: false).Interactable = false;

        kit.Toggle(column, "Blood Moon", "Blood moon", new Vector2(0f, -328f), isOn: true);
        kit.Toggle(column, "Hardcore", "Hardcore", new Vector2(204f, -328f), isOn: false);

        var torchLabel = UiKit.Rect(column, "Torchlight", TopLeft, new Vector2(0f, -378f), new Vector2(120f, 30f));
        kit.Text(torchLabel, "Torchlight", 19f, Parchment);
        var slider = kit.Slider(column, new Vector2(130f, -378f), 320f, 0.7f);
        var valueRect = UiKit.Rect(column, "Value", TopLeft, new Vector2(462f, -378f), new Vector2(60f, 30f));
        // The first text is written by hand to match the slider's starting value of 0.7, because
        // the handler below is attached only after the slider is made. Change both together.
        var value = kit.Text(valueRect, "70%", 19f, Gold, Alignment.MiddleRight, bold: true);
        // Rounds to whole percent, so 0.704 shows as 70%. The invariant culture keeps the digits
        // the same on every system.
        slider.ValueChanged += v => value.Text = ((int)MathF.Round(v * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

        var nameLabel = UiKit.Rect(column, "Name", TopLeft, new Vector2(0f, -428f), new Vector2(120f, 44f));
        kit.Text(nameLabel, "Hero name", 19f, Parchment);
        var field = kit.Field(column, new Vector2(130f, -428f), new Vector2(392f, 44f), "Type a name\u2026");
        field.CharacterLimit = 16;
        // Rejects the vertical bar and lets other characters through, up to the limit of 16.
        field.AllowCharacter = c => c != '|';
    }

    /// <summary>
    /// Three nested parts make the list scroll: the viewport clips with its mask, the content grows
    /// to fit its rows, and the scroll view moves the content inside the viewport.
    /// </summary>
    private static void BestiaryList(UiKit kit, RectTransform column)
    {
        Section(kit, column, "Bestiary", 0f);
        var viewport = UiKit.Rect(column, "Bestiary View", TopLeft, new Vector2(0f, -30f), new Vector2(564f, 232f));
        UiKit.Panel(viewport, Inset, InsetEdge, 14f, 1.5f);
        viewport.SceneObject.AddComponent<Mask>();
        var content = viewport.CreateChild("Content");
        // Anchored along the whole top edge with the pivot at the top, the content takes the
        // viewport's width and grows downwards. The zero size delta adds nothing to that width;
        // the fitter sets the height.
        content.SetAnchors(TopLeft, Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var rows = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        rows.Padding = new UiPadding(10f);
        rows.Spacing = 6f;
        // Only the width of the rows is controlled, so each keeps the height of 46 given below.
        // Twelve rows, eleven gaps of 6 and the padding come to 638 units, well over the 232 in
        // view.
        rows.ControlChildWidth = true;
        rows.ChildForceExpandWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var view = viewport.SceneObject.AddComponent<ScrollView>();
        view.Content = content;

        for (var i = 0; i < Bestiary.Length; i++)
        {
            var (name, level, threat) = Bestiary[i];
            var row = content.CreateChild(name);
            row.SizeDelta = new Vector2(0f, 46f);
            // The first row alone gets the gold edge, as if it were selected.
            UiKit.Panel(row, Raised, i == 0 ? GoldDeep : InsetEdge, 9f, 1f);
            var mark = UiKit.Rect(row, "Mark", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(26f));
            var dot = mark.SceneObject.AddComponent<Image>();
            dot.Shape = UiShape.Ellipse;
            // Maps threat to an equal share of the palette's shades. The last entry has threat 1,
            // which would give an index one past the end, so Min holds it to the last shade.
            var shade = Threat[Math.Min(Threat.Length - 1, (int)(threat * Threat.Length))];
            // The middle is a darker version of the outline's shade, with alpha set back to 1 so
            // that it is opaque whatever scaling does to alpha.
            dot.Color = shade.Scaled(0.45f).WithAlpha(1f);
            dot.OutlineColor = shade;
            dot.OutlineWidth = 3f;
            var title = UiKit.Rect(row, "Name", new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(220f, 30f));
            kit.Text(title, name, 18f, Parchment);
            var track = UiKit.Rect(row, "Threat", new Vector2(1f, 0.5f), new Vector2(-96f, 0f), new Vector2(170f, 8f));
            UiKit.Panel(track, Inset, InsetEdge, 4f, 1f);
            var fill = track.CreateChild("Fill");
            fill.Stretch();
            var bar = UiKit.Panel(fill, shade, shade, 4f, 0f);
            // A filled image shows only part of itself, so the bar spans the whole track and
            // FillAmount sets how much appears: 0.4 for a threat of 0.4.
            bar.Type = ImageType.Filled;
            bar.FillAmount = threat;
            var tier = UiKit.Rect(row, "Level", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(70f, 30f));
            kit.Text(tier, "Lv " + level.ToString(CultureInfo.InvariantCulture), 17f, Muted, Alignment.MiddleRight);
        }
    }

    /// <summary>
    /// The cards are created at the same central spot and the carousel spreads them out, so they
    /// must exist before it is refreshed. The list of faces and rectangles is kept by the selection
    /// handler to restyle the cards later.
    /// </summary>
    private static void ChapterCarousel(UiKit kit, RectTransform column)
    {
        Section(kit, column, "Chapters", 280f);
        var strip = UiKit.Rect(column, "Chapter Strip", TopLeft, new Vector2(0f, -310f), new Vector2(564f, 170f));
        UiKit.Panel(strip, Inset, InsetEdge, 14f, 1.5f);
        strip.SceneObject.AddComponent<Mask>();
        var cards = new List<(Image Face, RectTransform Rect)>();
        foreach (var (numeral, name, note) in Chapters)
        {
            var card = UiKit.Rect(strip, name, new Vector2(0.5f), Vector2.Zero, new Vector2(190f, 140f));
            var face = UiKit.Panel(card, Raised, PanelEdge, 14f, 2f);
            var top = UiKit.Rect(card, "Numeral", new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(170f, 56f));
            kit.Text(top, numeral, 42f, Gold, Alignment.MiddleCenter, bold: true);
            var title = UiKit.Rect(card, "Name", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(176f, 28f));
            kit.Text(title, name, 19f, Parchment, Alignment.MiddleCenter, bold: true);
            var detail = UiKit.Rect(card, "Note", new Vector2(0.5f, 1f), new Vector2(0f, -98f), new Vector2(176f, 22f));
            kit.Text(detail, note, 14f, Muted, Alignment.MiddleCenter);
            cards.Add((face, card));
        }
        var carousel = strip.SceneObject.AddComponent<Carousel>();
        // Cards are 190 wide, so this leaves 16 units between two at full size; unselected ones
        // are drawn at 0.88 and stand further apart.
        carousel.ItemSpacing = 206f;
        carousel.Wrap = true;
        carousel.Refresh();
        carousel.SelectionChanged += (index, _) => Highlight(cards, index);
        carousel.JumpTo(0);
        // Called directly so the first card is marked from the start, without depending on the
        // jump to raise SelectionChanged.
        Highlight(cards, 0);

        // The arrows belong to the column, not the strip, so the strip's mask does not cut them
        // where they straddle its edges (-18 to 22 and 542 to 582 on a strip 564 wide). Both
        // centre on the strip: 372 + 23 equals 310 + 85.
        var back = kit.Button(column, "Previous", "\u25C0", TopLeft, new Vector2(-18f, -372f), new Vector2(40f, 46f), primary: false);
        back.Clicked += () => carousel.Step(-1);
        var next = kit.Button(column, "Next", "\u25B6", TopLeft, new Vector2(542f, -372f), new Vector2(40f, 46f), primary: false);
        next.Clicked += () => carousel.Step(1);
    }

    /// <summary>
    /// Restyles all the cards on each change, so the one that loses the selection is reset without
    /// having to remember it. An index outside the list would leave every card unselected.
    /// </summary>
    private static void Highlight(List<(Image Face, RectTransform Rect)> cards, int current)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var selected = i == current;
            var (face, rect) = cards[i];
            face.OutlineColor = selected ? Gold : PanelEdge;
            face.Color = selected ? Raised.Scaled(1.25f) : Raised;
            var scale = selected ? 1f : 0.88f;
            rect.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    /// <summary>
    /// The canvas group covers the dimming overlay and the sheet together, so UiDemoPopup can fade
    /// both and switch their pointer handling at once. The sheet has its own rectangle because it
    /// is also scaled, while the overlay keeps its size.
    /// </summary>
    private static UiDemoPopup BuildPopup(UiKit kit, EngineHost host)
    {
        var layer = ScreenCanvas.Create(host, "Popup", 10);
        var group = layer.SceneObject.AddComponent<CanvasGroup>();
        var overlay = layer.CreateChild("Overlay");
        overlay.Stretch();
        // Unlike the glows, this image is left able to catch the pointer, so the controls beneath
        // are covered while the group blocks raycasts.
        overlay.SceneObject.AddComponent<Image>().Color = Overlay;

        var sheet = UiKit.Rect(layer, "Relic", new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(540f, 250f));
        UiKit.Panel(sheet, Panel, Gold, 20f, 2f);
        // Offset upwards from the sheet's top edge, so the crest overlaps the border.
        var crest = UiKit.Rect(sheet, "Crest", new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(64f));
        var gem = crest.SceneObject.AddComponent<Image>();
        gem.Shape = UiShape.Ellipse;
        gem.Color = Ember;
        gem.OutlineColor = Gold;
        gem.OutlineWidth = 3f;
        kit.Caption(crest, "\u2605", 30f, Parchment, bold: true);
        var title = UiKit.Rect(sheet, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(480f, 40f));
        kit.Text(title, "A relic is found", 30f, Gold, Alignment.MiddleCenter, bold: true);
        var body = UiKit.Rect(sheet, "Body", new Vector2(0.5f, 1f), new Vector2(0f, -92f), new Vector2(460f, 60f));
        var text = kit.Text(body, "The <color=#D9A648>Ashen Crown</color> hums in your hands. Bind it to your soul, or leave it to the dark?", 19f, Parchment, Alignment.UpperCenter);
        text.LineSpacing = 1.1f;

        // The popup hides itself in Start and appears 0.6 s later in real time, so the screen is
        // seen uncovered first.
        var popup = layer.SceneObject.AddComponent(new UiDemoPopup(group, sheet, delaySeconds: 0.6));
        var bind = kit.Button(sheet, "Bind", "Bind it", new Vector2(0.5f, 0f), new Vector2(-92f, 28f), new Vector2(168f, 48f), primary: true);
        var leave = kit.Button(sheet, "Leave", "Leave it", new Vector2(0.5f, 0f), new Vector2(92f, 28f), new Vector2(168f, 48f), primary: false);
        // Both choices only close the popup. It goes on blocking the pointer until the fade ends,
        // and the Enter button can then open it again.
        bind.Clicked += popup.Hide;
        leave.Clicked += popup.Hide;
        return popup;
    }
}
