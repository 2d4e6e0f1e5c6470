using System.Globalization;
using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform.RemoteConfig;

/// <summary>
/// The remote-configuration service on a desktop: the "remote" values come from an optional
/// <see cref="FileName"/> in the data folder. Values pass three stages: defaults pushed by the game,
/// fetched values (not yet visible), and activated values, which <see cref="GetValue"/> reads.
/// Every operation finishes asynchronously: its work runs from the host's main-thread queue at the
/// next frame, and its continuations one frame later. Main thread only.
/// </summary>
public sealed class RemoteConfigClient : Asset
{
    public const string FileName = "remote-config.json";
    public const string DefaultId = "platform.remote-config";

    private Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> _active = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _fetched;

    /// <param name="dataFolder">The folder <see cref="FileName"/> is read from.</param>
    public RemoteConfigClient(string dataFolder) => DataFolder = dataFolder;

    public string DataFolder { get; }

    public string FilePath => Path.Combine(DataFolder, FileName);

    public FetchStatus LastFetchStatus { get; private set; }

    public FetchFailureReason LastFetchFailureReason { get; private set; }

    /// <summary>The host's client, made the first time with <paramref name="dataFolder"/> (later calls keep the first folder).</summary>
    public static RemoteConfigClient GetDefault(EngineHost host, string dataFolder) =>
        HostClients.GetOrAdd(host, DefaultId, () => new RemoteConfigClient(dataFolder));

    /// <summary>Replaces the defaults with <paramref name="defaults"/> (copied now; values as invariant texts, booleans as "true"/"false").</summary>
    public ClientTask SetDefaults(IReadOnlyDictionary<string, object?> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in defaults) texts[key] = TextOf(value);
        return Run(() => _defaults = texts);
    }

    /// <summary>Reads the file into the fetched stage; a missing or unusable file fails the fetch and is logged.</summary>
    public ClientTask Fetch()
    {
        LastFetchStatus = FetchStatus.Pending;
        return Run(() =>
        {
            // Stays a failure if reading throws.
            LastFetchStatus = FetchStatus.Failure;
            LastFetchFailureReason = FetchFailureReason.Invalid;
            var values = RemoteConfigFile.Read(FilePath, Host.Log, out var reason);
            LastFetchFailureReason = reason;
            LastFetchStatus = values is null ? FetchStatus.Failure : FetchStatus.Success;
            if (values is not null) _fetched = values;
        });
    }

    /// <summary>Makes the values of the last successful fetch the ones <see cref="GetValue"/> reads; nothing changes when none is waiting.</summary>
    public ClientTask Activate() => Run(() =>
    {
        if (_fetched is null) return;
        _active = _fetched;
        _fetched = null;
    });

    /// <summary>The activated value of <paramref name="key"/>, else its default, else the empty text.</summary>
    public RemoteValue GetValue(string key)
    {
        if (_active.TryGetValue(key, out var remote)) return new RemoteValue(remote, ValueSource.Remote);
        if (_defaults.TryGetValue(key, out var fallback)) return new RemoteValue(fallback, ValueSource.Default);
        return new RemoteValue("", ValueSource.Static);
    }

    private ClientTask Run(Action work)
    {
        var task = new ClientTask(Host.MainThread);
        Host.MainThread.Post(() =>
        {
            try
            {
                work();
                task.Complete();
            }
            catch (Exception e)
            {
                Host.Log.Exception(e, "Remote configuration");
                task.Complete(e.Message);
            }
        });
        return task;
    }

    private static string TextOf(object? value) => value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
