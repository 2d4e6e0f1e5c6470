namespace Duskward;

/// <summary>The difficulty of a chapter level.</summary>
public enum Level
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
