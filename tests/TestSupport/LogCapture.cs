using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.TestSupport;

/// <summary>Records the lines of a host's log (the engine's and, through the facade, the framework's) until disposed.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _lines = [];
    private readonly EngineLog _log;

    /// <summary>Records the log of <paramref name="host"/>.</summary>
    public LogCapture(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _log = host.Log;
        _log.AddSink(Record);
    }

    /// <summary>Records the log of the current host, the one the framework's log facade writes to here.</summary>
    /// <exception cref="InvalidOperationException">No host is current: build the test's host first.</exception>
    public LogCapture()
        : this(EngineHost.Current ?? throw new InvalidOperationException("No current host: build the test's host before its log capture."))
    {
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        get { lock (_lines) return [.. _lines]; }
    }

    /// <summary>The text of every line, information and error, in order.</summary>
    public IReadOnlyList<string> Texts
    {
        get { lock (_lines) return [.. _lines.Select(l => l.Text)]; }
    }

    public IReadOnlyList<string> Errors => Of(LogLevel.Error);

    public IReadOnlyList<string> Infos => Of(LogLevel.Info);

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    public void Dispose() => _log.RemoveSink(Record);

    private void Record(LogLevel level, string text)
    {
        lock (_lines) _lines.Add((level, text));
    }

    private string[] Of(LogLevel level)
    {
        lock (_lines) return [.. _lines.Where(l => l.Level == level).Select(l => l.Text)];
    }
}
