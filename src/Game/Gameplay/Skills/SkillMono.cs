using Kestrune.Core;

namespace Duskward;

/// <summary>The pooled host of an active skill level: it ticks the level and runs its routines.</summary>
public class SkillMono : BaseMono
{
    /// <summary>The level this host drives.</summary>
    public Skill? Skill { get; set; }

    public override void Tick()
    {
        base.Tick();
        Skill?.DoUpdate();
    }
}
