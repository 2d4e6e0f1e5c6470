namespace Grimhaven.Desktop;

/// <summary>What the command line asked for; no <see cref="Demo"/> starts the game itself.</summary>
internal sealed record LaunchOptions(int Frames, string? ScreenshotPath, string? Demo, bool ShowHelp);
