using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform;

/// <summary>Each host keeps one default instance of a service client, as a service's own library does per process.</summary>
internal static class HostClients
{
    internal static T GetOrAdd<T>(EngineHost host, string id, Func<T> create) where T : Asset
    {
        if (host.Assets.TryGet<T>(id, out var client)) return client;
        var made = create();
        made.Id = id;
        return host.Assets.Add(made);
    }
}
