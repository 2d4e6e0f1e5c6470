/*
 * Plays the real game twice in a virtual display, each time as a new process that stops after a
 * set number of frames and leaves a screenshot. The short run must show the loading screen and the
 * long one the home screen, told apart by counting dark, gold and ember pixels. The test then
 * reads the log and the analytics file from the work directory, so both runs must come before
 * those checks. Dispose removes the directory with all that the runs wrote.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Grimhaven.Desktop.Tests;

/// <summary>Starts the game itself (no flag) in a window: the loading screen, then the home screen, and what the start wrote.</summary>
[Collection(WindowTests.Name)]
public sealed partial class GameStartTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    // The launch view's minimum time; the home scene must not wait much longer for the services.
    private const double HomeMinLoadTime = 2.0;

    /// <summary>
    /// The screenshots land here, and the data and state folders read by the test are expected
    /// beneath it.
    /// </summary>
    private readonly string _workDirectory = Directory.CreateTempSubdirectory("grimhaven-start-").FullName;

    [WindowFact]
    public void StartShowsLoadingThenHomeAndWritesAnalytics()
    {
        using var display = VirtualDisplay.Open();
        var dataDirectory = Path.Combine(_workDirectory, "data");
        var stateDirectory = Path.Combine(_workDirectory, "state");
        var environment = display.GameEnvironment(_workDirectory);

        // Twenty frames must end before the home scene appears; the missing ember button is what
        // proves that, since gold is expected on both screens.
        var loading = Shot(environment, frames: 20, "loading.png");
        Assert.True(loading.DarkShare > 0.8, $"The loading screen is a dark field, not {loading.DarkShare:P0} dark.");
        Assert.True(loading.HueCounts[GoldSector] > 2000, $"Expected the gold title and bar: [{string.Join(", ", loading.HueCounts)}].");
        Assert.True(loading.HueCounts[EmberSector] < 200, $"No Play button yet: [{string.Join(", ", loading.HueCounts)}].");

        // This is a new start from the first frame, not a continuation of the loading run.
        var home = Shot(environment, frames: 240, "home.png");
        Assert.True(home.HueCounts[EmberSector] > 5000, $"Expected the ember Play button: [{string.Join(", ", home.HueCounts)}].");
        Assert.True(home.HueCounts[GoldSector] > 2000, $"Expected the gold title: [{string.Join(", ", home.HueCounts)}].");

        // The names carry the start time, so the greatest one belongs to the latest start, the run
        // that was long enough to reach the home scene.
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(stateDirectory, "Grimhaven", "logs"), "grimhaven-*.log").Max()!);
        var loaded = HomeLoaded().Match(log);
        Assert.True(loaded.Success, "The log does not say when the home scene loaded:\n" + log);
        var seconds = double.Parse(loaded.Groups[1].Value, CultureInfo.InvariantCulture);
        // With a minimum of 2.0 this accepts 1.95 to 2.5 seconds: a little slack for timing below,
        // and half a second for waiting on services above.
        Assert.InRange(seconds, HomeMinLoadTime - 0.05, HomeMinLoadTime + 0.5);

        var lines = File.ReadAllLines(Path.Combine(dataDirectory, "analytics.jsonl"));
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            // Each line must parse as a JSON document of its own; parsing the whole file at once
            // would fail from the second line on.
            using var json = JsonDocument.Parse(line);
            Assert.Equal(JsonValueKind.Object, json.RootElement.ValueKind);
            Assert.False(string.IsNullOrEmpty(json.RootElement.GetProperty("name").GetString()), line);
            Assert.Equal(JsonValueKind.Object, json.RootElement.GetProperty("parameters").ValueKind);
        }
        Assert.Contains(lines, l => l.Contains("\"ad_impression\"", StringComparison.Ordinal));
    }

    // Gold (#D9A648, hue about 39 degrees) and ember (#A8322B, hue about 3 degrees) in 30-degree sectors.
    private const int GoldSector = 1;
    /// <summary>
    /// Hue 3 lies between 0 and 30, hence sector 0; hue 39 lies between 30 and 60, hence sector 1.
    /// </summary>
    private const int EmberSector = 0;

    /// <summary>
    /// The file name is relative: the game resolves it against its working directory, and the same
    /// directory is used to load the picture.
    /// </summary>
    private ScreenAnalysis Shot(Dictionary<string, string> environment, int frames, string file)
    {
        var run = GameExecutable.Run(["--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", file], _workDirectory, environment, Timeout);
        // Written before the assertions so that a failed run still leaves its text in the test's
        // output.
        output.WriteLine(run.Output);
        // Checked before the exit code because a killed run also carries -1, which would hide the
        // real cause.
        Assert.False(run.TimedOut, $"The game did not finish {frames} frames within {Timeout}.");
        Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}:\n{run.Output}");
        var image = PngImage.Load(Path.Combine(_workDirectory, file));
        var screen = ScreenAnalysis.Of(image, image.Width, image.Height);
        output.WriteLine($"{file}: dark {screen.DarkShare:P0}, hues [{string.Join(", ", screen.HueCounts)}]");
        return screen;
    }

    [GeneratedRegex(@"HomeScene loaded, (\d+(?:\.\d+)?) s after the boot")]
    private static partial Regex HomeLoaded();

    public void Dispose()
    {
        // A file still held open must not turn a finished test into a failure, so the directory
        // may then stay behind.
        try { Directory.Delete(_workDirectory, recursive: true); }
        catch (IOException) { }
    }
}
