namespace Grimhaven.Engine.Raylib;

/// <summary>How the desktop host opens its window and when it stops.</summary>
public sealed record DesktopHostOptions
{
    public string Title { get; init; } = "Grimhaven";

    /// <summary>Initial window size in pixels.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Frames to run before closing by itself; 0 runs until the window is closed.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Where to write the last frame as a PNG before closing (relative to the working directory); null writes nothing.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Folder of the per-start log files; null uses <see cref="Logging.LogFile.DefaultDirectory"/>.</summary>
    public string? LogDirectory { get; init; }

    /// <summary>Whether log lines are echoed to standard error.</summary>
    public bool EchoLogToStandardError { get; init; } = true;
}
