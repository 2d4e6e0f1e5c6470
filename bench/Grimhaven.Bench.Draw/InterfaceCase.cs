using System.Globalization;
using Grimhaven.Desktop.Demos;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Raylib.Ui;
using Grimhaven.Engine.Scenes;

namespace Grimhaven.Bench.Draw;

/// <summary>
/// The widgets demo's interface in the bench's window: its frames run through the desktop host and the
/// interface backend's own count of commands, quads, draw calls and texture switches is read after each,
/// with the elements the layout placed (none while nothing moves).
/// </summary>
internal static class InterfaceCase
{
    /// <summary>More draw calls than this for one screen means elements no longer share the batch.</summary>
    public const int MaxDrawCalls = 8;

    private const string SceneName = "Bench.widgets";

    /// <summary>Opens the window through a desktop host showing the widgets demo; the sprite cases draw in the same window afterwards.</summary>
    public static DesktopHost Open(string logDirectory, int warmFrames, int measuredFrames) => new(new DesktopHostOptions
    {
        Title = "Grimhaven draw bench",
        LogDirectory = logDirectory,
        EchoLogToStandardError = false,
        MaxFrames = warmFrames + measuredFrames,
    });

    /// <summary>Runs the demo for the frames <see cref="Open"/> was given and prints one row; false when it takes more than a handful of draw calls.</summary>
    public static bool Run(DesktopHost desktop, int warmFrames, int measuredFrames)
    {
        var host = desktop.Host;
        host.Scenes.Register(new SceneDefinition(SceneName, (_, scene) => WidgetsDemo.Build(desktop, scene)));
        host.Scenes.LoadNow(SceneName);
        var renderer = RaylibUi.Attach(desktop).Renderer;
        var frames = 0;
        double milliseconds = 0;
        var stats = default(UiDrawStats);
        var laidOut = 0;
        host.AddStage(FrameStage.Draw, SystemOrder.FrameReaders, () =>
        {
            if (++frames <= warmFrames) return;
            stats = renderer.LastFrame;
            laidOut += host.Ui.ElementsLaidOut;
            milliseconds += stats.Milliseconds;
        });
        host.Application.TargetFrameRate = 1000;
        desktop.Run();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"widgets ui",14} {milliseconds / measuredFrames,9:0.000} {"",9} {stats.Quads,7} {stats.TextureSwitches,9} {"",12}   {stats.Commands} commands in {stats.DrawCalls} draw calls, {laidOut / (double)measuredFrames:0.#} elements laid out a frame"));
        return stats.DrawCalls <= MaxDrawCalls;
    }
}
