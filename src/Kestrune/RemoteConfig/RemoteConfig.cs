using Grimhaven.Platform.RemoteConfig;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Events;
using Kestrune.Hosting;

namespace Kestrune.RemoteConfig;

/// <summary>
/// Brings the entries of <see cref="Configs"/> up to date with the remote configuration: pushes their
/// defaults, fetches, activates what was fetched, then refreshes every entry and raises
/// <see cref="RemoteConfigFetchedEvent"/>. The channel is raised once per fetch however it ends, since the
/// boot waits for it. Every step continues on the main thread.
/// </summary>
public class RemoteConfig : BaseMono
{
    /// <summary>Raised after every entry was refreshed, whether the fetch succeeded or not.</summary>
    public Event? RemoteConfigFetchedEvent { get; set; }

    public Config[] Configs { get; set; } = [];

    /// <summary>Starts the fetch chain and returns at once; the scene wires it to its start-up.</summary>
    public void Fetch()
    {
        var client = RemoteConfigClient.GetDefault(Host, FrameworkState.Of(Host).SaveFolder);
        var configs = Configs;
        var fetched = RemoteConfigFetchedEvent;
        client.SetDefaults(DefaultsOf(configs)).ContinueOnMainThread(_ =>
            client.Fetch().ContinueOnMainThread(_ => OnFetched(client, configs, fetched)));
    }

    /// <summary>Key → default text, in array order; a repeated key keeps its first default.</summary>
    private static Dictionary<string, object?> DefaultsOf(Config[] configs)
    {
        var defaults = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var config in configs)
        {
            if (config is null) continue;
            if (!defaults.TryAdd(config.Key, config.Value.DefaultValue))
            {
                Kestrix.LogErrorFormat("Remote configuration key \"{0}\" is given by two entries; the first default \"{1}\" is kept",
                    config.Key, defaults[config.Key]);
            }
        }
        return defaults;
    }

    // The client logs why a fetch failed; the entries then read what it holds active (the defaults until a fetch succeeds).
    private static void OnFetched(RemoteConfigClient client, Config[] configs, Event? fetched)
    {
        if (client.LastFetchStatus != FetchStatus.Success)
        {
            Refresh(client, configs, fetched);
            return;
        }
        // Reading before the activation has finished would only see the old values.
        client.Activate().ContinueOnMainThread(_ => Refresh(client, configs, fetched));
    }

    private static void Refresh(RemoteConfigClient client, Config[] configs, Event? fetched)
    {
        foreach (var config in configs) config?.FetchValue(client);
        fetched?.Raise();
    }
}
