/*
 * Runs the game with an empty DISPLAY and expects exit code 1 with the reason in its output.
 */
namespace Grimhaven.Desktop.Tests;

/// <summary>Without a display the game must say so and fail, not crash inside the window library.</summary>
public sealed class NoDisplayTests : IDisposable
{
    private readonly string _workDirectory = Directory.CreateTempSubdirectory("grimhaven-nodisplay-").FullName;

    [LinuxFact]
    public void WithoutADisplayTheGameLogsWhyAndExitsWithOne()
    {
        // These entries are laid over the inherited environment, so DISPLAY has to be overwritten;
        // leaving it out would pass on the machine's real display.
        var environment = new Dictionary<string, string>
        {
            ["DISPLAY"] = "",
            ["XDG_STATE_HOME"] = Path.Combine(_workDirectory, "state"),
        };

        var run = GameExecutable.Run(["--frames", "5"], _workDirectory, environment, TimeSpan.FromMinutes(1));

        Assert.True(run.ExitCode == 1, $"Exit code {run.ExitCode}:\n{run.Output}");
        Assert.Contains("DISPLAY is not set", run.Output);
    }

    public void Dispose() => Directory.Delete(_workDirectory, recursive: true);
}
