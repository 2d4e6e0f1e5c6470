/*
 * Pins the text and the destination of lines written through Kestrix. The first tests check
 * joining and formatting against the log captured for this instance's host. The later ones check
 * routing: a line goes to the host current at the call, or to standard error when there is none.
 * LogCapture collects level and text together, so one comparison covers both.
 */
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;
using Kestrune.DebugUtils;

namespace Grimhaven.Kestrune.Tests.DebugUtils;

public sealed class KestrixLogTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();

    /// <summary>
    /// A separator is written once some text has come before, so leading nulls and empty strings
    /// vanish, while later ones leave their separator: "a", null, "b" gives "a, , b". Braces in
    /// arguments are plain text here, not placeholders.
    /// </summary>
    public static TheoryData<object?[], string> Joinings => new()
    {
        { [], "" },
        { ["a", 1], "a, 1" },
        { ["", "x"], "x" },
        { [null, "x"], "x" },
        { [null, null, "x"], "x" },
        { ["a", null, "b"], "a, , b" },
        { ["a", ""], "a, " },
        { ["", "", "x", ""], "x, " },
        { [null], "" },
        { ["{0} {", 1.5, true], "{0} {, 1.5, True" },
    };

    [Theory]
    [MemberData(nameof(Joinings))]
    public void Arguments_are_joined_with_a_separator_only_after_text(object?[] arguments, string expected)
    {
        Kestrix.Log(arguments);
        Kestrix.LogError(arguments);

        Assert.Equal([(LogLevel.Info, expected), (LogLevel.Error, expected)], _log.Lines);
    }

    [Fact]
    public void Log_without_arguments_writes_one_empty_information_line()
    {
        Kestrix.Log();

        Assert.Equal([(LogLevel.Info, "")], _log.Lines);
    }

    /// <summary>
    /// A null or empty format falls back to the arguments themselves, and doubled braces come out
    /// as single ones.
    /// </summary>
    [Theory]
    [InlineData(null, "5")]
    [InlineData("", "5")]
    [InlineData("gold {0}", "gold 5")]
    [InlineData("{{literal}} {0}", "{literal} 5")]
    public void A_format_applies_to_the_arguments(string? format, string expected)
    {
        Kestrix.LogFormat(format, 5);
        Kestrix.LogErrorFormat(format, 5);

        Assert.Equal([(LogLevel.Info, expected), (LogLevel.Error, expected)], _log.Lines);
    }

    [Fact]
    public void A_format_that_does_not_fit_its_arguments_throws_and_writes_nothing()
    {
        // "{1}" asks for a second argument that is not there. The failure must come before
        // anything reaches the log.
        Assert.Throws<FormatException>(() => Kestrix.LogFormat("{1}", 5));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Lines_go_to_the_log_of_the_host_current_where_they_are_written()
    {
        var other = new HeadlessHost();
        using var otherLog = new LogCapture(other);
        other.CreateObject("Logger").AddComponent(new LogsOnUpdate("from the other host's frame"));

        // The component writes from inside the other host's frame, so its line belongs to that
        // host. Once the step returns, this test's own host is current again.
        other.Step();
        Kestrix.Log("from this test");

        Assert.Equal([(LogLevel.Info, "from the other host's frame")], otherLog.Lines);
        Assert.Equal([(LogLevel.Info, "from this test")], _log.Lines);
    }

    [Fact]
    public async Task Lines_written_where_no_host_is_current_go_to_standard_error()
    {
        // Standard error is the process's, and tests run side by side: the lines are marked and looked
        // for among whatever else is written meanwhile.
        var mark = Guid.NewGuid().ToString("N");
        var previousError = Console.Error;
        var error = new StringWriter();
        Console.SetError(error);
        try
        {
            Task hostless;
            // Execution context normally flows into Task.Run and would bring the current host
            // along. Suppressing it gives the task a context without one, which the assertion
            // inside confirms.
            using (ExecutionContext.SuppressFlow())
            {
                hostless = Task.Run(() =>
                {
                    Assert.Null(EngineHost.Current);
                    Kestrix.Log(mark, 1);
                    Kestrix.LogError(mark);
                });
            }
            // Awaited outside the using block, because suppressed flow must be undone on the
            // thread that suppressed it and an await may resume on another.
            await hostless;
        }
        finally
        {
            // Console.Error is shared by the process, so it is put back even when an assertion in
            // the task fails.
            Console.SetError(previousError);
        }

        var written = error.ToString().Split(Environment.NewLine);
        // Filtering by the mark drops foreign lines but keeps order. Errors carry an "error: "
        // prefix here, while information lines have none.
        Assert.Equal([$"{mark}, 1", $"error: {mark}"], written.Where(l => l.Contains(mark, StringComparison.Ordinal)));
        Assert.Empty(_log.Lines);
    }

    private sealed class LogsOnUpdate(string line) : Grimhaven.Engine.Core.Behaviour
    {
        protected override void Update() => Kestrix.Log(line);
    }

    public void Dispose() => _log.Dispose();
}
