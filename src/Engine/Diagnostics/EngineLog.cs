namespace Grimhaven.Engine.Diagnostics;

/// <summary>
/// The host's log: every line goes to the subscribed sinks (console, log file, in-game console, tests).
/// Thread-safe: a line written on a worker thread reaches the sinks on that thread.
/// </summary>
public sealed class EngineLog
{
    private readonly object _gate = new();
    private Action<LogLevel, string>[] _sinks = [];

    /// <summary>Adds a sink that receives every later line.</summary>
    public void AddSink(Action<LogLevel, string> sink)
    {
        lock (_gate) _sinks = [.. _sinks, sink];
    }

    public void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (_gate) _sinks = Array.FindAll(_sinks, s => s != sink);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception raised by <paramref name="source"/> without rethrowing it.</summary>
    public void Exception(Exception exception, string source) =>
        Write(LogLevel.Error, $"{source}: {exception}");

    public void Write(LogLevel level, string message)
    {
        var sinks = Volatile.Read(ref _sinks);
        foreach (var sink in sinks)
        {
            try { sink(level, message); }
            catch { /* a broken sink must not take the game down with it */ }
        }
    }
}
