using System.Collections;
using Duskward;
using Duskward.Content;
using Grimhaven.Engine.Routines;

namespace Grimhaven.Game.Tests.Skills;

/// <summary>A cooldown skill whose use lasts <c>useSeconds</c> of game time; it records when each use began.</summary>
public sealed class TimedSkill : CooldownSkill
{
    [ContentField(Optional = true)] private readonly float useSeconds = 0f;

    public List<double> Uses { get; } = new(64);

    public override void DoUse()
    {
        base.DoUse();
        Uses.Add(Now);
        if (useSeconds <= 0) DoStopUse();
        else SkillMono!.StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        yield return Wait.Seconds(useSeconds);
        DoStopUse();
    }
}
