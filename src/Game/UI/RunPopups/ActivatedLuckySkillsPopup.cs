using System.Collections;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The lucky train's results: each landed tile flies from its reel to its result row, one after another on real
/// time; then the rows scale in one after another where their tiles came down, then the continue button, which
/// closes these results and the train.
/// </summary>
public sealed class ActivatedLuckySkillsPopup : BasePopup, IBackHandler
{
    /// <summary>Real seconds each row takes to scale in, and between two rows or two flights.</summary>
    public const float RowSeconds = 0.5f;

    private WaitSeconds? _betweenFlights;
    private WaitSeconds? _betweenRows;
    private Action? _rowsShown;
    private Action? _flightsLanded;
    private IReadOnlyList<SpinItem> _landed = [];

    /// <summary>The rows' panel.</summary>
    public SceneObject? ContentGO { get; set; }

    public SceneObject? ContinueBtnGO { get; set; }

    /// <summary>The layer the flying tiles cross, above the rows.</summary>
    public SceneObject? SpinItemsMovingGO { get; set; }

    /// <summary>The result rows; at least as many as there are reels.</summary>
    public LuckyTrainSkillActivated[] ListActivatedSkills { get; set; } = [];

    /// <summary>One flying tile per result row.</summary>
    public SpinItem[] ListMovingSpinItems { get; set; } = [];

    /// <summary>The train these results close with.</summary>
    public LuckyTrainPopup? LuckyTrain { get; set; }

    public int NumberItems { get; private set; }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        // Without landed tiles nothing flies and no row shows, rather than the last train's rows or a flight with no tile.
        _landed = data as IReadOnlyList<SpinItem> ?? [];
        ContentGO?.SetActive(false);
        ContinueBtnGO?.SetActive(false);
        SpinItemsMovingGO?.SetActive(true);
        foreach (var row in ListActivatedSkills) row.SceneObject.SetActive(false);
        foreach (var flying in ListMovingSpinItems) flying.SceneObject.SetActive(false);
        NumberItems = Math.Min(_landed.Count, ListActivatedSkills.Length);
        for (var i = 0; i < NumberItems; i++) ListActivatedSkills[i].Setup(_landed[i].SkillActivated, _landed[i].SkillGroup);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        StartRoutine(FlyIcons());
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        foreach (var flying in ListMovingSpinItems) flying.DOKillSpin();
        foreach (var row in ListActivatedSkills) Host.Tweens.Kill(row, complete: false);
        _landed = [];
    }

    /// <summary>The continue button: closes the results and the train, once the rows are all in.</summary>
    public void OnContinue()
    {
        if (ContinueBtnGO is { ActiveSelf: false }) return;
        Controller?.Dismiss(this, false);
        LuckyTrain?.Close();
    }

    public void OnBack() => OnContinue();

    private IEnumerator FlyIcons()
    {
        _betweenFlights ??= Wait.RealSeconds(RowSeconds);
        _flightsLanded ??= () =>
        {
            ContentGO?.SetActive(true);
            StartRoutine(ShowRows());
        };
        var flights = Math.Min(NumberItems, ListMovingSpinItems.Length);
        if (flights == 0)
        {
            _flightsLanded();
            yield break;
        }
        // The results were not laid out when they were set up; a frame on, the tiles can be put over their reels.
        yield return null;
        for (var i = 0; i < flights; i++)
        {
            var flying = ListMovingSpinItems[i];
            flying.CloneLikeAnother(_landed[i]);
            flying.SceneObject.SetActive(true);
            flying.DoMoving(ListActivatedSkills[i].GetComponent<RectTransform>()!, i == flights - 1 ? _flightsLanded : null);
            yield return _betweenFlights.Set(RowSeconds, realTime: true);
        }
    }

    private IEnumerator ShowRows()
    {
        _betweenRows ??= Wait.RealSeconds(RowSeconds);
        _rowsShown ??= () => ContinueBtnGO?.SetActive(true);
        if (NumberItems == 0) _rowsShown();
        for (var i = 0; i < NumberItems; i++)
        {
            var row = ListActivatedSkills[i];
            row.SceneObject.SetActive(true);
            if (i < ListMovingSpinItems.Length) ListMovingSpinItems[i].SceneObject.SetActive(false);
            row.DoScale(RowSeconds, i == NumberItems - 1 ? _rowsShown : null);
            yield return _betweenRows.Set(RowSeconds, realTime: true);
        }
    }
}
