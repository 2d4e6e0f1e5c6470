using Duskward.Scenes;

namespace Grimhaven.Desktop;

/// <summary>What the command line asked for; no <see cref="Demo"/> starts the game itself, at <see cref="Run"/> when given.</summary>
internal sealed record LaunchOptions(int Frames, string? ScreenshotPath, string? Demo, bool ShowHelp, DirectRun? Run = null);
