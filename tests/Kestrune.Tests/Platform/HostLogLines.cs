/*
 * Collects what a host logs from construction onwards and hands it out by level as copies.
 */
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Kestrune.Tests.Platform;

/// <summary>The lines the service clients write to a host's own log.</summary>
internal sealed class HostLogLines
{
    private readonly List<(LogLevel Level, string Text)> _lines = [];

    /// <summary>
    /// The sink and the readers share one lock, so a line logged on another thread cannot change
    /// the list mid-read.
    /// </summary>
    public HostLogLines(EngineHost host) => host.Log.AddSink((level, text) => { lock (_lines) _lines.Add((level, text)); });

    public IReadOnlyList<string> Errors => Of(LogLevel.Error);

    public IReadOnlyList<string> Infos => Of(LogLevel.Info);

    private string[] Of(LogLevel level)
    {
        lock (_lines) return [.. _lines.Where(l => l.Level == level).Select(l => l.Text)];
    }
}
