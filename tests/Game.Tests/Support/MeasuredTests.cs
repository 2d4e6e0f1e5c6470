namespace Grimhaven.Game.Tests.Support;

/// <summary>
/// Tests that count the bytes a stretch of frames allocates, or time a boot against real-time service answers, run
/// alone: beside other tests, collections and starved thread-pool timers come into almost every measured stretch.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredTests
{
    public const string Name = "Measured frames";
}
