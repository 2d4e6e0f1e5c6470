namespace Grimhaven.Platform.Purchasing;

/// <summary>The initialised service's products, looked up by the game's id.</summary>
public sealed class StoreProductCollection
{
    private readonly Dictionary<string, StoreProduct> _byId = new(StringComparer.Ordinal);
    private readonly List<StoreProduct> _all = [];

    internal void Add(StoreProduct product)
    {
        if (_byId.TryAdd(product.DefinitionId, product)) _all.Add(product);
    }

    public IReadOnlyList<StoreProduct> All => _all;

    /// <summary>The product with the game's id <paramref name="id"/>, or null when the service does not know it.</summary>
    public StoreProduct? WithId(string id) => _byId.GetValueOrDefault(id);
}
