/*
 * Builds the level-up skill choice: a sheet as wide as the popup's own width rule asks, one card
 * per configured slot, the owned-skill rows and the buttons. Every widget the popup must reach
 * later is handed to it before it joins the scene object. The card positions and sheet width are
 * only starting values, since each draw rearranges the same cards and resizes the sheet. A card's
 * index sets both its printed number and its place in the popup's array, and the number keys rely
 * on the two agreeing.
 */
using System.Globalization;
using System.Numerics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

public static partial class RunLayout
{
    private static readonly Vector2 CardSize = new(250f, 340f);
    private const float CardGap = 20f;

    /// <summary>
    /// The skill choice: the cards side by side (each with its number key), the hero's owned skills below them, and
    /// the re-roll and extra-pick buttons.
    /// </summary>
    public static SelectSkillPopup SkillChoice(UiKit kit, RectTransform parent, RunInterfaceSettings settings, Kestrune.Core.Ticker ticker)
    {
        var root = PopupRoot(parent, "SelectSkillPopup");
        Dim(root);
        // Pitch, margin and minimum must be set before SheetWidth is called below. With a pitch of
        // 270, four cards need 4 * 270 + 60 = 1140, while three need 870 and get the minimum of
        // 900.
        var popup = new SelectSkillPopup { Ticker = ticker, Settings = settings, CardPitch = CardSize.X + CardGap, SheetMargin = 60f, MinSheetWidth = 900f };
        // Laid out for every card; each draw narrows the sheet to the cards it shows.
        var sheet = Sheet(kit, root, new Vector2(popup.SheetWidth(settings.Cards), 650f), "Level up!");
        popup.AnimatedGroup = sheet.Transform;
        popup.Sheet = sheet;
        Label(kit, sheet, "Subtitle", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(600f, 26f), "Choose a skill \u2014 or press its number", 18f, Muted);

        var cards = new SkillSelectItem[settings.Cards];
        // Centre of the first card, so that the row is centred on the sheet: four cards sit at
        // -405, -135, 135 and 405. ArrangeCards later rewrites x by the same formula and keeps the
        // height given here.
        var left = -(settings.Cards - 1) * popup.CardPitch * 0.5f;
        for (var i = 0; i < cards.Length; i++) cards[i] = Card(kit, sheet, new Vector2(left + i * popup.CardPitch, 40f), i, ticker);
        popup.Items = cards;

        popup.ActiveSkillSlots = Slots(kit, sheet, "Active", new Vector2(30f, -500f), SelectSkillPopup.MaxOwned, 44f, 6f);
        popup.PassiveSkillSlots = Slots(kit, sheet, "Passive", new Vector2(30f, -570f), SelectSkillPopup.MaxOwned, 44f, 6f);

        // At the sheet's lower right, so they follow its width.
        var corner = new Vector2(1f, 0f);
        // Built through the kit directly because the count label is parented to the button's own
        // rectangle.
        var reroll = kit.Button(sheet, "Reroll", "Re-roll", corner, new Vector2(-30f, 90f), new Vector2(210f, 50f), primary: true);
        reroll.Clicked += popup.OnReRoll;
        var count = UiKit.Rect(reroll.RectTransform, "Count", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(50f, 30f));
        popup.TimesReroll = kit.Text(count, "(0)", 18f, Gold, Alignment.MiddleRight, bold: true);
        popup.RollButton = reroll.SceneObject;
        // Shares the free button's place, as the popup shows the ad button only once no free
        // re-roll is left. Both raise OnReRoll, which picks the free or the ad path by the
        // remaining count.
        popup.AdsRollButton = Button(kit, sheet, "Re-roll \u25B6 Ad", corner, new Vector2(-30f, 90f), new Vector2(210f, 50f), false, popup.OnReRoll);
        popup.OneMoreSkillButton = Button(kit, sheet, "One more pick \u25B6 Ad", corner, new Vector2(-30f, 26f), new Vector2(210f, 50f), false, popup.OnClickOneMoreSkill);
        // The cards must be in Items by now, because AfterInstantiate gives its pick handler to
        // the cards it finds there.
        return root.SceneObject.AddComponent(popup);
    }

    private static SkillSelectItem Card(UiKit kit, RectTransform sheet, Vector2 position, int index, Kestrune.Core.Ticker ticker)
    {
        var card = UiKit.Rect(sheet, "Card " + (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0.5f), position, CardSize);
        var background = UiKit.Panel(card, Raised, EmberBright, 16f, 2.5f);
        var key = UiKit.Rect(card, "Key", new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(30f));
        var keyDisc = UiKit.Panel(key, Inset, GoldDeep, 15f, 1.5f);
        keyDisc.Shape = UiShape.Ellipse;
        // The disc takes no pointer hits, so a click on the number still reaches the card beneath.
        keyDisc.RaycastTarget = false;
        kit.Caption(key, (index + 1).ToString(CultureInfo.InvariantCulture), 16f, Gold, bold: true);

        var icon = Icon(kit, card, new Vector2(0.5f, 1f), new Vector2(0f, -22f), 96f);
        var title = Label(kit, card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -124f), new Vector2(CardSize.X - 24f, 34f), "", 23f, Parchment, bold: true);
        // Long titles shrink from 23 down to 14 to fit the 226-wide label.
        title.BestFit = true;
        title.MinSize = 14f;
        title.MaxSize = 23f;
        var stars = Stars(kit, card, new Vector2(0f, -8f), 22f);
        var desc = Label(kit, card, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -204f), new Vector2(CardSize.X - 30f, 76f), "", 17f, Parchment.Scaled(0.9f), Alignment.UpperCenter);
        desc.LineSpacing = 1.1f;

        var support = UiKit.Rect(card, "Evolves With", new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(CardSize.X - 24f, 40f));
        Label(kit, support, "Caption", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(120f, 30f), "Evolves with", 14f, Muted, Alignment.MiddleLeft);
        // The array's length caps the partners shown: a fourth partner would get no icon, and with
        // none the whole row is hidden.
        var partners = new SkillIcon[3];
        for (var i = 0; i < partners.Length; i++) partners[i] = Icon(kit, support, new Vector2(0f, 0.5f), new Vector2(122f + i * 38f, 0f), 34f);

        var button = card.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        // Sits on the card's own scene object, so hiding the item hides the whole card with its
        // button.
        var item = card.SceneObject.AddComponent(new SkillSelectItem
        {
            Ticker = ticker,
            Title = title,
            Desc = desc,
            Icon = icon,
            Background = background,
            Stars = stars,
            Support = support.SceneObject,
            SupportedSkills = partners,
        });
        // A click runs the same Select as the number key, so both pass the same checks.
        button.Clicked += item.Select;
        return item;
    }
}
