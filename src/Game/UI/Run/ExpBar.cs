using Kestrune.Core;
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The hero's experience toward the next level. While a level-up is being offered the bar stays full and only
/// remembers the ratio of the experience arriving meanwhile, which it shows once the choice closes.
/// </summary>
public sealed class ExpBar : BaseMono, IEventListener<float>
{
    private float _currentRatio;
    private bool _isExpUp;

    public FloatVariable? Exp { get; set; }

    public IntegerVariable? Level { get; set; }

    /// <summary>The hero, whose chapter level gives the thresholds.</summary>
    public PlayerVariable? Player { get; set; }

    public HudBar? Progress { get; set; }

    public override void ListenEvents() => Exp?.AddListener(this);

    public override void StopListenEvents() => Exp?.RemoveListener(this);

    public override void DoEnable()
    {
        base.DoEnable();
        if (Exp is not null) Set(Exp.Value);
    }

    public void OnEventRaised(float value) => Set(value);

    public void Set(float exp)
    {
        var level = Level?.Value ?? 1;
        var threshold = Player?.Value?.CurrentChapterLevel?.GetExp(level) ?? 0f;
        var ratio = HudBar.Ratio(exp, threshold);
        if (_isExpUp) _currentRatio = ratio;
        else Progress?.Set(ratio);
    }

    /// <summary>The level's threshold is reached: hold the bar full.</summary>
    public void OnEndedLevelEvent()
    {
        _isExpUp = true;
        _currentRatio = Progress?.Amount ?? 0f;
        Progress?.Set(1f);
    }

    public void OnSkillPopupClose()
    {
        _isExpUp = false;
        Progress?.Set(_currentRatio);
    }
}
