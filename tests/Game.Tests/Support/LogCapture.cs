/*
 * Binds a fresh EngineLog whose sink adds each line to one list and errors to a second as well;
 * disposal binds back the log that Bind returned at construction, so nested captures have to be
 * disposed in reverse order.
 */
using Grimhaven.Engine.Diagnostics;
using Kestrune.DebugUtils;

namespace Grimhaven.Game.Tests.Support;

/// <summary>Records the lines written through the log until disposed.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly List<string> _lines = [];
    private readonly EngineLog? _previous;

    public LogCapture()
    {
        var log = new EngineLog();
        log.AddSink((level, text) =>
        {
            // Each list has its own lock and the readers return copies, so a test can enumerate
            // while lines still arrive.
            lock (_lines) _lines.Add(text);
            if (level == LogLevel.Error) lock (_errors) _errors.Add(text);
        });
        _previous = Kestrix.Bind(log);
    }

    public IReadOnlyList<string> Errors
    {
        get { lock (_errors) return [.. _errors]; }
    }

    /// <summary>Every line, information and error, in order.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return [.. _lines]; }
    }

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    public void Dispose() => Kestrix.Bind(_previous);
}
