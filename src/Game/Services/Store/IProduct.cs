/// <summary>Something the store sells: one product, or a subscription group counted as one.</summary>
public interface IProduct
{
    event Action<IProduct>? OnPurchasedEvent;

    bool CanPurchase { get; }

    bool HasPurchased { get; }

    void Purchase();
}
