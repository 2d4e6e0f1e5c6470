namespace Grimhaven.Bench.Crowd;

/// <summary>What one crowd's queries found, so the work cannot be optimised away and can be checked.</summary>
public sealed class QueryTally
{
    public long Found { get; set; }
}
