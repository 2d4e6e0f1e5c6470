using Grimhaven.Engine.Diagnostics;
using Kestrune.DebugUtils;

namespace Grimhaven.Game.Tests.Support;

/// <summary>Records the error lines written through the log until disposed.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly EngineLog? _previous;

    public LogCapture()
    {
        var log = new EngineLog();
        log.AddSink((level, text) =>
        {
            if (level == LogLevel.Error) lock (_errors) _errors.Add(text);
        });
        _previous = Kestrix.Bind(log);
    }

    public IReadOnlyList<string> Errors
    {
        get { lock (_errors) return [.. _errors]; }
    }

    public void Dispose() => Kestrix.Bind(_previous);
}
