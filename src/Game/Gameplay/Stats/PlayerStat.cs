using Duskward.Content;
using Kestrune.Core;
using Kestrune.Variables;

namespace Duskward;

/// <summary>The hero's sheet: current health, experience towards the next level, level, and 48 stats.</summary>
public partial class PlayerStat : BaseSO
{
    [ContentField] private FloatVariable hp = null!;
    [ContentField] private FloatVariable exp = null!;
    [ContentField] private IntegerVariable level = null!;

    private Stat[]? _stats;

    public FloatVariable Hp => hp;

    public FloatVariable Exp => exp;

    public IntegerVariable Level => level;

    /// <summary>
    /// Clears every layer but the bought one on all stats, then experience 0 and level 1. Health is
    /// left to the hero, which fills it to the new maximum.
    /// </summary>
    public void ResetStats()
    {
        foreach (var stat in Stats) stat.RemoveAllModifiers();
        exp.Value = 0f;
        level.Value = 1;
    }
}
