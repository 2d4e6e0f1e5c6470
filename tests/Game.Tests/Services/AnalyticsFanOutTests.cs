/*
 * Starts the analytics fan-out over small providers and checks when it raises ready, which
 * providers it drops and what reaches the log file. FanOut builds the component with its own ready
 * event and a list that gains the current thread's id at each raise, so the list shows both count
 * and thread. Completions from workers take effect only when the host steps, so tests join the
 * workers and then step. The world and log capture are shared by the helpers of a test, and xUnit
 * creates and disposes them anew for each one.
 */
using System.Text.Json;
using Grimhaven.Game.Tests.Support;
using Grimhaven.Platform.Analytics;
using Kestrune.Analytics;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.Services;

/// <summary>The fan-out raises ready exactly once on the main thread, survives providers that fail, and forwards reports.</summary>
public sealed class AnalyticsFanOutTests : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromRepository();
    private readonly LogCapture _log;

    public AnalyticsFanOutTests() => _log = new LogCapture(_world.Host);

    [Fact]
    public void ReadyIsRaisedOnceOnTheMainThreadWhenProvidersAnswerTogetherFromWorkers()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // Two answers colliding is a matter of timing, so the race is repeated 50 times, each
        // round with a new barrier, new providers and a new fan-out.
        for (var round = 0; round < 50; round++)
        {
            var barrier = new Barrier(2);
            var providers = new[] { new WorkerProvider(barrier), new WorkerProvider(barrier) };
            var (analytics, raises) = FanOut(providers);
            analytics.Initialize();
            foreach (var p in providers) p.Worker!.Join();
            // Both workers have answered by now, so an entry here would mean that ready was raised
            // on a worker thread.
            Assert.Empty(raises);

            _world.Host.Step(2);
            Assert.Equal([mainThread], raises);
            // Each provider completes twice, four calls in all, yet must be counted once.
            Assert.Equal(2, analytics.InitializedCount);
        }
    }

    /// <summary>
    /// No provider will ever call back here, so Initialize has to raise ready itself; no frame is
    /// stepped before the check.
    /// </summary>
    [Fact]
    public void WithoutProvidersReadyIsRaisedDuringInitialize()
    {
        var (analytics, raises) = FanOut([]);
        analytics.Initialize();
        Assert.Single(raises);
    }

    /// <summary>
    /// One provider throws, one completes with an error and one succeeds. Ready must still come, or
    /// a single broken provider would hold it back for good.
    /// </summary>
    [Fact]
    public void AProviderThatCannotStartCountsAsReadyIsLoggedAndGetsNoReports()
    {
        var throwing = new RecordingProvider { Throws = true };
        var refusing = new RecordingProvider { Error = "no dependencies" };
        var working = new RecordingProvider();
        var (analytics, raises) = FanOut([throwing, refusing, working]);
        analytics.Initialize();
        _world.Host.Step();

        Assert.Single(raises);
        Assert.Equal([true, true, false], [analytics.IsDisabled(0), analytics.IsDisabled(1), analytics.IsDisabled(2)]);
        Assert.Equal(2, _log.Errors.Count(e => e.Contains("could not start", StringComparison.Ordinal)));

        analytics.OnLevelStart(new() { ["index"] = 1, ["name"] = "Easy" });
        // Neither count can go below zero, so a sum of zero means both are zero.
        Assert.Equal(0, throwing.Reports + refusing.Reports);
        Assert.Equal(1, working.Reports);
    }

    [Fact]
    public void ReportsReachTheFileOneJsonObjectALineAndAMissingKeyIsLoggedNotThrown()
    {
        var general = _world.Host.Assets.Add(new GeneralAnalytics { Id = "general", CheckDelaySeconds = 0f });
        var (analytics, raises) = FanOut([general]);
        analytics.Initialize();
        // Waits for a provider that may finish off the main thread: the step handles what has
        // arrived, and the sleep gives other threads real time.
        for (var i = 0; i < 500 && raises.Count == 0; i++)
        {
            _world.Host.Step();
            Thread.Sleep(1);
        }
        Assert.Single(raises);

        var failed = _world.Host.Assets.Add(new DictionaryEvent { Id = "failed" });
        var response = new DictionaryEventResponse();
        response.AddTarget(analytics.OnLevelFailed);
        _world.Host.CreateObject("listener").AddComponent(new DictionaryEventListener { Event = failed, Response = response });
        // Leaves out the "time" key and goes through event, listener and response, so an exception
        // would surface on the path that a raised event takes.
        failed.Raise(new() { ["index"] = 1, ["name"] = "Easy" });
        // The quote and the line break must be escaped when written; a raw break would split the
        // object and spoil the line count below.
        analytics.OnLevelStart(new() { ["index"] = 2, ["name"] = "quote \" and\nbreak" });
        analytics.OnAdPaid(new() { ["mediation"] = "m", ["revenue"] = 0.5, ["currency"] = "USD", ["network"] = "n", ["placement"] = "p", ["unit"] = "u", ["adFormat"] = "f" });

        Assert.Contains(_log.Errors, e => e.Contains("time", StringComparison.Ordinal));
        var lines = File.ReadAllLines(Path.Combine(_world.Save.Path, AnalyticsLog.FileName));
        // Three lines for three reports: the one with the missing key is logged as an error but
        // still written.
        Assert.Equal(3, lines.Length);
        var names = lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()!).ToArray();
        Assert.Equal(["CHAPTER_FAIL", "LEVEL_START", "ad_impression"], names);
        var value = JsonDocument.Parse(lines[2]).RootElement.GetProperty("parameters").GetProperty("value");
        // Revenue must stay a JSON number and not become the text "0.5".
        Assert.Equal(JsonValueKind.Number, value.ValueKind);
    }

    /// <summary>
    /// The listener is added before the caller runs Initialize, because with no providers ready is
    /// raised inside that call.
    /// </summary>
    private (Analytics Analytics, List<int> Raises) FanOut(AbstractAnalyticsProvider[] providers)
    {
        var raises = new List<int>();
        var ready = new Event();
        ready.AddListener(new Ready(() => raises.Add(Environment.CurrentManagedThreadId)));
        var analytics = _world.Host.CreateObject("Analytics").AddComponent(new Analytics { AnalyticsInitializedEvent = ready, Providers = providers });
        return (analytics, raises);
    }

    public void Dispose()
    {
        // The capture is attached to the world's host, so it is released first.
        _log.Dispose();
        _world.Dispose();
    }

    private sealed class Ready(Action action) : IEventListener
    {
        public void OnEventRaised() => action();
    }

    /// <summary>
    /// Answers from its own thread once the other provider's thread has reached the barrier too. It
    /// completes twice to show that a repeated answer is not counted. Worker is null until
    /// Initialize has run.
    /// </summary>
    private sealed class WorkerProvider(Barrier barrier) : AbstractAnalyticsProvider
    {
        public Thread? Worker { get; private set; }

        public override void Initialize(Action<string?> onCompleted)
        {
            Worker = new Thread(() =>
            {
                barrier.SignalAndWait();
                onCompleted(null);
                onCompleted(null);
            });
            Worker.Start();
        }
    }

    private sealed class RecordingProvider : AbstractAnalyticsProvider
    {
        public bool Throws { get; init; }

        public string? Error { get; init; }

        public int Reports { get; private set; }

        public override void Initialize(Action<string?> onCompleted)
        {
            // Throws before completing, so the fan-out gets no callback and has to count this
            // provider itself.
            if (Throws) throw new InvalidOperationException("client missing");
            // A null error means success; any text means that the provider refuses to start.
            onCompleted(Error);
        }

        public override void OnLevelStart(Dictionary<string, object>? dictionary) => Reports++;
    }
}
