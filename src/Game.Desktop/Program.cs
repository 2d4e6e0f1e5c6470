using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Desktop.Demos;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Raylib.Rendering;
using Grimhaven.Engine.Raylib.Ui;
using Grimhaven.Engine.Scenes;

namespace Grimhaven.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            Console.WriteLine("demos: " + string.Join(", ", DemoCatalog.Names));
            return 0;
        }

        // The one host built here becomes current for the rest of Main: from then on the framework's log
        // lines reach its log file and its save store loads from the host's data folder.
        DesktopHost desktop;
        try
        {
            desktop = new DesktopHost(new DesktopHostOptions { MaxFrames = options.Frames, ScreenshotPath = options.ScreenshotPath });
        }
        catch (InvalidOperationException)
        {
            return 1; // the host has logged why
        }

        WorldRenderer? world = null;
        using (desktop)
        {
            try
            {
                if (options.Demo is { } demo)
                {
                    RegisterDemos(desktop);
                    desktop.Host.Scenes.LoadNow(DemoCatalog.Find(demo)!.SceneName);
                }
                else
                {
                    // The run's world first, so the interface draws over it.
                    world = new WorldRenderer(desktop.Host, desktop.Fonts);
                    var ui = RaylibUi.Attach(desktop);
                    GameScenes.Register(desktop.Host, new UiKit(ui.BoldFont), sounds: desktop.Sounds).DirectRun = options.Run;
                    desktop.Host.Scenes.LoadNow(GameScenes.Boot);
                }
                return desktop.Run();
            }
            catch (Exception e)
            {
                desktop.Host.Log.Exception(e, "Game");
                return 1;
            }
            finally
            {
                world?.Dispose();
            }
        }
    }

    private static void RegisterDemos(DesktopHost desktop)
    {
        foreach (var demo in DemoCatalog.All)
        {
            var entry = demo;
            desktop.Host.Scenes.Register(new SceneDefinition(entry.SceneName, (_, scene) => entry.Build(desktop, scene)));
        }
    }
}
