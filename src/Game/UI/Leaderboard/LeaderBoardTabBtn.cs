using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>A tab of the board (world or country): lit while its id is the board's tab id, greyed while not usable.</summary>
public sealed class LeaderBoardTabBtn : BaseMono
{
    private string _currentTab = "";

    public Image? Bg { get; set; }
    public Label? Caption { get; set; }
    public Button? Button { get; set; }

    /// <summary>The board's tab id; pressing the tab sets it to this tab's <see cref="BaseMono.Id"/>.</summary>
    public StringVariable? TempTabLeaderboard { get; set; }

    public bool IsInteractable => Button?.Interactable ?? false;

    public void CanInteractable(bool on)
    {
        if (Button is not null) Button.Interactable = on;
        if (Caption is not null) Caption.Color = on ? UiPalette.Parchment : UiPalette.Faint;
    }

    public void OnTempTabChange(string tab)
    {
        _currentTab = tab;
        if (Bg is null) return;
        var selected = tab == Id;
        Bg.Color = selected ? UiPalette.Ember : UiPalette.Inset;
        Bg.OutlineColor = selected ? UiPalette.Gold : UiPalette.InsetEdge;
    }

    public void OnClickTab()
    {
        if (_currentTab != Id && TempTabLeaderboard is not null) TempTabLeaderboard.Value = Id;
    }
}
