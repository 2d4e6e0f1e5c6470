using System.Diagnostics;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib.Logging;
using Grimhaven.Engine.Raylib.Text;
using Grimhaven.Engine.Raylib.Ui;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib;

/// <summary>
/// Runs an <see cref="EngineHost"/> in a native window: each loop iteration measures the real frame
/// time and runs one engine frame between BeginDrawing and EndDrawing, so Draw-stage callbacks draw
/// into the window. Turns focus loss and minimising into pause, the close button into quit, and
/// writes a log file per start. One per process: raylib has a single window.
/// </summary>
public sealed partial class DesktopHost : IDisposable
{
    private static readonly Raylib_cs.Color ClearColor = new(10, 11, 14, 255);

    private readonly DesktopHostOptions _options;
    private readonly LogFile? _logFile;
    private bool _disposed;

    /// <summary>Creates the engine host, its log file and the window. Throws when no window can be opened.</summary>
    public DesktopHost(DesktopHostOptions? options = null)
    {
        _options = options ?? new DesktopHostOptions();
        ArgumentOutOfRangeException.ThrowIfNegative(_options.MaxFrames);
        Host = new EngineHost();
        if (_options.EchoLogToStandardError) Host.Log.AddSink(WriteToStandardError);
        _logFile = OpenLogFile(_options.LogDirectory ?? LogFile.DefaultDirectory(), Host.Log);
        if (_logFile is not null) Host.Log.AddSink(_logFile.Write);
        Host.Log.Info($"Grimhaven starting (.NET {Environment.Version}, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}).");

        RaylibTraceLog.Attach(Host.Log);
        // Synthesis runs on worker threads while the window opens and the fonts bake.
        Sounds = GameSounds.CreateInBackground();
        try
        {
            OpenWindow();
            Fonts = Fonts.Load(ContentPaths.Directory, Host.Log);
            Host.Input.Source = new Input.RaylibInputSource();
        }
        catch (Exception e)
        {
            Host.Log.Error(e.Message);
            CloseWindowAndLog();
            throw;
        }
    }

    /// <summary>The engine this window runs.</summary>
    public EngineHost Host { get; }

    /// <summary>The game's typeface, ready once the window is open.</summary>
    public Fonts Fonts { get; } = null!;

    /// <summary>The game's synthesized sounds, made on worker threads from the start; a scene that needs them waits for the rest.</summary>
    public Task<IReadOnlyList<AudioClip>> Sounds { get; }

    /// <summary>The interface drawn in this window, once <see cref="RaylibUi.Attach"/> made it.</summary>
    public RaylibUi? Ui { get; internal set; }

    /// <summary>The log file of this start, or null when it could not be created.</summary>
    public string? LogFilePath => _logFile?.Path;

    /// <summary>Current drawable width of the window in pixels.</summary>
    public int Width => GetScreenWidth();

    /// <summary>Current drawable height of the window in pixels.</summary>
    public int Height => GetScreenHeight();

    /// <summary>Frames run so far by <see cref="Run"/>.</summary>
    public int FramesRun { get; private set; }

    /// <summary>
    /// Runs frames until the window is closed, the game asks to quit, or the frame limit is reached.
    /// Writes the screenshot, raises quit, and returns the process exit code (0, or 1 when the
    /// screenshot could not be written).
    /// </summary>
    public int Run()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var exitCode = 0;
        var last = Stopwatch.GetTimestamp();
        var first = true;
        while (true)
        {
            HandleWindowKeys();
            UpdatePause();
            ApplyFrameRateIfChanged();

            var now = Stopwatch.GetTimestamp();
            var delta = first ? 1.0 / Math.Max(1, _appliedFrameRate) : Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
            first = false;

            BeginDrawing();
            ClearBackground(ClearColor);
            Host.RunFrame(delta);
            FramesRun++;
            var isLast = WindowShouldClose() || Host.Application.QuitRequested
                || (_options.MaxFrames > 0 && FramesRun >= _options.MaxFrames);
            if (isLast && _options.ScreenshotPath is { } path && !TryWriteScreenshot(path)) exitCode = 1;
            EndDrawing();
            if (isLast) break;
        }
        Host.Log.Info($"Closing after {FramesRun} frames.");
        Host.Application.RaiseQuit();
        return exitCode;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Host.Jobs.Dispose();
        Ui?.Renderer.Dispose();
        Fonts?.Dispose();
        CloseWindowAndLog();
    }

    private bool TryWriteScreenshot(string path)
    {
        try
        {
            Screenshot.CaptureCurrentFrame(path);
            Host.Log.Info($"Screenshot written to {Path.GetFullPath(path)}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Host.Log.Error($"Screenshot could not be written to {path}: {e.Message}");
            return false;
        }
    }

    private void CloseWindowAndLog()
    {
        if (IsWindowReady()) CloseWindow();
        RaylibTraceLog.Detach(Host.Log);
        _logFile?.Dispose();
    }

    private static LogFile? OpenLogFile(string directory, EngineLog log)
    {
        try
        {
            return LogFile.Create(directory, DateTime.Now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"No log file: {directory} is not writable ({e.Message}).");
            return null;
        }
    }

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine(level == LogLevel.Error ? $"[error] {message}" : $"[info] {message}");
}
