using System.Globalization;
using System.Text;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;

namespace Kestrune.DebugUtils;

/// <summary>
/// The one door every log line of the framework and the game goes through: information and error lines.
/// </summary>
/// <remarks>
/// Static because every layer logs through it, down to plain data classes (the save store, conversions)
/// that never see a host. Lines go to the <see cref="EngineLog"/> of <see cref="EngineHost.Current"/>,
/// and to standard error where no host is current. Holds no state, so any thread may log.
/// </remarks>
public static partial class Kestrix
{
    /// <summary>
    /// Information line: the texts of <paramref name="os"/>, each after ", " unless the text so far is empty
    /// (an absent argument is the empty text). Braces print as they are.
    /// </summary>
    public static void Log(params object?[]? os) => Write(LogLevel.Info, Join(os));

    /// <summary>Error line: the texts of <paramref name="os"/> joined as by <see cref="Log"/>.</summary>
    public static void LogError(params object?[]? os) => Write(LogLevel.Error, Join(os));

    /// <summary>Information line made by composite formatting; a null or empty format means "{0}".</summary>
    /// <exception cref="FormatException">The format does not fit its arguments.</exception>
    public static void LogFormat(string? format, params object?[]? os) => Write(LogLevel.Info, Format(format, os));

    /// <summary>Error line made by composite formatting; a null or empty format means "{0}".</summary>
    /// <exception cref="FormatException">The format does not fit its arguments.</exception>
    public static void LogErrorFormat(string? format, params object?[]? os) => Write(LogLevel.Error, Format(format, os));

    /// <summary><paramref name="format"/>, or "{0}" when it is null or empty.</summary>
    public static string ValidateFormat(string? format) => string.IsNullOrEmpty(format) ? "{0}" : format;

    /// <summary>A caller prefix for log lines; always empty.</summary>
    public static string GetMethod(bool e = false)
    {
        _ = e; // the flag chose an error prefix once; lines carry no caller now
        return string.Empty;
    }

    // A null array is one absent argument.
    private static string Join(object?[]? os)
    {
        if (os is null || os.Length == 0) return string.Empty;
        if (os.Length == 1) return os[0]?.ToString() ?? string.Empty;
        var text = new StringBuilder();
        foreach (var o in os)
        {
            if (text.Length > 0) text.Append(", ");
            text.Append(o?.ToString());
        }
        return text.ToString();
    }

    private static string Format(string? format, object?[]? os) =>
        string.Format(CultureInfo.CurrentCulture, ValidateFormat(format), os ?? [null]);

    private static void Write(LogLevel level, string line)
    {
        if (EngineHost.Current is { } host)
        {
            host.Log.Write(level, line);
            return;
        }
        Console.Error.WriteLine(level == LogLevel.Error ? "error: " + line : line);
    }
}
