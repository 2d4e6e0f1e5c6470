using System.Net;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Kestrune.Tests.Utils;

/// <summary>Answers every request with a fixed status and body, and records what was asked for; never touches the network.</summary>
public sealed class StubHttpHandler(HttpStatusCode status, byte[] body) : HttpMessageHandler
{
    private readonly List<Uri> _requested = [];

    public IReadOnlyList<Uri> Requested
    {
        get { lock (_requested) return [.. _requested]; }
    }

    public HttpClient Client() => new(this, disposeHandler: false);

    /// <summary>Steps <paramref name="host"/> until <paramref name="done"/> holds; the download finishes on another thread.</summary>
    public static void StepUntil(HeadlessHost host, Func<bool> done)
    {
        for (var i = 0; i < 10_000 && !done(); i++)
        {
            host.Step();
            Thread.Yield();
        }
        Assert.True(done(), "the download never finished");
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (_requested) _requested.Add(request.RequestUri!);
        return Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });
    }
}
