/*
 * Checks that opening the store page builds a link from the application identifier and refuses
 * identifiers that would break it. The constructor replaces the host's process launcher with one
 * that records the start request and reports success, so no program is launched and the tests read
 * the recorded list.
 */
using System.Diagnostics;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Hosting;
using Kestrune.Utils;

namespace Grimhaven.Kestrune.Tests.Utils;

public sealed class StoreUtilsTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<ProcessStartInfo> _started = [];

    public StoreUtilsTests()
    {
        _host.Application.Desktop = DesktopKind.Linux;
        _host.Application.StartProcess = start =>
        {
            _started.Add(start);
            return true;
        };
    }

    [Fact]
    public void The_store_page_is_the_market_link_of_the_application_identifier()
    {
        _host.Application.Identifier = "com.example.runner";

        Assert.True(StoreUtils.OpenStore(_host));

        var start = Assert.Single(_started);
        // Only the last argument is compared, so whatever comes before the link is left open.
        Assert.Equal("market://details?id=com.example.runner", start.ArgumentList[^1]);
        Assert.False(start.UseShellExecute);
    }

    [Theory]
    [InlineData("com.example runner")]
    [InlineData("com.example\nrunner")]
    public void An_identifier_that_would_make_a_malformed_link_is_refused_and_logged(string identifier)
    {
        // Must be created before the call, so that it is listening when the refusal is logged.
        var log = new LogCapture(_host);
        _host.Application.Identifier = identifier;

        Assert.False(StoreUtils.OpenStore(_host));

        Assert.Empty(_started);
        Assert.Contains(log.Errors, e => e.Contains("Refused"));
    }
}
