using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform.Purchasing;

/// <summary>
/// The platform's purchasing service on a desktop. <see cref="Initialize"/> reports to its listener
/// after <see cref="LatencySeconds"/> of real time, then delivers again every paid transaction that
/// was never confirmed. A purchase opens <see cref="Dialog"/>, the modal store sheet that the window
/// draws (and a test answers): <see cref="Buy"/> delivers the purchase, <see cref="Cancel"/> and
/// <see cref="Fail"/> report it failed. Every answer reaches the listener on the main thread after
/// the latency, never inline. Main thread only.
/// </summary>
public sealed partial class PurchasingClient : Asset, IStoreController
{
    public const string DefaultId = "platform.purchasing";
    public const string LedgerFileName = "purchases.json";

    private readonly string? _dataFolder;
    private LatentCalls? _calls;
    private PurchaseLedger? _ledger;
    private IStoreListener? _listener;
    private StoreExtensions? _extensions;

    /// <param name="dataFolder">Where unconfirmed purchases are kept between starts; none keeps them in memory.</param>
    public PurchasingClient(string? dataFolder = null) => _dataFolder = dataFolder;

    /// <summary>The host's client, made the first time with <paramref name="dataFolder"/>.</summary>
    public static PurchasingClient GetDefault(EngineHost host, string? dataFolder) =>
        HostClients.GetOrAdd(host, DefaultId, () => new PurchasingClient(dataFolder));

    /// <summary>Real seconds from a request to the service's answer.</summary>
    public double LatencySeconds { get; set; } = 0.3;

    /// <summary>When set, initialisation fails with this reason.</summary>
    public InitializationFailure? InitializationFailure { get; set; }

    /// <summary>When set, every purchase fails with this reason without opening the sheet.</summary>
    public PurchaseFailure? PurchaseFailure { get; set; }

    /// <summary>Game ids of products the store does not sell now.</summary>
    public ISet<string> UnavailableProducts { get; } = new HashSet<string>(StringComparer.Ordinal);

    public bool IsInitialized { get; private set; }

    public StoreProductCollection Products { get; } = new();

    /// <summary>The open purchase sheet, or null.</summary>
    public PurchaseDialog? Dialog { get; private set; }

    /// <summary>The sheet opened (on the main thread).</summary>
    public event Action<PurchaseDialog>? DialogOpened;

    /// <summary>The sheet was answered and closed.</summary>
    public event Action? DialogClosed;

    /// <summary>Paid transactions the game has not confirmed, by product id, oldest first.</summary>
    public IReadOnlyList<string> UnconfirmedProducts
    {
        get
        {
            var entries = Ledger.Entries;
            var ids = new string[entries.Count];
            for (var i = 0; i < ids.Length; i++) ids[i] = entries[i].Product;
            return ids;
        }
    }

    private LatentCalls Calls => _calls ??= new LatentCalls(Host, "Purchasing");

    private PurchaseLedger Ledger => _ledger ??= new PurchaseLedger(
        _dataFolder is null ? null : Path.Combine(_dataFolder, LedgerFileName), Host.Log);

    /// <summary>Starts the service with <paramref name="configuration"/>'s products; <paramref name="listener"/> hears the outcome.</summary>
    public void Initialize(IStoreListener listener, PurchasingConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(configuration);
        _listener = listener;
        var definitions = configuration.Products.ToArray();
        Calls.After(LatencySeconds, () => CompleteInitialization(definitions));
    }

    public void InitiatePurchase(StoreProduct product)
    {
        ArgumentNullException.ThrowIfNull(product);
        var failure = !IsInitialized ? Purchasing.PurchaseFailure.PurchasingUnavailable
            : Dialog is not null ? Purchasing.PurchaseFailure.ExistingPurchasePending
            : !product.AvailableToPurchase ? Purchasing.PurchaseFailure.ProductUnavailable
            : PurchaseFailure;
        if (failure is { } reason)
        {
            Calls.After(LatencySeconds, () => _listener?.OnPurchaseFailed(product, reason));
            return;
        }
        var dialog = new PurchaseDialog(product);
        Dialog = dialog;
        Calls.After(LatencySeconds, () =>
        {
            if (Dialog == dialog) DialogOpened?.Invoke(dialog);
        });
    }

    public void ConfirmPendingPurchase(PurchaseReceipt purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        if (!Ledger.Remove(purchase.TransactionId))
            Host.Log.Error($"Purchasing: confirmed transaction {purchase.TransactionId} of {purchase.Product.DefinitionId} was not waiting");
    }

    /// <summary>
    /// A purchase of <paramref name="productId"/> paid outside the game (approved later, bought on another
    /// device): kept at once and delivered once the service is initialised, at once when it already is.
    /// </summary>
    public void DeliverOutsidePurchase(string productId)
    {
        ArgumentException.ThrowIfNullOrEmpty(productId);
        var entry = new PurchaseLedger.Entry(NewTransaction(), productId);
        Ledger.Add(entry);
        if (IsInitialized) Calls.After(LatencySeconds, () => Deliver(entry));
    }

    private void CompleteInitialization(ProductDefinition[] definitions)
    {
        if (InitializationFailure is { } failure)
        {
            _listener?.OnInitializeFailed(failure);
            return;
        }
        foreach (var definition in definitions) Products.Add(MakeProduct(definition));
        IsInitialized = true;
        _extensions = StoreExtensions.ForThisPlatform();
        _listener?.OnInitialized(this, _extensions);
        // Unconfirmed purchases from earlier starts come again, oldest first.
        var waiting = Ledger.Entries.ToArray();
        foreach (var entry in waiting) Deliver(entry);
    }

    private StoreProduct MakeProduct(ProductDefinition definition)
    {
        var storeId = definition.StoreIds.TryGetValue(PurchasingConfiguration.DesktopStore, out var id) && !string.IsNullOrEmpty(id) ? id : definition.Id;
        return new StoreProduct(definition, storeId, !UnavailableProducts.Contains(definition.Id));
    }

    private void Deliver(PurchaseLedger.Entry entry)
    {
        // Confirmed meanwhile (or delivered twice): nothing left to hand over.
        if (!Ledger.Contains(entry.Transaction) || _listener is null) return;
        var product = Products.WithId(entry.Product)
            ?? new StoreProduct(new ProductDefinition(entry.Product, ProductType.Consumable, new Dictionary<string, string>()), entry.Product, false);
        var receipt = new PurchaseReceipt(product, entry.Transaction);
        if (_listener.ProcessPurchase(receipt) == PurchaseProcessing.Complete) Ledger.Remove(entry.Transaction);
    }

    private static string NewTransaction() => Guid.NewGuid().ToString("N");
}
