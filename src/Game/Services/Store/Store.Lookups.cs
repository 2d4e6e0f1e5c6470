using Kestrune.DebugUtils;

public partial class Store
{
    /// <summary>Whether the catalogue product, or the subscription group, with <paramref name="productId"/> is owned.</summary>
    public bool HasBought(string productId)
    {
        if (Find(productId) is { } product) return product.HasPurchased;
        return subscription is not null && string.Equals(subscription.Id, productId, StringComparison.Ordinal) && subscription.HasPurchased;
    }

    /// <summary>The catalogue product with <paramref name="id"/>, else the subscription group when it has that id, else null.</summary>
    public IProduct? GetProduct(string id)
    {
        if (Find(id) is { } product) return product;
        return subscription is not null && string.Equals(subscription.Id, id, StringComparison.Ordinal) ? subscription : null;
    }

    /// <summary>The catalogue's ids in order, then the subscription group's.</summary>
    public IReadOnlyList<string> GetIds()
    {
        var ids = new List<string>(products.Length + 1);
        foreach (var product in products) ids.Add(product.Id);
        if (subscription is not null) ids.Add(subscription.Id);
        return ids;
    }

    /// <summary>Restoring earlier purchases needs a platform store that offers it; the desktop's does not, and says so.</summary>
    public void RestorePurchases()
    {
        if (!Initialized)
        {
            Kestrix.LogError("Store is not initialized");
            return;
        }
        Kestrix.LogErrorFormat("RestorePurchases failed. Not supported on {0}", extensions!.PlatformName);
    }
}
