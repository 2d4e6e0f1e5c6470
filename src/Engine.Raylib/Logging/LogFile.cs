using System.Globalization;
using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.Raylib.Logging;

/// <summary>
/// One log file per start, named by the start time, in a folder that keeps only the newest few.
/// Lines are flushed as they are written so a crash loses nothing.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const string Prefix = "grimhaven-";
    private const string Extension = ".log";

    private readonly object _gate = new();
    private readonly StreamWriter _writer;
    private bool _disposed;

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        _writer = writer;
    }

    /// <summary>Full path of the file being written.</summary>
    public string Path { get; }

    /// <summary>$XDG_STATE_HOME/Grimhaven/logs, else ~/.local/state/Grimhaven/logs.</summary>
    public static string DefaultDirectory()
    {
        var state = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
        if (string.IsNullOrWhiteSpace(state) || !System.IO.Path.IsPathRooted(state))
            state = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        return System.IO.Path.Combine(state, "Grimhaven", "logs");
    }

    /// <summary>
    /// Creates grimhaven-&lt;yyyyMMdd-HHmmss&gt;.log in <paramref name="directory"/> (with a suffix when
    /// another start took that second) and deletes all but the newest <paramref name="keep"/> files.
    /// </summary>
    public static LogFile Create(string directory, DateTime startTime, int keep = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(keep, 1);
        Directory.CreateDirectory(directory);
        var stamp = startTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var attempt = 0; ; attempt++)
        {
            var name = attempt == 0 ? $"{Prefix}{stamp}{Extension}" : $"{Prefix}{stamp}-{attempt}{Extension}";
            var path = System.IO.Path.Combine(directory, name);
            FileStream stream;
            try
            {
                stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            }
            catch (IOException) when (File.Exists(path) && attempt < 100)
            {
                continue;
            }
            var file = new LogFile(path, new StreamWriter(stream) { AutoFlush = true });
            Prune(directory, keep, path);
            return file;
        }
    }

    /// <summary>A sink for <see cref="EngineLog.AddSink"/>.</summary>
    public void Write(LogLevel level, string message)
    {
        var line = FormatLine(DateTime.Now, level, message);
        lock (_gate)
        {
            if (_disposed) return;
            _writer.WriteLine(line);
        }
    }

    public static string FormatLine(DateTime time, LogLevel level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} {(level == LogLevel.Error ? "ERROR" : "INFO ")} {message}");

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _writer.Dispose();
        }
    }

    private static void Prune(string directory, int keep, string current)
    {
        // The stamp in the name sorts by start time, so the oldest files come first. The file just
        // opened stays even when a clock set back makes it look oldest.
        var files = Array.FindAll(Directory.GetFiles(directory, Prefix + "*" + Extension), f => f != current);
        Array.Sort(files, StringComparer.Ordinal);
        for (var i = 0; i < files.Length - (keep - 1); i++)
        {
            try { File.Delete(files[i]); }
            catch (IOException) { /* another start may hold it open; it goes next time */ }
            catch (UnauthorizedAccessException) { }
        }
    }
}
