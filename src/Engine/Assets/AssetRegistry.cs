using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Assets;

/// <summary>The host's loaded data assets, keyed by id.</summary>
public sealed class AssetRegistry
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, Asset> _byId = new(StringComparer.Ordinal);
    private readonly List<Asset> _ordered = [];

    internal AssetRegistry(EngineHost host) => _host = host;

    public int Count => _ordered.Count;

    /// <summary>Loads <paramref name="asset"/>: registers it under its id and runs its load hook once.</summary>
    public T Add<T>(T asset) where T : Asset
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (string.IsNullOrEmpty(asset.Id)) throw new ArgumentException($"{asset} has no id.", nameof(asset));
        if (_byId.TryGetValue(asset.Id, out var existing))
        {
            if (ReferenceEquals(existing, asset)) return asset;
            throw new InvalidOperationException($"Two assets share the id \"{asset.Id}\": {existing} and {asset}.");
        }
        _byId.Add(asset.Id, asset);
        _ordered.Add(asset);
        asset.Load(_host);
        return asset;
    }

    public bool TryGet<T>(string id, out T asset) where T : Asset
    {
        if (_byId.TryGetValue(id, out var a) && a is T t)
        {
            asset = t;
            return true;
        }
        asset = null!;
        return false;
    }

    /// <summary>The asset with <paramref name="id"/>; throws naming the id when missing or of another type.</summary>
    public T Get<T>(string id) where T : Asset =>
        TryGet<T>(id, out var asset) ? asset : throw new KeyNotFoundException($"No {typeof(T).Name} with id \"{id}\".");

    /// <summary>Every loaded asset of type <typeparamref name="T"/>, in load order.</summary>
    public IEnumerable<T> All<T>() where T : Asset
    {
        foreach (var a in _ordered)
            if (a is T t) yield return t;
    }
}
