using System.Globalization;
using Duskward.Content;
using Grimhaven.Platform.Purchasing;
using Kestrune.Core;
using Kestrune.DataStorage;
using Kestrune.DebugUtils;
using Kestrune.Utils;

/// <summary>
/// One product of the store: its ids in the platform stores, its kind, the texts and price of its
/// card and the bundle a purchase grants. How often it was bought, when last and whether it is owned
/// are saved under its id. Whether it can be bought, and whether it counts as owned, follow its kind.
/// </summary>
public partial class ProductData : BaseSO, IProduct
{
    private const string CountSuffix = "_count";
    private const string LastTimeSuffix = "_last_time_purchase";
    private const string PurchasedSuffix = "_purchased";

    [ContentField] private string googlePlayId = "";
    [ContentField] private string appStoreId = "";
    [ContentField] private ProductType productType;
    [ContentField(Optional = true)] private float purchaseInterval = -1f;
    [ContentField] private string title = "";
    [ContentField(Optional = true)] private string desc = "";
    [ContentField(Optional = true)] private string icon = "";
    [ContentField(Min = 0)] private float price;
    [ContentField] private RewardConfig rewardConfig = null!;

    private SubscriptionData? subscription;
    private Store? store;

    /// <summary>The product's state changed: bought, or no longer for sale.</summary>
    public event Action<IProduct>? OnChangedEvent;

    public event Action<IProduct>? OnPurchasedEvent;

    public RewardConfig Reward => rewardConfig;

    public string GooglePlayId => googlePlayId;

    public string AppStoreId => appStoreId;

    public ProductType ProductType => productType;

    /// <summary>Seconds between two purchases of a consumable; below 0, none.</summary>
    public float PurchaseInterval => purchaseInterval;

    /// <summary>The emblem its card draws.</summary>
    public string Icon => icon;

    public string Title => title;

    public string Desc => desc;

    public float Price => price;

    public SubscriptionData? Subscription => subscription;

    public Store? Store => store;

    /// <summary>The id in the store of this platform: the desktop sells through the same store as the phones that are not Apple's.</summary>
    public string StoreSpecificId => googlePlayId;

    /// <summary>The gold of the bundle's first line in short form with at most one decimal ("1.5K"), or empty for an empty bundle.</summary>
    public string RewardText => rewardConfig.Rewards.Count == 0 ? "" : rewardConfig.Rewards[0].count.ToString("0.#");

    /// <summary>The display price with a dollar sign: 1.99 gives "1.99$".</summary>
    public string PriceString => string.Format(CultureInfo.InvariantCulture, "{0}$", price);

    public int PurchaseCount
    {
        get => GameData.Get(Id + CountSuffix, 0);
        private set => GameData.Set(Id + CountSuffix, value);
    }

    /// <summary>Seconds since 1970 on the local clock at the last purchase.</summary>
    public double LastTimePurchase
    {
        get => GameData.Get(Id + LastTimeSuffix, 0.0);
        private set => GameData.Set(Id + LastTimeSuffix, value);
    }

    public bool Purchased
    {
        get => GameData.Get(Id + PurchasedSuffix, false);
        private set => GameData.Set(Id + PurchasedSuffix, value);
    }

    /// <summary>A consumable's ownership lapses with its interval (at once without one); the group link is set again by the group.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (productType == ProductType.Consumable && SinceLastPurchase > purchaseInterval) Purchased = false;
        subscription = null;
    }

    public void SetStore(Store owner) => store = owner;

    /// <summary>Links a subscription product to its group; products of other kinds keep none.</summary>
    public void SetSubscription(SubscriptionData group)
    {
        if (productType == ProductType.Subscription) subscription = group;
    }

    public void Purchase()
    {
        if (store is null)
        {
            Kestrix.LogError("Store is not initialized");
            return;
        }
        store.PurchaseProduct(this);
    }

    /// <summary>Grants a completed purchase: counts and marks it, gives the bundle, tells the listeners and writes the save file.</summary>
    public void OnPurchased()
    {
        Kestrix.Log("Purchased product " + Id + " success");
        PurchaseCount += 1;
        Purchased = true;
        LastTimePurchase = TimeUtils.CurrentSeconds;
        rewardConfig.Take(rewardConfig.GetAllReward());
        TriggerPurchased();
        GameData.Save();
    }

    public void TriggerPurchased()
    {
        OnPurchasedEvent?.Invoke(this);
        OnChangedEvent?.Invoke(this);
    }

    private double SinceLastPurchase => TimeUtils.CurrentSeconds - LastTimePurchase;
}
