namespace Kestrune.Utils;

public static class WebRequestExtensions
{
    /// <summary>Makes a request awaitable: <c>await request;</c> resumes when it is done.</summary>
    public static WebRequestAwaiter GetAwaiter(this WebRequest request) => new(request);
}
