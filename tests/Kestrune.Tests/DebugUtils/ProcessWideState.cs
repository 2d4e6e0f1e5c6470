namespace Grimhaven.Kestrune.Tests.DebugUtils;

/// <summary>
/// Tests that bind the log, point the save store at a folder or switch the number format table touch
/// process-wide state; this collection runs them one at a time and apart from every other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideState
{
    public const string Name = "Process-wide state";
}
