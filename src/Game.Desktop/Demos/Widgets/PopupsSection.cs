/*
 * Creates the popup controller on its own canvas and gives it one template for each popup type,
 * both built by the generic Template method. Popups are asked for by type: the "Open a popup"
 * button shows RelicPopup, whose first button shows LorePopup. A button's action receives its
 * popup and that popup's controller, so it can close the one or open another through the other.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.DebugUtils;
using Kestrune.UI.Popups;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>
/// The popup stack: a relic popup whose "Read the lore" pauses it under a second popup, which
/// resumes it on closing. Both animate on real time.
/// </summary>
internal static class PopupsSection
{
    public static BasePopupController Build(WidgetsDemoContext demo)
    {
        var layer = demo.Canvas("Popups", 20);
        var controller = demo.Add(layer, new BasePopupController());
        // A type passed to Show needs its template in this list, which has to be filled before
        // Initialize is called below.
        controller.PopupPrefabs =
        [
            Template<RelicPopup>(demo, "Relic", "A relic is found",
                "The <color=#D9A648>Ashen Crown</color> hums in your hands. Bind it to your soul, or read what is written on it first?",
                ("Read the lore", (popup, c) => c.Show<LorePopup>(true, BasePopupController.ShowAction.PauseCurrent)),
                ("Bind it", (popup, _) => popup.Close())),
            Template<LorePopup>(demo, "Lore", "Of the Ashen Crown",
                "Forged for the Pale King from the ash of a burned abbey. Whoever wears it hears the dead.",
                ("Back", (popup, _) => popup.Close())),
        ];
        WidgetsDemoContext.Initialize(controller);
        return controller;
    }

    /// <summary>
    /// The building is done in a lambda handed to the Template, so the popup and button handlers it
    /// creates belong to the root it is run on. The new() constraint is what lets it construct T
    /// directly.
    /// </summary>
    private static Template Template<T>(WidgetsDemoContext demo, string name, string heading, string body,
        params (string Caption, Action<BasePopup, BasePopupController> Action)[] buttons) where T : BasePopup, new() => new(name, root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<Image>().Color = Overlay;
        var sheet = UiKit.Rect(rect, "Sheet", new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(540f, 250f));
        UiKit.Panel(sheet, Panel, Gold, 20f, 2f);
        var crest = UiKit.Rect(sheet, "Crest", new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(64f));
        var gem = crest.SceneObject.AddComponent<Image>();
        gem.Shape = UiShape.Ellipse;
        // Chosen by type: LorePopup gets the arcane gem, and any other T falls through to ember.
        gem.Color = typeof(T) == typeof(LorePopup) ? Arcane.Scaled(0.7f).WithAlpha(1f) : Ember;
        gem.OutlineColor = Gold;
        gem.OutlineWidth = 3f;
        demo.Kit.Caption(crest, "\u2605", 30f, Parchment, bold: true);
        var title = UiKit.Rect(sheet, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(480f, 40f));
        demo.Kit.Text(title, heading, 30f, Gold, Alignment.MiddleCenter, bold: true);
        var text = UiKit.Rect(sheet, "Body", new Vector2(0.5f, 1f), new Vector2(0f, -92f), new Vector2(460f, 60f));
        demo.Kit.Text(text, body, 19f, Parchment, Alignment.UpperCenter).LineSpacing = 1.1f;

        // The sheet alone is handed over as the animated group; the dimming image sits on the
        // root, outside it.
        var popup = root.AddComponent(new T { Ticker = demo.Ticker, AnimatedGroup = sheet.Transform, Duration = 0.3f });
        var width = 200f;
        // Centres the row of buttons: two sit at -108 and 108, a single one at 0. Two take 416 of
        // the sheet's 540 units, but three would need 632, so a third calls for narrower buttons
        // or a wider sheet. The last button is the primary one.
        var left = -(buttons.Length - 1) * (width + 16f) * 0.5f;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (caption, action) = buttons[i];
            var button = demo.Kit.Button(sheet, caption, caption, new Vector2(0.5f, 0f), new Vector2(left + i * (width + 16f), 28f), new Vector2(width, 48f), primary: i == buttons.Length - 1);
            button.Clicked += () =>
            {
                Kestrix.Log($"Popup \"{heading}\": {caption}");
                // Controller is read at the click, not while the sheet is built, and must be set
                // by then.
                action(popup, popup.Controller!);
            };
        }
    });
}
