using Grimhaven.Engine.Assets;

namespace Duskward.Content;

/// <summary>The assets read from content files, in file order, with the file each came from.</summary>
public sealed class ContentSet
{
    private readonly List<Asset> _assets = [];
    private readonly Dictionary<string, Asset> _byId = new(StringComparer.Ordinal);
    private readonly Dictionary<Asset, string> _files = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<Asset> Assets => _assets;

    public int Count => _assets.Count;

    internal void Add(Asset asset, string file)
    {
        _assets.Add(asset);
        _byId.Add(asset.Id, asset);
        _files.Add(asset, file);
    }

    public bool TryGet(string id, out Asset asset) => _byId.TryGetValue(id, out asset!);

    /// <summary>The asset with <paramref name="id"/>; throws naming the id when missing or of another type.</summary>
    public T Get<T>(string id) where T : Asset =>
        _byId.TryGetValue(id, out var asset) && asset is T t
            ? t
            : throw new KeyNotFoundException($"No {typeof(T).Name} with id \"{id}\" in the content.");

    /// <summary>Every asset of type <typeparamref name="T"/>, in file order.</summary>
    public IEnumerable<T> All<T>() where T : Asset
    {
        foreach (var asset in _assets)
            if (asset is T t) yield return t;
    }

    /// <summary>The file that declared <paramref name="asset"/>, or empty when it is not in this set.</summary>
    public string FileOf(Asset asset) => _files.TryGetValue(asset, out var file) ? file : "";

    /// <summary>Loads every asset into <paramref name="registry"/>, in file order.</summary>
    public void AddTo(AssetRegistry registry)
    {
        foreach (var asset in _assets) registry.Add(asset);
    }
}
