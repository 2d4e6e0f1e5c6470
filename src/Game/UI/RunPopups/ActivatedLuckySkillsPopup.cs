using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The lucky train's results: one row per playing reel, scaled in one after another on real time, then the continue
/// button, which closes these results and the train.
/// </summary>
public sealed class ActivatedLuckySkillsPopup : BasePopup, IBackHandler
{
    /// <summary>Real seconds each row takes to scale in, and between two rows.</summary>
    public const float RowSeconds = 0.5f;

    private WaitSeconds? _between;
    private Action? _rowsShown;

    /// <summary>The rows' panel.</summary>
    public SceneObject? ContentGO { get; set; }

    public SceneObject? ContinueBtnGO { get; set; }

    /// <summary>The result rows; at least as many as there are reels.</summary>
    public LuckyTrainSkillActivated[] ListActivatedSkills { get; set; } = [];

    /// <summary>The train these results close with.</summary>
    public LuckyTrainPopup? LuckyTrain { get; set; }

    public int NumberItems { get; private set; }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        if (data is not IReadOnlyList<SpinItem> items) return;
        ContinueBtnGO?.SetActive(false);
        ContentGO?.SetActive(true);
        foreach (var row in ListActivatedSkills) row.SceneObject.SetActive(false);
        NumberItems = Math.Min(items.Count, ListActivatedSkills.Length);
        for (var i = 0; i < NumberItems; i++) ListActivatedSkills[i].Setup(items[i].SkillActivated, items[i].SkillGroup);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        StartRoutine(ShowRows());
    }

    /// <summary>The continue button: closes the results and the train, once the rows are all in.</summary>
    public void OnContinue()
    {
        if (ContinueBtnGO is { ActiveSelf: false }) return;
        Controller?.Dismiss(this, false);
        LuckyTrain?.Close();
    }

    public void OnBack() => OnContinue();

    private IEnumerator ShowRows()
    {
        _between ??= Wait.RealSeconds(RowSeconds);
        _rowsShown ??= () => ContinueBtnGO?.SetActive(true);
        if (NumberItems == 0) _rowsShown();
        for (var i = 0; i < NumberItems; i++)
        {
            var row = ListActivatedSkills[i];
            row.SceneObject.SetActive(true);
            row.DoScale(RowSeconds, i == NumberItems - 1 ? _rowsShown : null);
            yield return _between.Set(RowSeconds, realTime: true);
        }
    }
}
