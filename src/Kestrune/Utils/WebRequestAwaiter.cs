using System.Runtime.CompilerServices;

namespace Kestrune.Utils;

/// <summary>Lets async code wait for a <see cref="WebRequest"/>; it has no result, so read the request afterwards.</summary>
public sealed class WebRequestAwaiter(WebRequest request) : INotifyCompletion
{
    private Action? _continuation;

    public bool IsCompleted => request.IsDone;

    /// <summary>Keeps <paramref name="continuation"/> and calls it, on the main thread, when the request completes.</summary>
    public void OnCompleted(Action continuation)
    {
        if (request.IsDone)
        {
            continuation();
            return;
        }
        _continuation = continuation;
        request.Completed += Resume;
    }

    public void GetResult() { }

    private void Resume(WebRequest _) => _continuation?.Invoke();
}
