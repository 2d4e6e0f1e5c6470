using Duskward.Content;
using Grimhaven.Platform.Purchasing;
using Kestrune.Core;

/// <summary>A group of subscription products: owning any member counts as owning the group.</summary>
public class SubscriptionData : BaseSO, IProduct
{
    [ContentField] private ProductData[] products = [];

    public event Action<IProduct>? OnPurchasedEvent;

    public IReadOnlyList<ProductData> Products => products;

    public bool HasPurchased
    {
        get
        {
            foreach (var product in products)
                if (product.HasPurchased) return true;
            return false;
        }
    }

    public bool CanPurchase => !HasPurchased;

    /// <summary>The group is bought through its members.</summary>
    public void Purchase() { }

    /// <summary>Every subscription member belongs to this group from now on.</summary>
    public override void Initialize()
    {
        base.Initialize();
        foreach (var product in products)
            if (product.ProductType == ProductType.Subscription) product.SetSubscription(this);
    }

    public override void ListenEvents()
    {
        foreach (var product in products) product.OnPurchasedEvent += OnPurchased;
    }

    public override void StopListenEvents()
    {
        foreach (var product in products) product.OnPurchasedEvent -= OnPurchased;
    }

    /// <summary>One member was bought: the others report bought too, once, and then the group.</summary>
    public void OnPurchased(IProduct bought)
    {
        StopListenEvents();
        foreach (var product in products)
            if (!ReferenceEquals(product, bought)) product.TriggerPurchased();
        OnPurchasedEvent?.Invoke(this);
    }
}
