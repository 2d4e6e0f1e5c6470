using System.Collections;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.Tweening;
using Kestrune.UI.Popups;

namespace Duskward.UI;

// The spin: reels start 0.1 s apart in their order; the results follow 0.2 s after the last playing reel lands.
public sealed partial class LuckyTrainPopup
{
    /// <summary>Real seconds between the starts of two playing reels.</summary>
    public const float ReelStartGap = 0.1f;

    /// <summary>Real seconds from the last landing to the results.</summary>
    public const float ResultsDelay = 0.2f;

    private readonly List<SpinItem> _results = [];
    // The results' delay has its own target, so killing it leaves the popup's own show and hide alone.
    private readonly object _resultsTarget = new();
    private Action<LuckyTrainSlot>? _onReelLanded;
    private Action? _showResults;
    private WaitSeconds? _gap;
    private Grimhaven.Engine.Routines.Routine? _spinRoutine;
    private int _landed;

    /// <summary>The spin has started and the results have not been closed.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>The landed tiles of the playing reels, in spin order, once every one has landed.</summary>
    public IReadOnlyList<SpinItem> Results => _results;

    private void StartSpin()
    {
        IsSpinning = true;
        _landed = 0;
        _spinRoutine = StartRoutine(SpinReels());
    }

    private IEnumerator SpinReels()
    {
        _gap ??= Wait.RealSeconds(ReelStartGap);
        foreach (var reel in _orderSlots)
        {
            reel.StartSpin();
            if (!reel.CanSpin) continue;
            yield return _gap.Set(ReelStartGap, realTime: true);
        }
        _spinRoutine = null;
    }

    // Every playing reel reports here; the spin is complete when all of them have landed, in whatever order.
    private void OnReelLanded(LuckyTrainSlot reel)
    {
        if (!IsSpinning || !reel.CanSpin) return;
        if (LandClip is not null) PlayAudioEvent?.Raise(LandClip);
        _landed++;
        if (_landed < SlotNumber) return;
        _results.Clear();
        foreach (var slot in _orderSlots)
            if (slot.CanSpin && slot.ItemSelected is { } item) _results.Add(item);
        Host.Tweens.Sequence().AppendInterval(ResultsDelay).AppendCallback(_showResults ??= ShowResults)
            .SetTarget(_resultsTarget).SetUpdate(true);
    }

    private void ShowResults() =>
        Controller?.Show<ActivatedLuckySkillsPopup>(false, BasePopupController.ShowAction.DoNothing, _results);

    private void StopSpinning()
    {
        Host.Tweens.Kill(_resultsTarget, complete: false);
        if (_spinRoutine is { } routine) StopRoutine(routine);
        _spinRoutine = null;
        foreach (var reel in SlotGroups) reel.StopSpin();
    }

    private void ResetSpin()
    {
        StopSpinning();
        IsSpinning = false;
        _landed = 0;
        _results.Clear();
    }
}
