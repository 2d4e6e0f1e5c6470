namespace Grimhaven.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(int Frames, string? ScreenshotPath, string Demo, bool ShowHelp);
