using Grimhaven.Engine.Hosting;
using Grimhaven.Game.Tests.Support;
using Grimhaven.Platform.Purchasing;
using Kestrune.Events;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Store;

/// <summary>
/// The shipped store on a headless host over the desktop purchasing service (answering after one frame
/// unless told otherwise), which keeps its unconfirmed purchases in the save folder. The begin, end and
/// success channels are recorded, and so is the log.
/// </summary>
internal sealed class StoreWorld : IDisposable
{
    private readonly double _latency;

    public StoreWorld(double latency = 0)
    {
        World = GameWorld.FromRepository();
        Log = new LogCapture(World.Host);
        _latency = latency;
        Client = NewClient();
        Store = World.Get<global::Store>("store");
        Store.Client = Client;
        Store.PurchaseBeginEvent = Channel(Began);
        Store.PurchaseEndEvent = Channel(Ended);
        Store.PurchaseSuccessEvent = Channel(Succeeded);
    }

    public GameWorld World { get; }

    public HeadlessHost Host => World.Host;

    public LogCapture Log { get; }

    public PurchasingClient Client { get; private set; }

    public global::Store Store { get; }

    public List<ProductData?> Began { get; } = [];

    public List<ProductData?> Ended { get; } = [];

    public List<ProductData?> Succeeded { get; } = [];

    public ShortDoubleVariable Gold => World.Get<ShortDoubleVariable>("gold");

    public BooleanVariable BlockAds => World.Get<BooleanVariable>("block_ads");

    public ProductData Product(string id) => World.Get<ProductData>(id);

    /// <summary>Initialises the store as the boot does, steps until the service has answered, and, unless told not to, loads home.</summary>
    public void Start(bool home = true)
    {
        Store.Initialize();
        StepUntil(() => Store.Initialized);
        if (home) Store.OnGameFullyLoaded();
        Log.Clear();
    }

    /// <summary>As the game quitting and starting again: a new purchasing service over the same folder, the saves read again.</summary>
    public void Restart()
    {
        Client = NewClient();
        Store.Client = Client;
        World.Save.Restart();
    }

    /// <summary>Starts a purchase and steps until its sheet is open.</summary>
    public void OpenSheet(string productId)
    {
        Store.PurchaseProduct(Product(productId));
        StepUntil(() => Client.Dialog is not null);
    }

    /// <summary>Buys <paramref name="productId"/> through the sheet and steps until the purchase has ended.</summary>
    public void Buy(string productId)
    {
        OpenSheet(productId);
        var ended = Ended.Count;
        Client.Buy();
        StepUntil(() => Ended.Count > ended);
    }

    public void StepUntil(Func<bool> condition, int frames = 200)
    {
        for (var i = 0; i < frames && !condition(); i++) Host.Step();
        Assert.True(condition(), "The condition did not hold in time; log:\n" + string.Join("\n", Log.Texts));
    }

    public void Dispose()
    {
        Log.Dispose();
        World.Dispose();
    }

    private PurchasingClient NewClient() =>
        Host.Assets.Add(new PurchasingClient(World.Save.Path) { Id = "purchasing_" + Guid.NewGuid().ToString("N"), LatencySeconds = _latency });

    private ProductDataEvent Channel(List<ProductData?> record)
    {
        var channel = new ProductDataEvent();
        channel.AddListener(new Recorder(record));
        return channel;
    }

    private sealed class Recorder(List<ProductData?> record) : IEventListener<ProductData?>
    {
        public void OnEventRaised(ProductData? value) => record.Add(value);
    }
}
