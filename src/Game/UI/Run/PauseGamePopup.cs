using Kestrune.Events;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The pause popup: it stops the run and shows the hero's owned skills with their levels and the hero's stats; its
/// home button asks for confirmation, and closing it hands the resume to the continue overlay.
/// </summary>
public sealed class PauseGamePopup : BasePopup, IPausesRun, IBackHandler
{
    private bool _open;

    public Event? ShowContinueGamePopupEvent { get; set; }

    public BooleanEvent? PauseRunEvent { get; set; }

    public Event? ShowConfirmExitGamePopupEvent { get; set; }

    public SkillGroupCollection? PassiveSkillGroups { get; set; }

    public SkillGroupCollection? ActiveSkillGroups { get; set; }

    public SkillSlots? PassiveSkills { get; set; }

    public SkillSlots? ActiveSkills { get; set; }

    public StatBar[] Stats { get; set; } = [];

    public bool HoldsRunPause => _open;

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        _open = true;
        PauseRunEvent?.Raise(true);
        ActiveSkills?.Setup(ActiveSkillGroups);
        // Every passive entry has its cell, consumed or not.
        PassiveSkills?.Setup(PassiveSkillGroups, skipCombined: false);
        foreach (var bar in Stats) bar.Redraw();
    }

    public override void Close()
    {
        _open = false;
        base.Close();
        ShowContinueGamePopupEvent?.Raise();
    }

    public void OnHome() => ShowConfirmExitGamePopupEvent?.Raise();

    /// <summary>The damage statistics over this popup.</summary>
    public void OnDamageStats() => Controller?.Show<StatDamagePopup>(false, BasePopupController.ShowAction.PauseCurrent);

    public void OnBack() => Close();
}
