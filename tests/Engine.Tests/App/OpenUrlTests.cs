/*
 * Checks which links Application.OpenUrl passes to the desktop and which it refuses. The
 * constructor replaces the process launcher with Record, so no program is run, and adds a log sink
 * that keeps only Error lines. The tests then compare the returned bool with what landed in
 * _started and _errors. xUnit creates a new instance for each case, so both lists start empty.
 */
using System.Diagnostics;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.Tests.App;

public class OpenUrlTests
{
    private readonly List<string> _errors = [];
    private readonly List<ProcessStartInfo> _started = [];
    private readonly Application _app;

    public OpenUrlTests()
    {
        var log = new EngineLog();
        log.AddSink((level, line) =>
        {
            if (level == LogLevel.Error) _errors.Add(line);
        });
        _app = new Application(log, _ => null) { StartProcess = Record };
    }

    /// <summary>
    /// The rows mix foreign schemes, links without a scheme or host, and https links holding a
    /// space, a line break or an invisible character, so an allowed scheme alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/x")]
    [InlineData("intent://scan/#Intent;scheme=zxing;end")]
    [InlineData("")]
    [InlineData("example.com")]
    [InlineData("https://")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\n--help")]
    [InlineData("-https://example.com")]
    [InlineData("https://example.com/\u202Egnp.exe")]
    [InlineData("https://example.com/\u200B")]
    public void Anything_but_a_market_or_web_link_is_refused_with_a_log_line(string url)
    {
        Assert.False(_app.OpenUrl(url));
        Assert.Empty(_started);
        Assert.Single(_errors);
        Assert.Contains("Refused", _errors[0]);
    }

    [Theory]
    [InlineData(DesktopKind.Linux, "xdg-open", new string[0])]
    [InlineData(DesktopKind.MacOS, "open", new string[0])]
    [InlineData(DesktopKind.Windows, "rundll32", new[] { "url.dll,FileProtocolHandler" })]
    public void An_allowed_link_goes_to_the_desktops_opener_as_one_argument_without_a_shell(DesktopKind desktop, string program, string[] fixedArguments)
    {
        _app.Desktop = desktop;
        // A shell would act on the ampersand, the $(...) and the semicolon, so finding this text
        // unchanged as the last ArgumentList entry proves it travelled as one argument.
        const string Link = "https://example.com/page?a=1&b=$(reboot);x";

        Assert.True(_app.OpenUrl(Link));
        Assert.True(_app.OpenUrl("market://details?id=com.grimhaven.game"));

        var start = _started[0];
        Assert.Equal(program, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([.. fixedArguments, Link], start.ArgumentList);
        Assert.Empty(start.Arguments);
        Assert.Empty(_errors);
    }

    [Fact]
    public void An_opener_that_cannot_start_is_reported_as_a_failure()
    {
        _app.Desktop = DesktopKind.Linux;
        _app.StartProcess = _ => throw new System.ComponentModel.Win32Exception("no such program");

        Assert.False(_app.OpenUrl("http://example.com"));
        Assert.Contains("no such program", Assert.Single(_errors));

        _app.Desktop = DesktopKind.Other;
        Assert.False(_app.OpenUrl("http://example.com"));
        // The list is not cleared between the two attempts, so the second failure brings the count
        // to two.
        Assert.Equal(2, _errors.Count);
    }

    private bool Record(ProcessStartInfo start)
    {
        _started.Add(start);
        return true;
    }
}
