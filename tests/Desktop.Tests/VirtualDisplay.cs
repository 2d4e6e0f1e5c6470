using System.Diagnostics;

namespace Grimhaven.Desktop.Tests;

/// <summary>
/// The X display a window test draws on: the session's own when DISPLAY is set, else an Xvfb
/// server started for the test (Xvfb picks a free display number itself) and stopped after it.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    private VirtualDisplay(string? display, Process? server)
    {
        Display = display;
        _server = server;
    }

    /// <summary>The DISPLAY value to give the game, or null where windows need no X server.</summary>
    public string? Display { get; }

    /// <summary>True when this test started the X server (so its screen is the default 1280x720).</summary>
    public bool IsOwnServer => _server is not null;

    /// <summary>The environment of a game drawn on this display, keeping its state and data in "state" and "data" under <paramref name="workDirectory"/>.</summary>
    public Dictionary<string, string> GameEnvironment(string workDirectory)
    {
        var environment = new Dictionary<string, string>
        {
            ["XDG_STATE_HOME"] = Path.Combine(workDirectory, "state"),
            ["GRIMHAVEN_DATA_DIR"] = Path.Combine(workDirectory, "data"),
        };
        if (Display is { } name) environment["DISPLAY"] = name;
        if (IsOwnServer) environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        return environment;
    }

    /// <summary>Why no window test can run here, or null when one can.</summary>
    public static string? UnavailableReason()
    {
        if (!OperatingSystem.IsLinux() || HasSessionDisplay()) return null;
        return FindXvfb() is null ? "No X display: DISPLAY is unset and Xvfb is not installed (.ci/run installs it)." : null;
    }

    public static VirtualDisplay Open()
    {
        if (!OperatingSystem.IsLinux()) return new VirtualDisplay(null, null);
        if (HasSessionDisplay()) return new VirtualDisplay(Environment.GetEnvironmentVariable("DISPLAY"), null);
        var xvfb = FindXvfb() ?? throw new InvalidOperationException("Xvfb is not installed.");
        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // With -displayfd Xvfb writes its display number once it accepts connections.
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(line.Result, out var number))
        {
            Stop(server);
            throw new InvalidOperationException("Xvfb did not report a display within 20 seconds.");
        }
        return new VirtualDisplay($":{number}", server);
    }

    public void Dispose()
    {
        if (_server is not null) Stop(_server);
    }

    private static void Stop(Process server)
    {
        try
        {
            if (!server.HasExited) server.Kill(entireProcessTree: true);
            server.WaitForExit(5000);
        }
        finally
        {
            server.Dispose();
        }
    }

    private static bool HasSessionDisplay() => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static string? FindXvfb()
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var directory in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(directory, "Xvfb");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
