using Duskward.Content;
using Grimhaven.Platform.Purchasing;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Events;

/// <summary>
/// The in-app store: builds the catalogue and starts the purchasing service when the boot launcher
/// initialises it, refuses purchases that cannot go ahead with a logged reason, keeps one purchase
/// in progress at a time, and grants a paid purchase once the home scene has fully loaded. A purchase
/// is confirmed to the service only after it was granted, so one paid before then (or one whose grant
/// failed) stays with the service and is delivered again at the next start. Main thread only.
/// </summary>
public partial class Store : BaseSO, IStoreListener
{
    public const string AppleStoreName = "AppleAppStore";
    public const string GooglePlayStoreName = "GooglePlay";

    [ContentField] private ProductData[] products = [];
    [ContentField(Optional = true)] private SubscriptionData? subscription;

    private IStoreController? controller;
    private StoreExtensions? extensions;
    private List<PendingPurchase> pendingPurchases = [];
    private bool purchaseInProgress;
    private bool gameFullyLoaded;

    /// <summary>The platform's purchasing service.</summary>
    public PurchasingClient? Client { get; set; }

    public ProductDataEvent? PurchaseBeginEvent { get; set; }

    /// <summary>Raised when a purchase ends, however it ended: the product, or null.</summary>
    public ProductDataEvent? PurchaseEndEvent { get; set; }

    public ProductDataEvent? PurchaseSuccessEvent { get; set; }

    public Event? RestorePurchaseBeginEvent { get; set; }

    public Event? RestorePurchaseEndEvent { get; set; }

    public IReadOnlyList<ProductData> Products => products;

    public SubscriptionData? Subscription => subscription;

    public bool Initialized => controller is not null && extensions is not null;

    public bool PurchaseInProgress => purchaseInProgress;

    public bool GameFullyLoaded => gameFullyLoaded;

    /// <summary>Purchases paid before the home scene loaded, in arrival order.</summary>
    public IReadOnlyList<PendingPurchase> PendingPurchases => pendingPurchases;

    /// <summary>Builds the catalogue, links the subscription group and starts the purchasing service; called once by the boot launcher.</summary>
    public override void Initialize()
    {
        base.Initialize();
        purchaseInProgress = false;
        gameFullyLoaded = false;
        pendingPurchases = [];
        controller = null;
        extensions = null;
        var configuration = new PurchasingConfiguration();
        foreach (var product in products)
        {
            product.SetStore(this);
            product.Initialize();
            configuration.AddProduct(product.Id, product.ProductType, new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [AppleStoreName] = product.AppStoreId,
                [GooglePlayStoreName] = product.GooglePlayId,
            });
        }
        subscription?.Initialize();
        if (Client is null)
        {
            Kestrix.LogError("Store initialize failed", "no purchasing service");
            return;
        }
        Client.Initialize(this, configuration);
    }

    public void OnInitialized(IStoreController controller, StoreExtensions extensions)
    {
        Kestrix.Log("Store is initialized");
        this.controller = controller;
        this.extensions = extensions;
    }

    public void OnInitializeFailed(InitializationFailure reason) => Kestrix.Log("Store initialize failed", reason);

    public override void ListenEvents() => subscription?.ListenEvents();

    public override void StopListenEvents() => subscription?.StopListenEvents();
}
