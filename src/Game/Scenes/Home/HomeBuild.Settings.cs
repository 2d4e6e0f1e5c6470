/*
 * Builds the settings popup: three switches, the version text and an update button. Each switch is
 * a `SettingRow` bound to a shared boolean variable, so the row needs no code of its own for
 * music, sound or vibration. `SettingPopup` gets the panel with two heights and can shrink it when
 * the update button is not needed.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Variables;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The settings popup.
internal sealed partial class HomeBuild
{
    /// <summary>
    /// The update button starts 352 below the top and is 52 high, ending at 404, which leaves a 32
    /// unit margin at the bottom. Without the row the height is 436 - 72 = 364, and the version
    /// text, ending at 332, keeps the same margin.
    /// </summary>
    private const float SettingsHeightWithUpdate = 436f;

    // The update button's height and the gap above it, which the panel drops when there is nothing newer.
    private const float SettingsUpdateRow = 72f;

    private Template SettingsPopup() => new("Settings", root =>
    {
        HomeScene.PopupRoot(root, tabScreen: false, out var sheet);
        var panel = UiKit.Rect(sheet, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(520f, SettingsHeightWithUpdate));
        UiKit.Panel(panel, Panel, Gold, 22f, 2f);
        HomeScene.Heading(kit, panel, "Settings", new Vector2(0.5f, 1f), new Vector2(0f, -20f));
        // Rows are 56 high and 70 apart, leaving 14 between them. A fourth row would push down the
        // version text, the button and the panel height.
        SettingRow(panel, "Music", assets.Music, -90f);
        SettingRow(panel, "Sound", assets.Sound, -160f);
        SettingRow(panel, "Vibration", assets.Vibration, -230f);
        // Hung from the top, so the panel can drop the update row by shrinking without moving the rest.
        var version = kit.Text(UiKit.Rect(panel, "Version", new Vector2(0.5f, 1f), new Vector2(0f, -306f), new Vector2(440f, 26f)), "", 17f, Muted, Alignment.MiddleCenter);
        // The version string is shown literally, not read as markup.
        version.RichText = false;
        var update = kit.Button(panel, "Update", "UPDATE", new Vector2(0.5f, 1f), new Vector2(0f, -352f), new Vector2(220f, 52f), primary: true);
        var close = kit.Button(panel, "Close", "\u2715", new Vector2(1f, 1f), new Vector2(-14f, -14f), new Vector2(44f), primary: false);
        var popup = HomeScene.Add(root, services, new SettingPopup
        {
            AnimatedGroup = sheet.Transform,
            VersionTxt = version,
            UpdateButton = update.SceneObject,
            Panel = panel,
            HeightWithUpdate = SettingsHeightWithUpdate,
            HeightWithoutUpdate = SettingsHeightWithUpdate - SettingsUpdateRow,
            AndroidVersion = services.AndroidVersion,
        });
        update.Clicked += popup.OnClickUpdateVersion;
        close.Clicked += popup.Close;
    });

    /// <summary>
    /// Builds one labelled switch. The caption doubles as the row object's name, and `y` is
    /// measured from the panel's top, so it is negative.
    /// </summary>
    private void SettingRow(RectTransform panel, string caption, BooleanVariable value, float y)
    {
        var row = UiKit.Rect(panel, caption, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(440f, 56f));
        UiKit.Panel(row, Inset, InsetEdge, 12f, 1.5f);
        kit.Text(UiKit.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(240f, 40f)), caption, 22f, Parchment, bold: true);
        var toggle = UiKit.Rect(row, "Toggle", new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(110f, 40f));
        // An invisible image over the full 110 by 40 area gives the button something to hit,
        // whichever face is showing.
        var hit = toggle.SceneObject.AddComponent<Image>();
        hit.Color = Grimhaven.Engine.Mathematics.Color.Clear;
        // The on and off faces fill the same area, and `SettingItem` is given both to swap between
        // them.
        var on = toggle.CreateChild("On");
        on.Stretch();
        UiKit.Panel(on, Ember, Gold, 20f, 2f);
        kit.Caption(on, "ON", 18f, Parchment, bold: true);
        var off = toggle.CreateChild("Off");
        off.Stretch();
        UiKit.Panel(off, Raised, PanelEdge, 20f, 2f);
        kit.Caption(off, "OFF", 18f, Muted, bold: true);
        var item = HomeScene.Add(toggle.SceneObject, services, new SettingItem { Value = value, On = on.SceneObject, Off = off.SceneObject });
        var button = toggle.SceneObject.AddComponent<Button>();
        // A tap goes to the item, which holds the variable and both faces, so the setting and its
        // look change in one place.
        button.Clicked += item.Toggle;
    }
}
