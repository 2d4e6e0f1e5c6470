/*
 * Builds the sign-up form and the country rows in its list. The widgets are made first and handed
 * to a LeaderBoardLogin, whose handlers are then hooked to the buttons. The link between a country
 * row and the form is the shared country-code variable: the row is given it, the form listens to
 * it. No rows exist when the build returns; the form makes them when RankPopup initialises it.
 */
using System.Numerics;
using Duskward.Scenes;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

public static partial class RankScreen
{
    // Fits between the gold counter and the footer at the reference size.
    private static readonly Vector2 FormSize = new(620f, 430f);

    /// <summary>
    /// Returns the LeaderBoardLogin, not the panel, because the caller needs both the component and
    /// its scene object for the popup. The component sits on the full-size overlay area, so
    /// switching that object off hides the dimming and the form together.
    /// </summary>
    private static LeaderBoardLogin BuildSignUp(UiKit kit, RectTransform sheet, BackendController backend, SignUpSettings rules, StringVariable tempCountry)
    {
        var area = sheet.CreateChild("LeaderBoardLogin");
        area.Stretch();
        area.SceneObject.AddComponent<Image>().Color = Overlay;
        var form = UiKit.Rect(area, "Form", new Vector2(0.5f), Vector2.Zero, FormSize);
        UiKit.Panel(form, Panel, Gold, 20f, 2f);
        kit.Text(UiKit.Rect(form, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(560f, 44f)), "Join the leaderboard", 30f, Gold, Alignment.MiddleCenter, bold: true);
        kit.Text(UiKit.Rect(form, "Name Caption", new Vector2(0f, 1f), new Vector2(40f, -96f), new Vector2(540f, 26f)), "Your name", 17f, Muted);
        // The hint quotes the limit from the rules, while the form's Initialize sets the field's
        // own limit one character higher.
        var input = kit.Field(form, new Vector2(40f, -124f), new Vector2(540f, 48f), "Up to " + rules.MaxCharactersPerPlayer + " letters, no spaces");
        kit.Text(UiKit.Rect(form, "Country Caption", new Vector2(0f, 1f), new Vector2(40f, -190f), new Vector2(540f, 26f)), "Your country", 17f, Muted);

        var pick = UiKit.Rect(form, "Country", new Vector2(0f, 1f), new Vector2(40f, -218f), new Vector2(540f, 52f));
        UiKit.Panel(pick, Raised, PanelEdge, 10f, 1.5f);
        var flag = new FlagView(UiKit.Rect(pick, "Flag", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(48f, 32f)));
        var countryName = kit.Text(UiKit.Rect(pick, "Name", new Vector2(0f, 0.5f), new Vector2(76f, 0f), new Vector2(400f, 36f)), "Choose\u2026", 19f, Parchment);
        kit.Text(UiKit.Rect(pick, "Change", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(90f, 36f)), "Change", 16f, Gold, Alignment.MiddleRight);
        var pickButton = pick.SceneObject.AddComponent<Button>();

        var warning = UiKit.Rect(form, "Warning", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(540f, 40f));
        UiKit.Panel(warning, Ember.Scaled(0.35f).WithAlpha(1f), Ember, 10f, 1.5f);
        var warningText = kit.Caption(warning, "", 18f, Parchment);
        var warningButton = warning.SceneObject.AddComponent<Button>();
        var ok = kit.Button(form, "OK", "OK", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(240f, 60f), primary: true);

        // As large as the form, so it covers the fields and OK while a sign-up is running; a
        // result or a warning hides it again.
        var loading = UiKit.Rect(form, "Loading", new Vector2(0.5f), Vector2.Zero, FormSize);
        UiKit.Panel(loading, Overlay, Overlay, 20f, 0f);
        kit.Caption(loading, "Signing up\u2026", 24f, Gold, bold: true);

        // Hangs just under the country box: the box starts at 218 and is 52 high, so it ends at
        // 270 and the list begins at 272.
        var list = UiKit.Rect(form, "Countries", new Vector2(0f, 1f), new Vector2(40f, -272f), new Vector2(540f, 150f));
        UiKit.Panel(list, Inset, Gold, 10f, 1.5f);
        list.SceneObject.AddComponent<Mask>();
        var content = ListContent(list, 4f);

        // The row factory captures the kit and the variable, so LeaderBoardLogin can make rows
        // knowing neither; its Initialize calls the factory once per country.
        var login = area.SceneObject.AddComponent(new LeaderBoardLogin
        {
            NameInput = input,
            CurrentCountryFlag = flag,
            CurrentCountryName = countryName,
            ScrollRect = list.SceneObject,
            Content = content,
            Backend = backend,
            Rules = rules,
            WarningGO = warning.SceneObject,
            WarningText = warningText,
            LoadingGO = loading.SceneObject,
            CountryItemPrefab = parent => CountryRow(kit, parent, tempCountry),
        });
        pickButton.Clicked += login.OnSwitchButton;
        warningButton.Clicked += login.CloseWarning;
        ok.Clicked += login.OnClickOK;
        // A changed code also toggles the list, which is how picking a country closes it.
        Wiring.Listen(area.SceneObject, tempCountry, login.OnTempCountryCodeChange);
        return login;
    }

    /// <summary>
    /// Makes an empty row; the form calls Setup on the returned item to give it a country.
    /// </summary>
    private static LeaderBoardCountryItem CountryRow(UiKit kit, RectTransform parent, StringVariable tempCountry)
    {
        var row = parent.CreateChild("Country");
        // Zero width is fine here, since the list's layout group sets the width; the height of 38
        // is the row's own.
        row.SizeDelta = new Vector2(0f, 38f);
        UiKit.Panel(row, Raised, InsetEdge, 8f, 1f);
        var flag = new FlagView(UiKit.Rect(row, "Flag", new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(39f, 26f)));
        var name = kit.Text(UiKit.Rect(row, "Name", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(440f, 30f)), "", 17f, Parchment);
        var button = row.SceneObject.AddComponent<Button>();
        var item = row.SceneObject.AddComponent(new LeaderBoardCountryItem { Flag = flag, CountryName = name, TempCountryCode = tempCountry });
        button.Clicked += item.OnClick;
        return item;
    }
}
