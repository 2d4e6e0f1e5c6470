using System.Collections;
using Grimhaven.Engine.Routines;
using Kestrune.DebugUtils;

namespace Duskward;

public partial class Player
{
    /// <summary>No routine or magnet count ever takes more levels than this in one go.</summary>
    public const int MaxLevelsAtOnce = 1000;

    private bool _skillSelectPopupClosed = true;
    private Routine _levelUpRoutine;
    private Func<bool>? _popupClosed;
    private bool _reportedBadThreshold;

    /// <summary>The level-up routine is running (waiting for an offer to close or about to open one).</summary>
    public bool LevelingUp => _levelUpRoutine.IsRunning;

    /// <summary>Whether the last offer has been closed.</summary>
    public bool SkillSelectPopupClosed => _skillSelectPopupClosed;

    /// <summary>Adds experience with the bonus; reaching the level's threshold starts the level-up routine unless it runs.</summary>
    public void ExpUp(float amount)
    {
        Stat.Exp.Value += amount * (1f + ExpBonus);
        if (!ThresholdReached()) return;
        LevelEndedEvent?.Raise();
        if (!LevelingUp) _levelUpRoutine = StartRoutine(LevelupRoutine());
    }

    public void OnLevelUp()
    {
        Stat.Level.Value += 1;
        Talent?.OnLevelUp();
    }

    /// <summary>Bound to the offer's closed event.</summary>
    public void OnSkillPopupClosed() => _skillSelectPopupClosed = true;

    /// <summary>
    /// One level at a time: each takes its own threshold, raises the level and opens one offer; the next is looked at
    /// only once that offer is closed, so experience gained meanwhile counts too.
    /// </summary>
    private IEnumerator LevelupRoutine()
    {
        _popupClosed ??= () => _skillSelectPopupClosed;
        var levels = 0;
        while (ThresholdReached() && levels < MaxLevelsAtOnce)
        {
            Stat.Exp.Value -= Threshold(Level);
            OnLevelUp();
            levels++;
            if (SkillManager is { } manager && !manager.CanGetNewSkill()) continue;
            _skillSelectPopupClosed = false;
            OpenSkillSelectPopupEvent?.Raise();
            yield return Wait.Until(_popupClosed);
            if (CanUpLevelNumberMagnet > 0) CanUpLevelNumberMagnet--;
        }
    }

    /// <summary>How many level-ups <paramref name="extra"/> more experience would bring, at most <see cref="MaxLevelsAtOnce"/>.</summary>
    private int CountLevelUps(float extra)
    {
        var count = 0;
        while (count < MaxLevelsAtOnce)
        {
            var threshold = Threshold(Level + count);
            if (!(threshold > 0f) || threshold > extra + Stat.Exp.Value) break;
            extra -= threshold;
            count++;
        }
        return count;
    }

    private bool ThresholdReached()
    {
        var threshold = Threshold(Level);
        return threshold > 0f && Stat.Exp.Value >= threshold;
    }

    /// <summary>The experience to pass <paramref name="level"/>; a threshold of 0 or below is reported once and never reached.</summary>
    private float Threshold(int level)
    {
        if (CurrentChapterLevel is not { } chapterLevel) return float.PositiveInfinity;
        var threshold = chapterLevel.GetExp(level);
        if (threshold > 0f || _reportedBadThreshold) return threshold;
        _reportedBadThreshold = true;
        Kestrix.LogError(chapterLevel.Id, $"the experience threshold of level {level} is {threshold}; levels stop here");
        return threshold;
    }
}
