namespace Grimhaven.Platform.Purchasing;

/// <summary>A product as the purchasing service knows it once initialised.</summary>
public sealed class StoreProduct
{
    internal StoreProduct(ProductDefinition definition, string storeSpecificId, bool availableToPurchase)
    {
        Definition = definition;
        StoreSpecificId = storeSpecificId;
        AvailableToPurchase = availableToPurchase;
    }

    public ProductDefinition Definition { get; }

    /// <summary>The game's id of the product.</summary>
    public string DefinitionId => Definition.Id;

    /// <summary>The product's id in the store that serves this platform (the game's id when that store has none).</summary>
    public string StoreSpecificId { get; }

    /// <summary>Whether the store sells the product now.</summary>
    public bool AvailableToPurchase { get; }
}
