/*
 * Checks web requests against a stub handler that answers from memory. Each test starts a request
 * and then steps the host until it is done, since completion is delivered through the host's
 * frames.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.Utils;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Grimhaven.Kestrune.Tests.Utils;

public sealed class WebRequestTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void A_download_finishes_on_the_main_thread_with_its_body_and_raises_completed_once()
    {
        var handler = new StubHttpHandler(HttpStatusCode.OK, [1, 2, 3]);
        var completedOn = new List<int>();

        var request = WebRequest.Get(_host, "https://images.example/seed/1/2/3", handler.Client());
        // Attaching after Get is early enough, because no frame has been stepped yet and
        // completion arrives during a step.
        request.Completed += _ => completedOn.Add(Environment.CurrentManagedThreadId);
        StubHttpHandler.StepUntil(_host, () => request.IsDone);
        // Extra frames, so that a second completion would show up in the list, which must hold
        // exactly one entry with this thread's id.
        _host.Step(2);

        Assert.True(request.Succeeded);
        Assert.Equal([1, 2, 3], request.Data);
        Assert.Null(request.Error);
        Assert.Equal([Environment.CurrentManagedThreadId], completedOn);
    }

    [Theory]
    [InlineData("http://images.example/seed/1/2/3", HttpStatusCode.OK)]
    [InlineData("file:///etc/passwd", HttpStatusCode.OK)]
    [InlineData("not an address", HttpStatusCode.OK)]
    [InlineData("https://images.example/missing", HttpStatusCode.NotFound)]
    public void A_refused_address_or_an_error_status_ends_the_request_with_an_error_and_no_body(string url, HttpStatusCode status)
    {
        var handler = new StubHttpHandler(status, [9]);

        var request = WebRequest.Get(_host, url, handler.Client());
        StubHttpHandler.StepUntil(_host, () => request.IsDone);

        Assert.False(request.Succeeded);
        Assert.Null(request.Data);
        Assert.False(string.IsNullOrEmpty(request.Error));
        // In these cases OK marks an address refused before sending, so the stub must have seen no
        // request. NotFound does reach the stub, and its body is still withheld.
        if (status == HttpStatusCode.OK) Assert.Empty(handler.Requested);
    }

    [Fact]
    public async Task Awaiting_a_request_resumes_once_it_is_done()
    {
        var handler = new StubHttpHandler(HttpStatusCode.OK, [7]);
        var request = WebRequest.Get(_host, "https://images.example/a", handler.Client());
        var resumed = false;

        async Task Wait()
        {
            await request;
            resumed = request.IsDone;
        }

        var waiting = Wait();
        StubHttpHandler.StepUntil(_host, () => waiting.IsCompleted);
        // A failed task also counts as completed, so awaiting it here brings out any exception
        // from Wait.
        await waiting;

        Assert.True(resumed);
    }
}
