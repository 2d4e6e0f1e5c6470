/*
 * Collects lines written through Kestrix during a test. Creating one binds a fresh log and keeps
 * the one bound before; disposing binds that one again, so nested captures must be disposed in
 * reverse order.
 */
using Grimhaven.Engine.Diagnostics;
using Kestrune.DebugUtils;

namespace Grimhaven.Kestrune.Tests.DebugUtils;

/// <summary>Binds <see cref="Kestrix"/> to a fresh engine log and records its lines until disposed.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _lines = [];
    private readonly EngineLog? _previous;

    public LogCapture()
    {
        var log = new EngineLog();
        // The sink and the readers share one lock, since lines may arrive from other threads.
        log.AddSink((level, text) => { lock (_lines) _lines.Add((level, text)); });
        _previous = Kestrix.Bind(log);
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        // Returns a copy, so a caller can enumerate it while new lines are being added.
        get { lock (_lines) return [.. _lines]; }
    }

    public IReadOnlyList<string> Errors => [.. Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text)];

    public IReadOnlyList<string> Infos => [.. Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Text)];

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    public void Dispose() => Kestrix.Bind(_previous);
}
