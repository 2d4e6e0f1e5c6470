using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.Threading;

namespace Kestrune.Utils;

/// <summary>
/// A download of one https: address. It runs off the main thread and finishes on it: <see cref="IsDone"/>,
/// the result and <see cref="Completed"/> change only there. Routines may yield it; async code may await it.
/// A failure (refused address, no network, an error status, a timeout) ends it with <see cref="Error"/> set.
/// </summary>
public sealed class WebRequest : IAsyncOperation
{
    private const int MaxDownloadBytes = 16 * 1024 * 1024;

    private static readonly HttpClient SharedClient = new()
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = MaxDownloadBytes,
    };

    private WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The body received; null until done, and on failure.</summary>
    public byte[]? Data { get; private set; }

    /// <summary>Why the request failed; null while running and on success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Raised once, on the main thread, when the request is done. Check <see cref="IsDone"/> before subscribing late.</summary>
    public event Action<WebRequest>? Completed;

    /// <summary>Starts downloading <paramref name="url"/> through <paramref name="client"/> (a shared client with a 15 s limit by default).</summary>
    public static WebRequest Get(EngineHost host, string url, HttpClient? client = null)
    {
        var request = new WebRequest(url);
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps)
            _ = request.Download(uri, client ?? SharedClient, host.MainThread);
        else
            host.MainThread.Post(() => request.Finish(null, "only https: addresses are requested"));
        return request;
    }

    private async Task Download(Uri uri, HttpClient client, MainThreadQueue mainThread)
    {
        byte[]? data = null;
        string? error = null;
        try
        {
            data = await client.GetByteArrayAsync(uri).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            // Every failure of a download ends the request; none may escape onto a worker thread.
            error = e.Message;
        }
        mainThread.Post(() => Finish(data, error));
    }

    private void Finish(byte[]? data, string? error)
    {
        Data = data;
        Error = error;
        IsDone = true;
        Completed?.Invoke(this);
        Completed = null;
    }
}
