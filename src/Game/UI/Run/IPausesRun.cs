namespace Duskward.UI;

/// <summary>A run popup that holds the run still while it is up; the run resumes only once none holds it.</summary>
public interface IPausesRun
{
    /// <summary>Whether this popup keeps the run paused now.</summary>
    bool HoldsRunPause { get; }
}
