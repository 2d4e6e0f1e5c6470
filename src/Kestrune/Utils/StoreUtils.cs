using Grimhaven.Engine.Hosting;

namespace Kestrune.Utils;

public static class StoreUtils
{
    /// <summary>
    /// Opens this application's store page: "market://details?id=" followed by the application's identifier.
    /// True when the link was handed to the desktop; a refused or failed link is logged by the application.
    /// </summary>
    public static bool OpenStore(EngineHost host) =>
        host.Application.OpenUrl("market://details?id=" + host.Application.Identifier);
}
