/*
 * Starts the built game as a child process and judges it by exit code and captured text alone. A
 * refused command line must end with 2 and the usage line, while --help must end with 0, the usage
 * line and the name of a demo.
 */
namespace Grimhaven.Desktop.Tests;

/// <summary>Flags the executable refuses before it opens a window, so these need no display.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", "--frames", "5")]
    [InlineData("--demo", "no-such-demo")]
    [InlineData("--frames", "5", "extra")]
    [InlineData("--run")]
    [InlineData("--run", "0", "0")]
    [InlineData("--run", "0", "one", "0")]
    [InlineData("--run", "0", "0", "-1")]
    public void BadArgumentsPrintUsageAndExitWithTwo(params string[] arguments)
    {
        // A run killed at the one-minute limit reports exit code -1, so a flag that is wrongly
        // accepted and keeps the game running fails the check for 2.
        var run = GameExecutable.Run(arguments, Path.GetTempPath(), new Dictionary<string, string>(), TimeSpan.FromMinutes(1));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage: Grimhaven", run.Output);
    }

    [Fact]
    public void HelpPrintsUsageAndTheDemos()
    {
        var run = GameExecutable.Run(["--help"], Path.GetTempPath(), new Dictionary<string, string>(), TimeSpan.FromMinutes(1));

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("usage: Grimhaven", run.Output);
        Assert.Contains("kernel", run.Output);
    }
}
