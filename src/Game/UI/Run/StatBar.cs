using System.Globalization;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>
/// One stat's row: its title and its value or change. In the pause popup the change is the run's (combat value
/// against the initial value); elsewhere the bought and talent layers' (against the artifact value), in percent.
/// </summary>
public sealed class StatBar
{
    public StatBar(Stat stat, Label title, Label value, bool isInPauseGamePopup)
    {
        Stat = stat;
        Title = title;
        Value = value;
        IsInPauseGamePopup = isInPauseGamePopup;
    }

    public Stat Stat { get; }

    public Label Title { get; }

    public Label Value { get; }

    public bool IsInPauseGamePopup { get; }

    /// <summary>The change in percent that the row shows.</summary>
    public static float Change(Stat stat, bool inPausePopup)
    {
        ArgumentNullException.ThrowIfNull(stat);
        var (now, before) = inPausePopup ? (stat.CombatValue, stat.BaseValue) : (stat.ValueWithoutCombat, stat.ArtifactValue);
        var change = (now - before) * 100f;
        return before != 0f ? change / before : change;
    }

    /// <summary>"-", or the value format filled with a positive value; a change shows the plus format (else the minus one), whatever its sign.</summary>
    public static string Text(Stat stat, bool inPausePopup)
    {
        ArgumentNullException.ThrowIfNull(stat);
        var culture = CultureInfo.InvariantCulture;
        var text = "-";
        if (stat.StringFormatValue.Length > 0 && stat.CombatValue > 0f) text = string.Format(culture, stat.StringFormatValue, stat.CombatValue);
        var change = Change(stat, inPausePopup);
        if (change == 0f) return text;
        if (stat.StringFormatPlus.Length > 0) return string.Format(culture, stat.StringFormatPlus, change);
        return stat.StringFormatMinus.Length > 0 ? string.Format(culture, stat.StringFormatMinus, change) : text;
    }

    public void Redraw()
    {
        Title.Text = Stat.Title;
        Value.Text = Text(Stat, IsInPauseGamePopup);
    }
}
