using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;
using Kestrune.DebugUtils;

namespace Duskward.Scenes;

/// <summary>The one place the boot binds the process-wide log and save store to the host.</summary>
public static class GameBoot
{
    public static void BindLogAndSaves(EngineHost host)
    {
        Kestrix.Bind(host.Log);
        GameData.UseFolder(host.Application.DataFolder);
    }
}
