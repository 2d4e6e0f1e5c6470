/*
 * Builds the pause screen and the damage table in code: each method makes a root under the given
 * parent, dims it, lays a titled sheet on it and fills that with widgets at fixed offsets. The
 * popup object is created before its widgets, so the buttons can bind to its handlers and the
 * finished rows can be stored on it. It joins the root's scene object only as the last step.
 */
using System.Numerics;
using Grimhaven.Engine.UI;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

public static partial class RunLayout
{
    /// <summary>The pause popup: the owned skills in two rows, the hero's stats in a column, and home, damage and resume.</summary>
    public static PauseGamePopup Pause(UiKit kit, RectTransform parent, PlayerStat sheet, Kestrune.Core.Ticker ticker)
    {
        // Checked before any widget is made, so a null sheet leaves no half-built popup under the
        // parent.
        ArgumentNullException.ThrowIfNull(sheet);
        var root = PopupRoot(parent, "PauseGamePopup");
        Dim(root);
        var panel = Sheet(kit, root, new Vector2(1000f, 580f), "Paused");
        var popup = new PauseGamePopup { Ticker = ticker, AnimatedGroup = panel.Transform };

        Label(kit, panel, "Skills", new Vector2(0f, 1f), new Vector2(40f, -80f), new Vector2(300f, 30f), "Skills", 22f, Gold, Alignment.MiddleLeft, bold: true);
        // Both rows take their slot count from the skill choice's own limit, so raising that limit
        // lengthens them too.
        popup.ActiveSkills = Slots(kit, panel, "Active", new Vector2(40f, -124f), SelectSkillPopup.MaxOwned, 62f, 10f);
        popup.PassiveSkills = Slots(kit, panel, "Passive", new Vector2(40f, -224f), SelectSkillPopup.MaxOwned, 62f, 10f);

        var statsPanel = UiKit.Rect(panel, "Stats", new Vector2(1f, 1f), new Vector2(-36f, -80f), new Vector2(330f, 400f));
        UiKit.Panel(statsPanel, Inset, InsetEdge, 12f, 1.5f).RaycastTarget = false;
        // The order here is the order on screen, top to bottom.
        Stat[] shown = [sheet.MaxHp, sheet.DamageIncrease, sheet.Armor, sheet.CriticalRate, sheet.CriticalDamage, sheet.MoveSpeed, sheet.CooldownReduce, sheet.Area, sheet.Magnet, sheet.ExpBonus];
        var bars = new StatBar[shown.Length];
        for (var i = 0; i < shown.Length; i++)
        {
            // Ten rows just fit the 400-high panel: the last starts at -14 - 9 * 38 = -356 and
            // ends at -390. An eleventh would run out of it.
            var y = -14f - i * 38f;
            var title = Label(kit, statsPanel, "Stat", new Vector2(0f, 1f), new Vector2(16f, y), new Vector2(190f, 34f), "", 18f, Parchment.Scaled(0.9f), Alignment.MiddleLeft);
            var value = Label(kit, statsPanel, "Value", new Vector2(1f, 1f), new Vector2(-16f, y), new Vector2(110f, 34f), "", 18f, Gold, Alignment.MiddleRight, bold: true);
            bars[i] = new StatBar(shown[i], title, value, isInPauseGamePopup: true);
        }
        popup.Stats = bars;

        Button(kit, panel, "Home", new Vector2(0.5f, 0f), new Vector2(-240f, 34f), new Vector2(200f, 54f), false, popup.OnHome);
        Button(kit, panel, "Damage dealt", new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(200f, 54f), false, popup.OnDamageStats);
        Button(kit, panel, "Resume", new Vector2(0.5f, 0f), new Vector2(240f, 34f), new Vector2(200f, 54f), true, popup.Close);
        // Added once the slots and stat bars are set, so the component never joins the scene
        // without them.
        return root.SceneObject.AddComponent(popup);
    }

    /// <summary>The damage statistics: one row per active skill with its share as a bar and a percentage.</summary>
    public static StatDamagePopup DamageStats(UiKit kit, RectTransform parent, Kestrune.Core.Ticker ticker)
    {
        var root = PopupRoot(parent, "StatDamagePopup");
        Dim(root);
        var panel = Sheet(kit, root, new Vector2(700f, 560f), "Damage dealt");
        var popup = new StatDamagePopup { Ticker = ticker, AnimatedGroup = panel.Transform };
        var bars = new StatDamageBar[StatDamagePopup.Rows];
        for (var i = 0; i < bars.Length; i++)
        {
            // Each row is 54 high on a pitch of 62, leaving 8 between rows. A sixth would end 448
            // below the sheet's top, clear of the Back button at 484; a seventh would reach 510
            // and overlap it.
            var row = UiKit.Rect(panel, "Row", new Vector2(0.5f, 1f), new Vector2(0f, -84f - i * 62f), new Vector2(620f, 54f));
            var icon = Icon(kit, row, new Vector2(0f, 0.5f), Vector2.Zero, 48f);
            var name = Label(kit, row, "Name", new Vector2(0f, 1f), new Vector2(62f, 0f), new Vector2(400f, 26f), "", 18f, Parchment, Alignment.MiddleLeft, bold: true);
            // Starts at 62 to clear the 48-wide icon and ends at 522, short of the percentage,
            // which begins at 540.
            var track = UiKit.Rect(row, "Share", new Vector2(0f, 0f), new Vector2(62f, 4f), new Vector2(460f, 20f));
            var share = Bar(track, Gold, 8f);
            var percent = Label(kit, row, "Percent", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(80f, 40f), "0%", 24f, Gold, Alignment.MiddleRight, bold: true);
            bars[i] = new StatDamageBar(row.SceneObject, icon, share, name, percent);
        }
        popup.Bars = bars;
        Button(kit, panel, "Back", new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(200f, 50f), true, popup.Close);
        return root.SceneObject.AddComponent(popup);
    }
}
