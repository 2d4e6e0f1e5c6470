namespace Grimhaven.Engine.Routines;

public sealed class WaitCondition(Func<bool> condition, bool resumeWhen)
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));

    /// <summary>The value of the condition that resumes the routine.</summary>
    public bool ResumeWhen { get; } = resumeWhen;
}
