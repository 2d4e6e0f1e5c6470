/*
 * Starts the game executable on a display, lets it draw a fixed number of frames and save a
 * screenshot, then judges the picture by coarse pixel counts instead of comparing images. Each
 * test opens a VirtualDisplay, hands its environment to the game and checks the exit code before
 * trusting the picture. State, data and screenshots go into a temporary folder that is new for
 * each test, because xUnit builds an instance per test and disposes it afterwards.
 */
using Xunit.Abstractions;

namespace Grimhaven.Desktop.Tests;

/// <summary>Runs the real game in a window and looks at what it drew.</summary>
[Collection(WindowTests.Name)]
public sealed class WindowSmokeTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    private readonly string _workDirectory = Directory.CreateTempSubdirectory("grimhaven-smoke-").FullName;

    [WindowFact]
    public void KernelDemoRunsItsFramesAndScreenshotShowsTheScene()
    {
        using var display = VirtualDisplay.Open();
        // Must name the same folder that GameEnvironment sets as XDG_STATE_HOME, since the log
        // files are looked up below it.
        var stateDirectory = Path.Combine(_workDirectory, "state");
        var environment = display.GameEnvironment(_workDirectory);

        // A relative path into a folder that does not exist yet: the game resolves it against its working directory.
        var run = GameExecutable.Run(["--demo", "kernel", "--frames", "60", "--screenshot", "shots/kernel.png"], _workDirectory, environment, Timeout);
        output.WriteLine(run.Output);

        // Checked before the exit code so that a hang is reported as a hang.
        Assert.False(run.TimedOut, $"The game did not finish 60 frames within {Timeout}.");
        Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}:\n{run.Output}");
        var screenshot = Path.Combine(_workDirectory, "shots", "kernel.png");
        Assert.True(File.Exists(screenshot), "No screenshot was written.");

        var image = PngImage.Load(screenshot);
        // The size is known only on a server started here; a session's own display may give the
        // window another one.
        if (display.IsOwnServer) Assert.Equal((1280, 720), (image.Width, image.Height));
        // On a 1280x720 image the title is sought in the top-left 640x180 pixels.
        var screen = ScreenAnalysis.Of(image, lightRegionWidth: image.Width / 2, lightRegionHeight: image.Height / 4);
        output.WriteLine($"dark {screen.DarkShare:P0}, hues [{string.Join(", ", screen.HueCounts)}], light {screen.LightCount}");

        Assert.True(screen.DarkShare > 0.8, $"The dark ground should fill most of the screen, not {screen.DarkShare:P0}.");
        // A 30-degree sector counts as a hue only from 300 pixels on, so a few stray coloured
        // pixels cannot pass for a disc.
        Assert.True(screen.SectorsWithAtLeast(300) >= 3, $"Expected discs of at least three hues: [{string.Join(", ", screen.HueCounts)}].");
        Assert.True(screen.LightCount > 400, $"Expected the title in the top left, found {screen.LightCount} light pixels.");

        var logs = Directory.GetFiles(Path.Combine(stateDirectory, "Grimhaven", "logs"), "grimhaven-*.log");
        Assert.Single(logs);
        Assert.Contains("Screenshot written", File.ReadAllText(logs[0]));
    }

    [WindowFact]
    public void A_direct_run_shows_the_hero_on_the_ground_under_the_hud_and_its_tutorial()
    {
        using var display = VirtualDisplay.Open();
        var environment = display.GameEnvironment(_workDirectory);

        var run = GameExecutable.Run(["--run", "0", "0", "2", "--frames", "400", "--screenshot", "run.png"], _workDirectory, environment, Timeout);
        output.WriteLine(run.Output);

        Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}:\n{run.Output}");
        Assert.Contains("GameScene loaded", run.Output);
        var image = PngImage.Load(Path.Combine(_workDirectory, "run.png"));
        // The region is the whole image because the light count is only printed here, not
        // asserted.
        var screen = ScreenAnalysis.Of(image, lightRegionWidth: image.Width, lightRegionHeight: image.Height);
        output.WriteLine($"dark {screen.DarkShare:P0}, hues [{string.Join(", ", screen.HueCounts)}], light {screen.LightCount}");

        // The run waits under the start-of-run tutorial, before any enemy comes: the ground, the pyromancer's crimson and
        // the HUD's gold.
        Assert.True(screen.SectorsWithAtLeast(150) >= 2, $"Expected the ground, the hero and the HUD in several hues: [{string.Join(", ", screen.HueCounts)}].");
    }

    public void Dispose()
    {
        // A folder that cannot be deleted because of an I/O error must not fail a test that has
        // already passed.
        try { Directory.Delete(_workDirectory, recursive: true); }
        catch (IOException) { }
    }
}
