namespace Grimhaven.Desktop.Tests;

/// <summary>How a run of the game ended; <see cref="Output"/> holds standard output and error interleaved.</summary>
internal sealed record GameRun(int ExitCode, string Output, bool TimedOut);
